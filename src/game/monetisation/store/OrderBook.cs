namespace Velmora.Purchasing;

/// <summary>The local store's lasting record of what is owned and of what has yet to be delivered.</summary>
/// <remarks>One preference holds it, an order to a line: its number, its product and its state.</remarks>
internal sealed class OrderBook
{
    public const string PreferenceKey = "localStoreOrders";

    private const string PendingState = "pending";
    private const string OwnedState = "owned";

    private readonly List<Order> orders = [];

    public OrderBook()
    {
        foreach (var line in Prefs.GetString(PreferenceKey).Split('\n'))
        {
            if (line.Split('\t') is [var id, var productId, var state])
                orders.Add(new Order(id, productId, IsPending: state != OwnedState));
        }
    }

    public Order[] All => [.. orders];

    public Order? Find(string productId) => orders.Find(order => order.ProductId == productId);

    /// <summary>Records a new order, or returns null when the disk refuses it.</summary>
    public Order? Open(string productId)
    {
        var order = new Order($"LOCAL.{Guid.NewGuid():N}", productId, IsPending: true);
        orders.Add(order);
        Write();
        if (Prefs.Flush())
            return order;

        orders.Remove(order);
        Write();
        return null;
    }

    /// <summary>Ends a delivered order. It stays pending while the game's grant is not safely on disk.</summary>
    public void Close(Order order, bool keepAsOwned)
    {
        if (!Prefs.Flush() || !orders.Remove(order))
            return;
        if (keepAsOwned)
            orders.Add(order with { IsPending = false });
        Write();
    }

    private void Write() =>
        Prefs.SetString(
            PreferenceKey,
            string.Join(
                '\n',
                orders.Select(order =>
                    $"{order.Id}\t{order.ProductId}\t{(order.IsPending ? PendingState : OwnedState)}"
                )
            )
        );

    /// <summary>One confirmed purchase.</summary>
    internal sealed record Order(string Id, string ProductId, bool IsPending);
}
