namespace Glowtown.Engine;

/// <summary>Takes one value from whatever it is when the tween begins to a given end.</summary>
internal sealed class ValueTween<T>(Func<T> get, T to, float seconds, Action<T> set, Func<T, T, float, T> blend)
    : Tween(seconds)
    where T : struct
{
    private T from;

    private protected override void Begin() => from = get();

    private protected override void Apply(float position)
    {
        if (position >= Duration)
            set(to);
        else
            set(position <= 0 ? from : blend(from, to, Ease.Evaluate(position / Duration)));
    }
}
