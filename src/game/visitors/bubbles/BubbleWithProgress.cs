/*
 * Adds a progress layer to the pop-up bubble: the inherited Show forwards to the overload with a
 * flag, which prepares the layer and then runs the base Show, so both entries share one path.
 */
namespace Game.Customers;

/// <summary>A bubble that can fill up as a job goes on.</summary>
public abstract class BubbleWithProgress : Bubble
{
    /// <summary>From 0 to 1.</summary>
    public abstract float FillAmount { get; set; }

    public override void Show(
        SceneObject target,
        float timer,
        Sprite? icon,
        Action? onClick = null,
        Action? onTimerEnd = null
    ) => Show(target, timer, icon, onClick, onTimerEnd, showProgress: true);

    public virtual void Show(
        SceneObject target,
        float timer,
        Sprite? icon,
        Action? onClick,
        Action? onTimerEnd,
        bool showProgress
    )
    {
        SetShadowActive(showProgress);
        // A reused bubble would otherwise open with the fill of its last job.
        FillAmount = 0;
        base.Show(target, timer, icon, onClick, onTimerEnd);
    }

    protected abstract void SetShadowActive(bool active);
}
