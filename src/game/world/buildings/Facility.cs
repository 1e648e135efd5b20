/*
 * Keeps a building's light in step with the player's wallet. Refresh stores the price of upgrade
 * 0, and each wallet change checks the balance against that stored price. Init adds the wallet
 * listener and Release removes it, so the two calls must be paired.
 */
using Data.PlayerInfo;
using Data.World;
using static Data.PlayerInfo.WorldsInfo.WorldRow;

namespace Game.Buildings;

/// <summary>An outdoor building with a single upgrade and a light that shows when the player can afford it.</summary>
public abstract class Facility : Building
{
    /// <summary>
    /// Goes stale when the upgrade level changes, until Refresh runs again.
    /// </summary>
    private WalletInfo.Price? nextUpgrade;

    protected abstract SceneObject? UpgradeLight { get; }

    private static WalletInfo Wallet => User.Current.UserInfo.Wallet;

    public override void Init(
        BuildingState buildingState,
        BonusManager? bonusManager,
        BuildingObject? buildingObject,
        bool instantShow,
        WorldController.CheckRequirementDelegate checkRequirement
    )
    {
        base.Init(buildingState, bonusManager, buildingObject, instantShow, checkRequirement);
        Wallet.OnChanged.AddListener(RefreshUpgradeLight);
    }

    public override void Release()
    {
        base.Release();
        // The wallet belongs to the user, not to this building, so a listener left behind would
        // still be called after release.
        Wallet.OnChanged.RemoveListener(RefreshUpgradeLight);
    }

    public override void Refresh()
    {
        base.Refresh();
        TryGetUpgradePrice(0, out nextUpgrade);
        RefreshUpgradeLight(Wallet);
    }

    public void RefreshUpgradeLight(WalletInfo wallet)
    {
        if (UpgradeLight.IsAlive())
            UpgradeLight.SetActive(wallet.Check(nextUpgrade));
    }

    public override UpgradeDescription? GetUpgradeDescription(int upgradeIndex) =>
        WithTexts(base.GetUpgradeDescription(upgradeIndex), Name, upgradeIndex);
}
