/*
 * Fades a panel by tweening its alpha group, which is added on first use if absent. Each new call
 * kills the running tween, and a finished fade ends in Set, which fixes the flag, the alpha and
 * the object's active state together before the caller's callback runs.
 */
namespace Game.Tutorial;

/// <summary>A panel that fades in and out in real time.</summary>
public class ShowHideImage : Component
{
    internal float showTime = 0.5f;
    internal float hideTime = 0.5f;

    private Tween? animationTween;

    /// <summary>Fully shown.</summary>
    public bool IsActive { get; private set; }

    private AlphaGroup Group => Owner.GetOrAdd<AlphaGroup>();

    public void Show(Action? onShowEnd = null)
    {
        Owner.SetActive(true);
        animationTween?.Kill();
        if (IsActive)
            onShowEnd?.Invoke();
        else
            Fade(1, showTime, InstantShow + onShowEnd);
    }

    public void Hide(Action? onHideEnd = null)
    {
        animationTween?.Kill();
        // Cleared as the fade-out begins, so a Show that interrupts it fades back in rather than
        // taking the panel as fully shown.
        IsActive = false;
        Fade(0, hideTime, InstantHide + onHideEnd);
    }

    public void InstantShow() => Set(shown: true);

    public void InstantHide() => Set(shown: false);

    private void Set(bool shown)
    {
        animationTween?.Kill();
        IsActive = shown;
        Group.Alpha = shown ? 1 : 0;
        Owner.SetActive(shown);
    }

    private void Fade(float alpha, float seconds, Action end) =>
        animationTween = Group.TweenAlpha(alpha, seconds).InRealTime().Then(end);
}
