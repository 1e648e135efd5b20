using System.Globalization;
using Newtonsoft.Json;
using Velmora.Localization;

namespace Velmora.Purchasing;

/// <summary>The desktop's store: it asks for a confirmation, charges nothing, and remembers its orders.</summary>
public sealed class LocalStore : Component, IStore
{
    private const string CurrencyCode = "USD";

    internal Listing[] listings = [];
    internal LocalStoreCard card = null!;

    private readonly Dictionary<string, (Product Product, Listing Listing)> shelf = [];
    private IStoreListener listener = null!;
    private OrderBook book = null!;

    public void StartServices(string environment, Action<bool> onDone) => Later(() => onDone(true));

    public void Initialize(IReadOnlyList<ProductDefinition> definitions, IStoreListener storeListener)
    {
        listener = storeListener;
        book = new OrderBook();
        foreach (var definition in definitions)
        {
            if (Array.Find(listings, listing => listing.Id == definition.Id) is { } listing)
                shelf[definition.Id] = (CreateProduct(definition, listing), listing);
        }
        Later(Open);
    }

    public Product? Find(string productId) => shelf.GetValueOrDefault(productId).Product;

    public void Buy(Product product)
    {
        if (card.IsShowing)
            Fail(product, PurchaseFailureReason.ExistingPurchasePending);
        else if (!product.IsConsumable && book.Find(product.Id) is not null)
            Fail(product, PurchaseFailureReason.AlreadyOwned);
        else
            card.Show(
                shelf[product.Id].Listing.Icon,
                product.Id.localized(),
                product.PriceString,
                onConfirm: () => Charge(product),
                onCancel: () => Fail(product, PurchaseFailureReason.UserCancelled)
            );
    }

    public void RestoreTransactions(Action<bool> onDone) =>
        Later(() =>
        {
            foreach (var order in book.All)
                Deliver(order);
            onDone(true);
        });

    /// <summary>A receipt in the shape that the analytics adapters unpack. Nothing signs it.</summary>
    private static string ReceiptOf(OrderBook.Order order)
    {
        var json = JsonConvert.SerializeObject(
            new
            {
                orderId = order.Id,
                productId = order.ProductId,
                purchaseToken = order.Id,
            }
        );
        return JsonConvert.SerializeObject(new { Payload = JsonConvert.SerializeObject(new { json, signature = "" }) });
    }

    private static IEnumerator NextFrame(Action action)
    {
        yield return null;
        action();
    }

    private Product CreateProduct(ProductDefinition definition, Listing listing) =>
        new()
        {
            Id = definition.Id,
            StoreId = definition.Id,
            IsConsumable = definition.IsConsumable,
            Title = definition.Id.localized(),
            Price = listing.Price,
            PriceString = listing.Price.ToString("$0.00", CultureInfo.InvariantCulture),
            CurrencyCode = CurrencyCode,
            IsAvailable = true,
            Receipt = book.Find(definition.Id) is { } order ? ReceiptOf(order) : null,
        };

    private void Open()
    {
        if (shelf.Count == 0)
        {
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            return;
        }
        listener.OnInitialized(this);
        foreach (var order in book.All.Where(order => order.IsPending))
            Deliver(order);
    }

    private void Charge(Product product)
    {
        if (book.Open(product.Id) is { } order)
            Later(() => Deliver(order));
        else
            Fail(product, PurchaseFailureReason.PaymentDeclined);
    }

    private void Deliver(OrderBook.Order order)
    {
        if (Find(order.ProductId) is not { } product)
            return;
        product.Receipt = ReceiptOf(order);
        if (listener.ProcessPurchase(product, order.Id) == PurchaseProcessingResult.Complete)
            book.Close(order, keepAsOwned: !product.IsConsumable);
    }

    private void Fail(Product product, PurchaseFailureReason reason) =>
        Later(() => listener.OnPurchaseFailed(product, reason));

    private void Later(Action action) => StartRoutine(NextFrame(action));

    /// <summary>A product on sale, priced in dollars. Its id is also the text key of its title.</summary>
    public sealed record Listing(string Id, decimal Price, Sprite Icon);
}
