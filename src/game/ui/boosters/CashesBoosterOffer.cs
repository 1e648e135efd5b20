namespace Game.UI;

/// <summary>Offers its buff while the cash desks are crowded.</summary>
public sealed class CashesBoosterOffer : BoostersOfferBuff
{
    /// <summary>The share of the desks that must be crowded.</summary>
    internal float cashLoadedPercent = 0.3f;

    /// <summary>Visitors waiting, beside the one being served, that make a crowd.</summary>
    internal int cashQueueAsLoaded = 3;

    public override bool IsRequirementComplete =>
        base.IsRequirementComplete
        && (
            ForceAvailable
            || AreCrowded(
                World!.BuildingsController?.Cashes,
                cashLoadedPercent,
                desk => desk.Queue - 1 >= cashQueueAsLoaded
            )
        );
}
