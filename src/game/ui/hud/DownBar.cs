/*
 * Stays hidden until AdvertisementGate finds the advertisement: CheckAvailable runs at start and
 * passes itself as the retry, so it repeats every 3 seconds until the gate opens.
 */
using Default;
using Game.Popups;
using Game.PurchasesShop;

namespace Game.UI;

/// <summary>The bar of buttons at the bottom, which appears once the salon advertises.</summary>
public sealed class DownBar : SwitchableSingletonBehaviour<DownBar>
{
    internal Animator? barAnimator;

    /// <summary>The first one below the bar when none is set.</summary>
    internal X2Booster? x2Booster;

    private WorldController? worldController;

    public bool IsVisible { get; private set; }

    public void Show(WorldController world)
    {
        worldController = world;
        x2Booster ??= GetInChildren<X2Booster>(includeInactive: true);
        x2Booster?.Show(world);
    }

    public void CheckAvailable()
    {
        // The check can run before Show has supplied a world, so it searches the scenes itself.
        // While none is found the gate stays closed, and the next retry searches again.
        worldController ??= Scenes.Find<WorldController>();
        IsVisible = AdvertisementGate.Pass(this, worldController, barAnimator, retry: CheckAvailable);
    }

    public void ShowTalentsShop()
    {
        Prefs.SetInt("UpgradesOpened", 1);
        HardUpgradesWindow.Instance.Show();
    }

    public void ShowPurchases() => Shop.Instance.Show();

    public void ShowManagers()
    {
        // Without a world the press does nothing.
        if (worldController is not null)
            ManagersPopup.Instance.Show(worldController);
    }

    protected override void OnStart() => CheckAvailable();
}
