/*
 * Passes the progress that a stage reports through OnProgressChanged straight to the bar's size,
 * starting from 0 in OnStart. The stage must be set before OnStart, which subscribes to it.
 */
using NailMiniGame;

namespace DefaultNamespace;

/// <summary>Shows a stage's progress as the length of a scroll bar's handle.</summary>
public sealed class ScrollBarUpdater : Component
{
    internal Stage stage = null!;

    private ScrollBar? progressBar;

    public Stage Stage
    {
        get => stage;
        set
        {
            stage = value;
            stage.OnProgressChanged.AddListener(ShowProgress);
        }
    }

    /// <summary>
    /// Looked up on first use, then kept.
    /// </summary>
    private ScrollBar Bar => progressBar ??= Require<ScrollBar>();

    protected override void OnStart()
    {
        Bar.Size = 0;
        stage.OnProgressChanged.AddListener(ShowProgress);
    }

    private void ShowProgress(Texture? nail, float progress) => Bar.Size = progress;
}
