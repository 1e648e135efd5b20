namespace Default;

/// <summary>Something that <see cref="WeightRoll"/> can pick.</summary>
public interface IHaveWeight
{
    float Weight { get; }
}
