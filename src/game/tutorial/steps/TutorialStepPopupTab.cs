using Game.Popups;

namespace Game.Tutorial;

/// <summary>Points at a tab of an open window.</summary>
/// <param name="handRequirement">While it is false the hand does not appear, though one that is there stays.</param>
public sealed class TutorialStepPopupTab(
    WaveHand hand,
    IPopUp buyPopUp,
    int tabIndex,
    WorldController worldController,
    Func<bool>? handRequirement,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
) : TutorialStep(worldController, cameraFocus, ableToReplay)
{
    private readonly WindowTabsController? tabsController = ((Component)buyPopUp).GetInChildren<WindowTabsController>(
        includeInactive: true
    );

    private SceneObject? handTarget;

    public override bool IsAvailable => buyPopUp.isShowing;

    public override bool IsComplete => tabsController?.CurrentTab == tabIndex;

    public override void Start()
    {
        base.Start();
        handTarget = tabsController?.Tabs.ElementAtOrDefault(tabIndex)?.Owner;
        hand.RaiseOver((Component)buyPopUp);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        hand.FollowVisibility(handTarget, new Vector3(-5, -6, 0), mayAppear: handRequirement?.Invoke() ?? true);
    }

    public override void Stop() => hand.Hide();
}
