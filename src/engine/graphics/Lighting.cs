namespace Glowtown.Engine;

/// <summary>Gives the scene its light; of several, the one enabled last holds.</summary>
public sealed class Lighting : Component
{
    public Daylight Light { get; set; } = Daylight.Default;

    protected override void OnEnable() => Runtime.Current.Graphics.Lightings.Add(this);

    protected override void OnDisable() => Runtime.Current.Graphics.Lightings.Remove(this);
}
