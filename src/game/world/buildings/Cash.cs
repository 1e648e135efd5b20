/*
 * Adapts the shared service loop to a pay desk. The base class queues visitors, times each one by
 * WorkInterval and then calls OnServiceEnded, which plays the till sound and runs the callback
 * left with the booking. Upgrade 0 alone decides whether the desk reports its capacity as fully
 * upgraded.
 */
using Data.PlayerInfo;
using Data.World;
using Game.Customers;
using Game.Popups;
using Game.UI;
using Velmora.Sound;

namespace Game.Buildings;

/// <summary>A cash desk, where visitors pay for the departments they have used.</summary>
public sealed class Cash : ServiceBuilding
{
    public override float WorkInterval => Interval * (float)Bonus(BonusManager.ParamTypes.CashSpeed);

    protected override Sprite? ServiceIcon => Icons.Get(WalletInfo.MoneyType.Coins);

    public override IPopUp UpgradeShopPopUp => CashesUpgradesPopup.Instance;

    public override void ShowUpgradeShop() => UpgradeShops.ShowCashDesks();

    public override void Refresh()
    {
        base.Refresh();
        CarryingCapacityIsMaxUpgraded = IsMaxed(0);
    }

    protected override double PriceFactor(int upgradeType) => Bonus(BonusManager.ParamTypes.CashiersExpenses);

    protected override void OnServiceEnded(WalkingObject walker, Worker worker, Booking? booking)
    {
        SoundManager.Instance.Play("03-cash-v02.2");
        // Without a booking no callback runs, though the sound has already played.
        booking?.OnServiced?.Invoke();
    }
}
