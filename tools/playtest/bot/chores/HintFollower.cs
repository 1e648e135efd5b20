using Game.Tutorial;

namespace Glowtown.Playtest;

/// <summary>Does what the tutorials show, before anything else.</summary>
internal sealed class HintFollower(GameDriver game) : IChore
{
    private readonly TutorialFollower follower = new(game);
    private Vector2? latest;

    public bool TryDo()
    {
        var hint = TutorialController.IsAnyActive ? follower.Hint : null;

        // A hint that stays after a tap waits for money, which another chore may bring.
        var isNew = hint is { } point && (latest is not { } before || Vector2.Distance(point, before) > 1);
        latest = isNew ? hint : null;
        return isNew && follower.TryFollow();
    }
}
