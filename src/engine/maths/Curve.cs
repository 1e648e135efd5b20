namespace Glowtown.Engine;

/// <summary>An unchanging function through key points in rising order of time, level before and after them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    private Curve((float, float)[] keys, bool smooth) => (this.keys, this.smooth) = (keys, smooth);

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>A curve that eases out of and into every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var t = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, smooth ? Maths.SmoothStep(t) : t);
        }
        return keys[^1].Value;
    }
}
