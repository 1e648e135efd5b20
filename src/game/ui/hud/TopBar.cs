/*
 * Shows the income of one world at a time. Show binds the bar to a world, and from then on that
 * world's two events redraw the label through RefreshIncome.
 */
using Default;
using Game.Popups;
using Game.PurchasesShop;
using Velmora.Localization;

namespace Game.UI;

/// <summary>The bar of balances and income at the top of the screen.</summary>
public sealed class TopBar : SwitchableSingletonBehaviour<TopBar>
{
    internal Label incomeText = null!;
    internal SceneObject? softPoint;
    internal SceneObject? hardPoint;

    private WorldController? worldController;

    /// <summary>Where bursts of coins fly to.</summary>
    public SceneObject SoftMoneyTransform => softPoint ?? Owner;

    /// <summary>Where bursts of crystals fly to.</summary>
    public SceneObject HardMoneyTransform => hardPoint ?? Owner;

    public void Show(WorldController world)
    {
        RefreshIncome(world);
        // Unsubscribing comes before the field is replaced, so the previous world lets go of the
        // bar, and a second Show with the same world does not leave it subscribed twice.
        worldController?.OnRefresh.RemoveListener(RefreshIncome);
        worldController?.OnIncomeRecalc.RemoveListener(RefreshIncome);
        worldController = world;
        world.OnRefresh.AddListener(RefreshIncome);
        world.OnIncomeRecalc.AddListener(RefreshIncome);
    }

    public void Hide() => Owner.SetActive(false);

    public void RefreshIncome(WorldController world) => ShowIncome(world.IncomeCoinsPerSecond);

    /// <summary>
    /// The rate comes in per second and is shown per minute, so 2.5 is passed on as 150.
    /// </summary>
    public void ShowIncome(double coinsPerSecond) =>
        incomeText.Text = $"+{(coinsPerSecond * 60).ToPostfixNotation(trailingZeros: false)}/{"min".localized()}";

    public void ShowSettings() => Pause.Instance.Show();

    public void ShowPurchaseShop() => Shop.Instance.Show();
}
