/*
 * Collects the offers under its object at start, hides them at once, and then calls Check on each
 * at a fixed interval, passing the world it has found.
 */
namespace Game.UI;

/// <summary>Asks the offers below it, every so often, whether they want to be seen.</summary>
public sealed class BoostersOffersController : Component
{
    /// <summary>Game seconds.</summary>
    internal float checkInterval = 1.971f;

    private List<BoostersOffer> offers = [];
    private WorldController? worldController;
    private float checkDelay;

    protected override void OnStart()
    {
        offers = GetAllInChildren<BoostersOffer>();
        offers.ForEach(static offer => offer.HideInstant());
        checkDelay = checkInterval;
    }

    protected override void OnUpdate()
    {
        checkDelay -= Time.Delta;
        if (checkDelay > 0)
            return;
        // Reset before the search, so a missing world is looked for again after an interval, not
        // every frame.
        checkDelay = checkInterval;
        worldController ??= Scenes.Find<WorldController>();
        if (worldController is null)
            return;
        foreach (var offer in offers)
            offer.Check(worldController);
    }
}
