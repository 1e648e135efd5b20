/*
 * Counts parking places and hands them out through the scene's ParkingObject. Refresh takes the
 * capacity from the base income, and TryGetPlace and ReleasePlace move Occupied as visitors come
 * and go. Both Refresh and the Occupied setter push the free count to the scene object, because
 * either can change it.
 */
using Game.Popups;
using Game.UI;
using Velmora.Helpers.Utils;
using Velmora.Localization;
using static Data.PlayerInfo.WalletInfo;

namespace Game.Buildings;

/// <summary>The parking, whose "income" is its number of places.</summary>
public sealed class Parking : Facility
{
    public int Capacity { get; private set; }

    public int Occupied
    {
        get;
        set
        {
            field = value;
            ShowFreePlaces();
        }
    }

    public int FreePlaces => Capacity - Occupied;

    public ParkingObject? ParkingObject => (ParkingObject?)BuildingObject;

    protected override SceneObject? UpgradeLight => ParkingObject?.ParkingLight;

    public override IPopUp UpgradeShopPopUp => ParkingUpgradesPopup.Instance;

    public override void ShowUpgradeShop() => UpgradeShops.ShowParking(UpgradeShops.ParkingTab);

    public override void Refresh()
    {
        base.Refresh();
        // Halves round to the even number: 2.5 gives 2 and 3.5 gives 4.
        Capacity = (int)Math.Round(BaseIncome.Value, MidpointRounding.ToEven);
        CarryingCapacityIsMaxUpgraded = IsMaxed(0);

        ParkingObject?.RefreshPlaces(Capacity);
        ShowFreePlaces();
        BuildingObject?.Animator?.SetInt("ParkingSize", GetUpgradeLevel(0) + 1);
    }

    public bool TryGetPlace(out ParkingSpot spot)
    {
        spot = default;
        // Comparing with true also covers a missing ParkingObject, so Occupied rises only when a
        // spot was really given.
        if (ParkingObject?.TryGetPlace(out spot) != true)
            return false;
        Occupied++;
        return true;
    }

    public void ReleasePlace(SceneObject line, SceneObject point)
    {
        // Only a release that the scene object accepts lowers the count, so a refused one leaves
        // it alone.
        if (ParkingObject?.ReleasePlace(line, point) == true)
            Occupied--;
    }

    // Income bonuses must not add places.
    protected override Price WithBonuses(Price income) => new(income);

    protected override UpgradeDescription DescribeInterval(float nextInterval)
    {
        // The gain in arrivals per minute: going from 30 to 20 seconds gives 3 - 2 = 1. A current
        // interval of almost zero counts as no arrivals, which avoids dividing by it.
        var change = (double)(60f / nextInterval) - (Interval > Const.Tiny ? 60f / Interval : 0f);
        return DescribeChange(change, Icons.Instance.Time, $"{TwoDigits(change)}/{Localizator.Get("min")}");
    }

    private void ShowFreePlaces() => ParkingObject?.FreePlaces = FreePlaces;
}
