using System.Globalization;

namespace VL;

/// <summary>The card that stands in for an advertisement: it covers the game, counts down and goes away.</summary>
public sealed class AdBreakCard : Component
{
    public const string ResourcePath = "Ads/AdBreak";

    /// <summary>Real seconds until the card counts as watched.</summary>
    internal float duration = 5;

    internal Label countdown = null!;

    /// <summary>A filled image that shows the share of the time that has passed.</summary>
    internal Image progress = null!;

    /// <summary>The promise of a reward, shown only when there is one.</summary>
    internal SceneObject rewardNote = null!;

    internal Button closeButton = null!;

    private Action<bool>? onClosed;
    private float elapsed;
    private int shownSeconds;

    /// <param name="onClosed">Told whether the card was watched to its end.</param>
    public void Play(bool givesReward, Action<bool> onClosed)
    {
        this.onClosed = onClosed;
        Owner.SurvivesSceneLoads = true;
        rewardNote.SetActive(givesReward);
        ShowTime();
    }

    protected override void OnCreate() => closeButton.OnClick.AddListener(() => Close(watched: false));

    protected override void OnUpdate()
    {
        elapsed += Time.UnscaledDelta;
        if (elapsed >= duration)
            Close(watched: true);
        else
            ShowTime();
    }

    private void ShowTime()
    {
        progress.FillAmount = elapsed / duration;
        var seconds = (int)MathF.Ceiling(duration - elapsed);
        if (seconds != shownSeconds)
            countdown.Text = (shownSeconds = seconds).ToString(CultureInfo.InvariantCulture);
    }

    private void Close(bool watched)
    {
        Owner.SetActive(false);
        Owner.Destroy();
        onClosed?.Invoke(watched);
    }
}
