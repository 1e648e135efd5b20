using Game.Buildings;

namespace Game.UI;

/// <summary>Offers its buff while the departments are crowded.</summary>
public sealed class ServiceBoosterOffer : BoostersOfferBuff
{
    /// <summary>The share of the departments that must be crowded.</summary>
    internal float departmentLoadedPercent = 0.3f;

    /// <summary>Visitors waiting, beside those in the chairs, that make a crowd.</summary>
    internal int departmentQueueAsLoaded = 2;

    public override bool IsRequirementComplete =>
        base.IsRequirementComplete
        && (ForceAvailable || AreCrowded(World!.BuildingsController?.Departments, departmentLoadedPercent, IsCrowded));

    private bool IsCrowded(Department room) => room.Queue - room.ProduceCapacity >= departmentQueueAsLoaded;
}
