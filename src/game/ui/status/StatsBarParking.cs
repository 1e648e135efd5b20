namespace Game.UI;

/// <summary>The share of the parking places that are taken.</summary>
public sealed class StatsBarParking : StatsBar
{
    public override bool LockGreen => Buildings.Parking is { CarryingCapacityIsMaxUpgraded: true };

    public override float GetValue() =>
        Buildings.Parking is { Capacity: > 0 } parking ? (float)parking.Occupied / parking.Capacity : 0;
}
