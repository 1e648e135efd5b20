using System.Globalization;
using Data.PlayerInfo;
using Data.World;
using Game.PurchasesShop;

namespace Glowtown.Content;

/// <summary>The top stylist's sales of haircuts. Each runs from Monday to Monday, every week until it is bought.</summary>
internal static class Sales
{
    public const string Glamour = "glamour";
    public const string Rebel = "rebel";

    private const string Folder = "Data/Sales";

    private static readonly Sale[] All =
    [
        new(Glamour, Keys: ["hair_sale_glamour"], Prestige: 10, AfterBuilding: BuildingDefinitions.Nails),
        new(Rebel, Keys: ["hair_sale_rebel"], Prestige: 10, AfterBuilding: BuildingDefinitions.MakeUp),
    ];

    public static void Register(ContentCatalog catalog)
    {
        foreach (var sale in All)
            catalog.Add($"{Folder}/{sale.Name}", () => Create(sale));
    }

    public static SaleOfferInfo Get(string name) => Resources.Load<SaleOfferInfo>($"{Folder}/{name}")!;

    /// <summary>New rows for a view of the sales, in the order in which they are offered.</summary>
    public static SaleOffers.OfferInfo[] Offers() =>
        [
            .. All.Select(sale => new SaleOffers.OfferInfo
            {
                SaleOfferInfo = Get(sale.Name),
                Requirements = [new(Requirement.RequirementType.BuildingBought, sale.AfterBuilding)],
            }),
        ];

    private static SaleOfferInfo Create(Sale sale)
    {
        var picture = Pictures.Get($"shop/sale-{sale.Name}");
        var info = new SaleOfferInfo
        {
            Icon = picture,
            ButtonIcon = picture,
            NoteIcon = Pictures.Get("icons/clock"),
            BoughtKeys = [.. sale.Keys],
            RewardValue = new WalletInfo.Price(WalletInfo.MoneyType.Prestige, sale.Prestige),
        };
        var today = Time.UtcNow.Date;
        var monday = today.AddDays(-(((int)today.DayOfWeek + 6) % 7));
        info.AvailableInterval.SetFrom(monday.ToString(CultureInfo.InvariantCulture));
        info.AvailableInterval.SetTo(monday.AddDays(7).ToString(CultureInfo.InvariantCulture));
        return info;
    }

    /// <summary>A sale: the keys of its haircuts, the prestige that they bring, and the room that it waits for.</summary>
    private sealed record Sale(string Name, string[] Keys, int Prestige, string AfterBuilding);
}
