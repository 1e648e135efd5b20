/*
 * Keeps a department manager at its post and changes its animation on a timer: Init places it and
 * starts the first act, and OnUpdate starts a random one whenever the time is up.
 */
using Game.Buildings;

namespace Game.Customers;

/// <summary>A department manager who stays at the manager's point.</summary>
public class StationaryDepartmentManager : DepartmentManager
{
    private Animator? animator;
    private float nextStepTimer;
    private float stepTimer;

    public override void Init(BuildingObject buildingObject)
    {
        base.Init(buildingObject);
        animator = Owner.GetInChildren<Animator>();
        Owner.Position = buildingObject.ManagerPoint.Position;
        Owner.EulerAngles = buildingObject.ManagerPoint.EulerAngles;
        // Without an entrance animation a random action fills the same four seconds.
        Act(string.IsNullOrEmpty(appearingAnimation) ? RandomAction() : appearingAnimation, AppearingSeconds);
    }

    protected override void OnUpdate()
    {
        stepTimer += Time.Delta;
        if (stepTimer > nextStepTimer)
            Act(RandomAction(), RandomStepSeconds());
    }

    private void Act(string animation, float seconds)
    {
        animator?.Play(animation);
        stepTimer = 0;
        nextStepTimer = seconds;
    }
}
