namespace Glowtown.Engine;

/// <summary>A value at a moment of a clip, written <c>(time, value)</c> or <c>(time, value, ease)</c>.</summary>
/// <param name="Time">Seconds from the start of the clip.</param>
/// <param name="Value">The value at that moment.</param>
/// <param name="Ease">How the value arrives here from the key before.</param>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
