namespace Glowtown.Content;

/// <summary>Makes some walkers pushy and others patient, so that a busload spreads out on its way to the door.</summary>
internal sealed class CrowdManners : Component
{
    protected override void OnCreate()
    {
        var agent = Owner.Require<NavAgent>();
        agent.FollowingPace = Rng.Range(0.3f, 0.95f);
        agent.FollowingSide = Rng.Range(-1f, 1f);
    }
}
