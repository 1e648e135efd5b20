/*
 * Subscribes to the purchaser when created, then polls in a routine until the shop is available
 * and writes one line per catalogue entry into the label that Append extends. The subscription
 * ends with the component.
 */
namespace Velmora.Purchasing;

/// <summary>A sample window that lists the catalogue once the store has started.</summary>
public sealed class ShopWindowController : Component
{
    private static readonly Wait PollInterval = Wait.Seconds(0.5);

    internal SceneObject LoadingText = null!;
    internal SceneObject MainWindow = null!;
    internal Label Logger = null!;

    private IPurchaser purchaser = null!;

    public void Append(string line) => Logger.Text += $"\n{line}";

    protected override void OnCreate()
    {
        purchaser = Purchaser.Instance;
        purchaser.OnBuyedAction += LogPurchase;
        LoadingText.SetActive(true);
        MainWindow.SetActive(false);
        StartRoutine(ListProducts());
    }

    protected override void OnDestroy() => purchaser.OnBuyedAction -= LogPurchase;

    private void LogPurchase(PurchaseInfo info) => Log.Info($"Called callback for {info.Id}");

    private IEnumerator ListProducts()
    {
        // A store that fails to start leaves this false, so the loading text stays and the poll
        // goes on.
        while (!purchaser.IsShopAvailable)
            yield return PollInterval;

        Logger.Text = "Purchases loaded:";
        LoadingText.SetActive(false);
        MainWindow.SetActive(true);
        foreach (var info in purchaser.GetPurchasesInfo())
        {
            // Null for an entry without rewards; both parts then print as nothing and the line
            // ends after the last slash.
            var reward = info.PurchaseReward.FirstOrDefault();
            Append($"{info.StoreTitle} / {info.PriceString} / {reward?.Amount}{reward?.RewardCurrency}");
        }
    }
}
