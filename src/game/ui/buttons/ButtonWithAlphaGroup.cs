/*
 * Extends the button's colour transition to an alpha group on its object, so that the children
 * fade as well. Both overrides let the base act first and do nothing more unless the transition is
 * a colour tint.
 */
namespace Game.UI;

/// <summary>A button that fades everything on it to the opacity of its state's colour.</summary>
public sealed class ButtonWithAlphaGroup : Button
{
    private AlphaGroup? canvasGroup;
    private Tween? alphaAnimation;

    private bool Tints => Transition == ControlTransition.ColorTint;

    protected override void OnCreate() => canvasGroup = Owner.GetOrAdd<AlphaGroup>();

    protected override void DoStateTransition(ControlState state, bool instant)
    {
        base.DoStateTransition(state, instant);
        if (!Tints || !Owner.ActiveInHierarchy)
            return;
        alphaAnimation?.Kill();
        alphaAnimation = canvasGroup?.TweenAlpha(Colors[state].A, Colors.FadeDuration);
    }

    protected override void InstantClearState()
    {
        base.InstantClearState();
        if (!Tints)
            return;
        // A fade still running would overwrite the full opacity set next.
        alphaAnimation?.Kill();
        canvasGroup?.Alpha = 1;
    }
}
