/*
 * Carries a purchase from the game to the store and back. Init loads the catalogue through
 * PurchasesLoader, copies the platform's store from its template, starts the services and hands
 * the store the product definitions. The store answers through the IStoreListener methods:
 * OnInitialized fills the catalogue entries and reports owned products, and ProcessPurchase grants
 * a confirmed order. Both reach OnPurchaseBuyed, which raises OnBuyedAction and then pays the
 * reward rows. The store, the loader and the currencies are static, so instances share them.
 */
using VL;

namespace Velmora.Purchasing;

/// <summary>Starts the store with the catalogue, starts purchases, and hands what is confirmed to its subscribers.</summary>
/// <remarks>It is made on first use and never placed in a scene, so that its first user subscribes before any report.</remarks>
public sealed class Purchaser : Component, IPurchaser, IStoreListener
{
    /// <summary>The template that carries the platform's <see cref="IStore"/>.</summary>
    public const string StorePath = "Store";

    private const string ServicesEnvironment = "production";

    private static Purchaser? instance;
    private static IPurchasesInfoLoader? loader;
    private static IStore? startedStore;
    private static Dictionary<string, Currency>? currencies;

    public event Action<PurchaseInfo>? OnBuyedAction;
    public event Action<Product, PurchaseFailureReason>? OnBuyFailedAction;

    public static IPurchaser Instance
    {
        get
        {
            if (!instance.IsAlive())
                instance = Scenes.Find<Purchaser>() ?? SceneObject.Spawn(nameof(Purchaser)).Add(new Purchaser());
            return instance;
        }
    }

    public bool IsShopAvailable { get; private set; }

    /// <summary>
    /// Keyed by the bare type name, which a reward row's RewardCurrency must match exactly, case
    /// included: "CurrencyExample" finds CurrencyExample. Each kind needs a constructor without
    /// parameters.
    /// </summary>
    private static Dictionary<string, Currency> Currencies =>
        currencies ??= ReflectiveEnumerator.GetListOfType<Currency>().ToDictionary(kind => kind.GetType().Name);

    /// <summary>Loads the catalogue and starts the store, unless that has begun already.</summary>
    public void Init()
    {
        if (startedStore is not null || loader is not null)
            return;
        // Set before Load, because Load calls InitializeServices back and GetPurchasesInfo reads
        // the catalogue through this field; while it is null the list is empty.
        loader = new PurchasesLoader();
        loader.Load(InitializeServices);
    }

    public List<PurchaseInfo> GetPurchasesInfo() => loader?.GetPurchasesInfo().Purchases ?? [];

    public Product? GetProductById(string productId) => startedStore?.Find(productId);

    public void BuyProductWithId(string productId)
    {
        if (startedStore is null)
        {
            Log.Info("BuyProductID FAIL. Not initialized purchasing.");
            return;
        }
        if (startedStore.Find(productId) is not { IsAvailable: true } product)
        {
            Log.Info(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
            return;
        }
        Log.Info($"Purchasing product asychronously: {productId}");
        startedStore.Buy(product);
    }

    public void RestorePurchases()
    {
        if (startedStore is null)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
            return;
        }
        if (!OperatingSystem.IsIOS() && !OperatingSystem.IsMacOS())
        {
            Log.Info(
                $"RestorePurchases FAIL. Not supported on this platform. Current = {Device.Facts.OperatingSystem}"
            );
            return;
        }
        Log.Info("RestorePurchases started ...");
        startedStore.RestoreTransactions(result =>
            Log.Info(
                $"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."
            )
        );
    }

