/*
 * Shares the parking's upgrade window, opened at the billboard tab, and shows its own upgrade
 * level through the animator.
 */
using Game.Popups;

namespace Game.Buildings;

/// <summary>The billboard, whose interval sets how often a passing car turns in.</summary>
public sealed class Advertisement : Facility
{
    public AdvertisementObject? AdvertisementObject => (AdvertisementObject?)BuildingObject;

    protected override SceneObject? UpgradeLight => AdvertisementObject?.BillboardLight;

    public override IPopUp UpgradeShopPopUp => ParkingUpgradesPopup.Instance;

    public override void ShowUpgradeShop() => UpgradeShops.ShowParking(UpgradeShops.BillboardTab);

    public override void Refresh()
    {
        base.Refresh();
        // Animator states start at 1, so an unimproved billboard at level 0 shows state 1.
        BuildingObject?.Animator?.SetInt("BillboardState", GetUpgradeLevel(0) + 1);
    }
}
