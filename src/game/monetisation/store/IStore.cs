namespace Velmora.Purchasing;

/// <summary>An app store. It never answers inside a call: every report comes on a later frame.</summary>
public interface IStore
{
    /// <summary>Starts the platform's online services and tells whether that worked.</summary>
    void StartServices(string environment, Action<bool> onDone);

    void Initialize(IReadOnlyList<ProductDefinition> definitions, IStoreListener listener);

    /// <summary>The product with this catalogue id, if the store knows it.</summary>
    Product? Find(string productId);

    void Buy(Product product);

    /// <summary>Delivers the owned non-consumables again.</summary>
    void RestoreTransactions(Action<bool> onDone);
}

/// <summary>A product that the game wants to sell, with its id in each store by the store's name.</summary>
public sealed record ProductDefinition(string Id, bool IsConsumable, IReadOnlyDictionary<string, string> StoreIds);
