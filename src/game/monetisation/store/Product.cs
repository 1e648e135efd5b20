namespace Velmora.Purchasing;

/// <summary>A store's record of one product.</summary>
public sealed class Product
{
    /// <summary>The id in the game's catalogue.</summary>
    public required string Id { get; init; }

    public required string StoreId { get; init; }
    public required bool IsConsumable { get; init; }
    public required string Title { get; init; }
    public required decimal Price { get; init; }
    public required string PriceString { get; init; }

    /// <summary>The ISO code of the price's currency.</summary>
    public required string CurrencyCode { get; init; }

    public bool IsAvailable { get; init; }

    /// <summary>The proof of its latest purchase, if there is one.</summary>
    public string? Receipt { get; set; }
}
