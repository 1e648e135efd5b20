/*
 * Points the hand at the button inside the prestige indicator, which is looked up once at
 * construction, inactive objects included. Start finds the button and raises the hand's canvas;
 * the hand itself appears in Update, and only while the button is active in the hierarchy.
 */
using Game.Popups;
using Game.UI;

namespace Game.Tutorial;

/// <summary>Points at the salon's badge on the HUD.</summary>
public sealed class TutorialStepClickPrestigeIndicator(
    WaveHand hand,
    IPopUp popup,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
) : TutorialStep(worldController, cameraFocus, ableToReplay)
{
    private readonly PrestigeIndicator? prestigeIndicator = Scenes.Find<PrestigeIndicator>(includeInactive: true);
    private SceneObject? handTarget;

    /// <summary>
    /// Start dereferences the indicator without a null check, so it relies on this having been
    /// true.
    /// </summary>
    public override bool IsAvailable => prestigeIndicator.IsAlive() && prestigeIndicator.Owner.ActiveInHierarchy;

    public override bool IsComplete => popup.isShowing || HasLevelledUp;

    public override void Start()
    {
        base.Start();
        handTarget = prestigeIndicator!.GetInChildren<Button>(includeInactive: true)?.Owner;
        hand.RaiseOver(prestigeIndicator);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        hand.FollowVisibility(handTarget);
    }

    public override void Stop() => hand.Hide();
}
