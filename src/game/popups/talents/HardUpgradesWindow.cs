/*
 * Fills two sets of rows, one with talents paid from the wallet and one with store purchases.
 * Refresh redraws both when the window is shown, after BuyTalent, and on store updates between
 * OnCreate and OnDestroy. A talent row gets BuyTalent as its callback.
 */
using Data.PlayerInfo;
using Data.World;
using Game.PurchasesShop;
using Velmora.Helpers.Extensions;

namespace Game.Popups;

/// <summary>The shop of talents: permanent upgrades that are bought level by level.</summary>
public sealed class HardUpgradesWindow : SingletonPopup<HardUpgradesWindow>
{
    /// <summary>The talents that are sold in the store.</summary>
    internal Purchase[] purchases = [];

    private List<HardUpgradeRow>? upgradeRows;
    private List<PurchaseUpgradeRow>? purchaseUpgradeRows;

    protected override bool Destroyable => true;

    private static UserInfo Player => User.Current.UserInfo;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public void Refresh()
    {
        RefreshTalents();
        RefreshPurchases();
    }

    public void BuyTalent(BaseTalent talent)
    {
        // Read before AddTalent changes the level that the price depends on: at level 2 this is
        // the price of level 3.
        var price = talent.GetPrice(Player.Bonuses.GetTalent(talent.Name) + 1);
        Player.Wallet.Add(-price);
        Player.Bonuses.AddTalent(talent);
        Player.Statistics.Add(StatisticsInfo.ParamType.HardUpgradesBought, 1);
        Player.Statistics.Add(StatisticsInfo.ParamType.HardMoneySpend, (int)price.Value);
        Refresh();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShopEngine.OnUpdate.AddListener(Refresh);
    }

    protected override void OnDestroy()
    {
        ShopEngine.OnUpdate.RemoveListener(Refresh);
        base.OnDestroy();
    }

    private void RefreshTalents()
    {
        // PurchaseUpgradeRow derives from HardUpgradeRow, so the search finds those rows too; left
        // in, they would be filled with talents.
        upgradeRows ??= GetAllInChildren<HardUpgradeRow>(includeInactive: true)
            .FindAll(row => row is not PurchaseUpgradeRow);
        this.FillRows(
            Talents.Instance.AllTalents.Where(IsOnSale),
            ref upgradeRows,
            (row, talent) => row.Show(talent, Player.Bonuses.GetTalent(talent.Name), BuyTalent)
        );
    }

    private void RefreshPurchases() =>
        this.FillRows(purchases, ref purchaseUpgradeRows, (row, purchase) => row.Show(purchase, LevelOf(purchase)));

    /// <summary>
    /// A talent without a requirement gives null here, which passes.
    /// </summary>
    private static bool IsOnSale(BaseTalent talent) =>
        !talent.PurchaseOnly && talent.Requirement?.Check(Player) != false;

    /// <summary>
    /// A blocked purchase counts as complete even if fewer keys are recorded: 1 key and a maximum
    /// of 3 give level 3.
    /// </summary>
    private static int LevelOf(Purchase purchase) =>
        Math.Max(
            Player.Keys.KeyCount(purchase.PurchaseId),
            ShopEngine.PurchaseBlocked(purchase) ? purchase.MaxPurchases : 0
        );
}
