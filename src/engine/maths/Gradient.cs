namespace Glowtown.Engine;

/// <summary>Colours that blend into each other between stops in rising order of time.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Gradient(Color from, Color to)
        : this((0, from), (1, to)) { }

    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (before, after) = (stops[i - 1], stops[i]);
            if (time < after.Time)
                return Color.Lerp(before.Color, after.Color, Maths.InverseLerp(before.Time, after.Time, time));
        }
        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
