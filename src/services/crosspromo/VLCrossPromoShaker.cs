namespace VL;

/// <summary>Rocks its object in bursts, to draw the eye.</summary>
public sealed class VLCrossPromoShaker : Component
{
    internal float shakePerSecond = 5;

    /// <summary>Real seconds from one burst to the next.</summary>
    internal float restartTime = 3;

    /// <summary>In degrees.</summary>
    internal float amplitude = 2;

    protected override void OnUpdate()
    {
        var phase = Time.RealSinceStart * Math.PI;
        var angle = amplitude * Math.Sin(phase * shakePerSecond) * Math.Sin(phase / restartTime);
        Owner.EulerAngles = new Vector3(0, 0, (float)angle);
    }
}
