using Velmora.Cheats.Tools;

namespace Game.DevTools;

/// <summary>Writes the frame rate into a text. It starts switched off.</summary>
public sealed class FPSDebug : Component
{
    private const int AveragedSeconds = 10;

    internal Label? fpsText;

    private readonly FrameRateSamples FPS = new();

    public float AvgFPS => FPS.Average;

    protected override void OnStart() => Owner.SetActive(false);

    protected override void OnUpdate()
    {
        if (FPS.CountFrame(1, AveragedSeconds))
            fpsText.OrNull()?.Text = $"{AvgFPS:F0}fps";
    }
}
