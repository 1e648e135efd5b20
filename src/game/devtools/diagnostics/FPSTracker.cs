using static Velmora.Cheats.GraphField;

namespace Velmora.Cheats.Tools;

/// <summary>Measures the frame rate, for a graph in the cheats panel. It starts switched off.</summary>
public sealed class FPSTracker : Component
{
    /// <summary>How many seconds <see cref="AvgFPS"/> looks back.</summary>
    private const int AveragedSeconds = 10;

    /// <summary>Not heeded in this build.</summary>
    internal bool isActiveOnStart = true;
    internal Label? fpsText;

    /// <summary>How many points the graph has.</summary>
    internal int historyLength = 10;

    /// <summary>The seconds that each point covers.</summary>
    internal float historyInterval = 2;

    private readonly FrameRateSamples fps = new();
    private readonly FrameRateSamples history = new();

    public float AvgFPS => fps.Average;

    public bool IsActive
    {
        get => Owner.ActiveSelf;
        set => Owner.SetActive(value);
    }

    public bool TextIsActive
    {
        get => fpsText.IsAlive() && fpsText.Owner.ActiveSelf;
        set => fpsText.OrNull()?.Owner.SetActive(value);
    }

    public void AddCheatField() =>
        CheatsPopup.AddField(
            new GraphFieldData
            {
                Name = "fps",
                Nodes = () => [.. history.Rates.Select(Node)],
                Comment = () => $"{AvgFPS:F0}fps\nMin:{history.Min:F0}\nMax:{history.Max:F0}",
            }
        );

    protected override void OnStart() => IsActive = false;

    protected override void OnUpdate()
    {
        history.CountFrame(historyInterval, historyLength);
        if (fps.CountFrame(1, AveragedSeconds))
            fpsText.OrNull()?.Text = $"{AvgFPS:F0}fps";
    }

    private static NodeData Node(float rate, int index) =>
        new(index, rate, new Color(1, 0, 0)) { Comment = $"{Maths.RoundToInt(rate)}" };
}