    void IStoreListener.OnInitialized(IStore store)
    {
        // Set before the loop, so that a subscriber told of an owned product can already look up
        // products or buy.
        startedStore = store;
        foreach (var info in GetPurchasesInfo())
        {
            // One missing product ends the loop and keeps the shop unavailable; the entries after
            // it get no price or title.
            if (store.Find(info.Id) is not { } product)
            {
                Log.Error($"Unable to load in-apps purchase: {info.Id}");
                IsShopAvailable = false;
                return;
            }
            info.LoadFrom(product);
            // The result is not used here: there is no order to keep pending, and a product that
            // still has its receipt is reported again at the next start.
            if (info.IsNonConsumableBuyed)
                OnPurchaseBuyed(info);
        }
        IsShopAvailable = true;
    }

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason)
    {
        IsShopAvailable = false;
        Log.Error($"Unable to load in-apps purchasings: {reason}");
    }

    PurchaseProcessingResult IStoreListener.ProcessPurchase(Product product, string orderId)
    {
        // Guarded on its own, so that a failing analytics call cannot stop the grant below.
        Attempt(() =>
            VLSdk.Analytics.SendPurchase(
                new StoreProduct(product.StoreId, product.Receipt, product.CurrencyCode, (double)product.Price)
            )
        );
        try
        {
            if (GetPurchasesInfo().Find(info => info.Id == product.Id) is not { } bought)
            {
                Log.Error($"Product {product.Id} not found in config!");
                return PurchaseProcessingResult.Pending;
            }
            // Must precede the grant: ShopEngine builds its key for a granted consumable order
            // from this number and skips an order whose key exists.
            bought.OrderId = orderId;
            return OnPurchaseBuyed(bought) ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
        }
        catch (Exception)
        {
            // A pending order is delivered again at the next launch, so nothing is lost by failing here.
            Log.Error($"Product {product.Id} not found in config!");
            return PurchaseProcessingResult.Pending;
        }
    }

    void IStoreListener.OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.StoreId}', PurchaseFailureReason: {reason}");
        Attempt(() => OnBuyFailedAction?.Invoke(product, reason), "Unable to call onBuyFailed: ");
    }

    protected override void OnCreate()
    {
        // A second component finds the first one through Instance and removes itself before it
        // gets to Init.
        if (Instance != this)
        {
            DestroyComponent();
            return;
        }
        Owner.SurvivesSceneLoads = true;
        Init();
    }

    private static bool Attempt(Action action, string failurePrefix = "")
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            Log.Error(failurePrefix + error.Message);
            return false;
        }
    }

    /// <summary>
    /// A store without an id of its own in the entry gets Id instead: a product "coins" with a
    /// blank GooglePlayId is registered as "coins" under GooglePlay.
    /// </summary>
    private static ProductDefinition Define(PurchaseInfo info) =>
        new(
            info.Id,
            info.IsConsumable,
            new Dictionary<string, string>
            {
                ["AppleAppStore"] = info.GetAppStoreId(),
                ["GooglePlay"] = info.GetGooglePlayId(),
                ["AmazonApps"] = info.GetAmazonStoreId(),
            }
        );

    private void InitializeServices()
    {
        if (Resources.Load<SceneObject>(StorePath)?.Copy(Owner).Get<IStore>() is not { } store)
        {
            ((IStoreListener)this).OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
            return;
        }
        // Buying does not depend on the online services, so their failure is of no interest.
        store.StartServices(ServicesEnvironment, _ => InitializePurchasing(store));
    }

    private void InitializePurchasing(IStore store)
    {
        if (startedStore is null)
            store.Initialize([.. GetPurchasesInfo().Select(Define)], this);
    }

    /// <summary>Grants a product. False means that a subscriber failed, and that the store must deliver it again.</summary>
    private bool OnPurchaseBuyed(PurchaseInfo info)
    {
        Log.Info($"Succesfull buyed {info.Id}");
        if (!info.IsConsumable)
            info.IsNonConsumableBuyed = true;
        // The first subscriber that throws ends the call, and those after it are not told.
        // ProcessPurchase then leaves the order pending, and its next delivery calls them all
        // again, so each must recognise a repeat. With no subscriber the step counts as success.
        if (!Attempt(() => OnBuyedAction?.Invoke(info), "Unable to call onBuyed: "))
            return false;

        foreach (var row in info.PurchaseReward)
        {
            // A failing row is only logged: returning false would have the order delivered again,
            // and the rows that did pay would pay twice. A row whose name matches no currency is
            // skipped.
            if (Currencies.TryGetValue(row.RewardCurrency, out var currency))
                Attempt(() => currency.OnAddValue(row.Amount), "Unable to add currency: ");
        }
        return true;
    }
}
