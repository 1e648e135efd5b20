namespace Glowtown.Content;

/// <summary>Swells and shrinks its object by the real clock, so that two copies of a picture move as one.</summary>
internal sealed class Breathing : Component
{
    /// <summary>The smallest scale; the largest is 1.</summary>
    internal float least;

    /// <summary>In seconds.</summary>
    internal float period = 2;

    /// <summary>As a share of the period.</summary>
    internal float phase;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var swell = 0.5f + 0.5f * (float)Math.Sin((Time.RealSinceStart / period + phase) * Math.Tau);
        Owner.LocalScale = new Vector3(Maths.Lerp(least, 1, swell));
    }
}
