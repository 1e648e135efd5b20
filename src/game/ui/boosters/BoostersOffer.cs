/*
 * Keeps the visible state of an offer button, while subclasses decide in Check when to show it and
 * in OnClick what it does. Showing and hiding scale the object through one shared tween, so each
 * of them kills the running one first.
 */
using Velmora.Sound;

namespace Game.UI;

/// <summary>A button that pops up to offer a booster for an advertisement.</summary>
public abstract class BoostersOffer : Component
{
    internal float showTime = 0.8f;
    internal float hideTime = 0.5f;

    private Tween? tween;
    private DateTime forceAvailable;

    public virtual bool IsActive { get; set; }

    /// <summary>Whether another offer, just accepted, has called this one out of turn.</summary>
    public bool ForceAvailable => Time.UtcNow < forceAvailable;

    public void Click()
    {
        if (IsActive)
            OnClick();
    }

    /// <summary>
    /// A negative number puts the deadline in the past and so ends the forced period.
    /// </summary>
    public void SetForceAvailable(float seconds) => forceAvailable = Time.UtcNow.AddSeconds(seconds);

    public abstract void Check(WorldController world);

    public virtual void Show()
    {
        tween?.Kill();
        Owner.SetActive(true);
        tween = Owner.TweenScale(1, showTime).Eased(Ease.OutBack);
        IsActive = true;
        SoundManager.Instance.Play("08-booster-v02");
    }

    public virtual void Hide()
    {
        tween?.Kill();
        // The object stays active until it has shrunk, but IsActive drops at once, so clicks
        // during the shrinking do nothing.
        tween = Owner.TweenScale(0, hideTime).Then(() => Owner.SetActive(false));
        IsActive = false;
    }

    public virtual void HideInstant()
    {
        tween?.Kill();
        IsActive = false;
        Owner.LocalScale = Vector3.Zero;
        Owner.SetActive(false);
    }

    protected abstract void OnClick();
}
