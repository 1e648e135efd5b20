namespace Velmora.Helpers.Ranges;

/// <summary>The values from a minimum to a maximum, both included.</summary>
public interface IRange<T>
{
    T Min { get; }
    T Max { get; }

    /// <summary>The distance between the ends.</summary>
    T Magnitude { get; }

    T GetRandom();
    T Clamp(T targetValue);
    bool Contains(T targetValue);
}
