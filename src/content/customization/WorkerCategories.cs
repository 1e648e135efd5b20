using Game.Buildings.Customization;
using Game.UI;
using static Game.Buildings.Customization.CustomizationRow;

namespace Glowtown.Content;

/// <summary>The workers' hair, dye and clothes. A look bought in one department is owned in all of them.</summary>
internal static class WorkerCategories
{
    /// <summary>One of them is not a room's own style, so that a worker's first wish can always be granted.</summary>
    private static readonly HairStyle[] FreeHair = [HairStyles.Bun, HairStyles.Long];

    private static readonly Dictionary<string, IconInfo> HairIcons = HairStyles.All.ToDictionary(
        style => style.Name,
        Portraits.Layers
    );
    private static readonly Dictionary<string, Sprite> OutfitIcons = Outfits.All.ToDictionary(
        outfit => outfit.Name,
        Portraits.Of
    );

    public static IEnumerable<CustomizationData> Of(string department, Trade trade)
    {
        var (style, dye) = SignatureOf(trade);

        // The hair is shown on the face of the stylist whom the room's wardrobe dresses, so that what is tried on
        // and the question whether to keep it show the same woman.
        var face = Portraits.Face(department, Staff.Stylist(trade, PreviewStage.Model).Look);
        var hair = Rows(style, HairStyles.All, (look, own) => HairRow(look, own, face));

        // A new hair model comes undyed, so the colour is applied after it.
        yield return Named(new WorkerHairModelData { rows = hair, checkingSelected = true }, "hair");
        yield return Named(new WorkerHairColorData { rows = Rows(dye, HairColor.All, DyeRow) }, "hair_color");
        yield return Named(
            new WorkerClothesModelData
            {
                rows = Rows(Outfits.UniformOf(trade), Outfits.All, ClothesRow),
                checkingSelected = true,
            },
            "clothes"
        );
        if (trade == Trade.Hair)
            yield return Named(
                new ServiceHairModelData { rows = ClientRows(), autoSetByProduct = true },
                "client_hair"
            );

        CustomizationData Named(CustomizationData category, string tag)
        {
            (category.AssetName, category.questTag) = ($"{department}_{tag}", tag);
            (category.useDefault, category.skipCheckingRows) = (true, 1);
            return category;
        }
    }

    private static (HairStyle Style, HairColor Dye) SignatureOf(Trade trade) =>
        trade switch
        {
            Trade.Hair => (HairStyles.Bun, HairColor.Ginger),
            Trade.Nails => (HairStyles.SpaceBuns, HairColor.Raven),
            Trade.MakeUp => (HairStyles.Bob, HairColor.Blonde),
            Trade.Massage => (HairStyles.Ponytail, HairColor.Chestnut),
            _ => (HairStyles.Braid, HairColor.Candy),
        };

    /// <summary>The room's own look first, then all the others.</summary>
    private static TRow[] Rows<T, TRow>(T own, IEnumerable<T> all, Func<T, bool, TRow> row)
        where T : class => [row(own, true), .. all.Where(look => look != own).Select(look => row(look, false))];

    private static WorkerHairRow HairRow(HairStyle style, bool own, Sprite face)
    {
        var icon = HairIcons[style.Name];
        var row = new WorkerHairRow
        {
            Background = face,
            Icon = icon.Icon,
            Details = icon.Details,
            HairTemplate = style.Template(),
            Collection = style.Collection,
        };
        if (style == HairStyles.Glamour || style == HairStyles.Rebel)
        {
            var sale = row.SaleOfferInfo = Sales.Get(style == HairStyles.Glamour ? Sales.Glamour : Sales.Rebel);
            return row.SoldAs(sale.BoughtKeys[0], sale.RewardValue!.Value);
        }

        var key = style == HairStyles.Mohawk ? "neonrun_hair" : $"hair_{style.Name}";
        return own || FreeHair.Contains(style) ? row : row.SoldAs(key, PrestigeOf(style.Collection));
    }

    private static HairColorRow DyeRow(HairColor dye, bool own) => new() { Color = dye.Color, Material = dye.Material };

    private static WorkerClothesRow ClothesRow(Outfit outfit, bool own)
    {
        var row = new WorkerClothesRow
        {
            Icon = OutfitIcons[outfit.Name],
            ClothesMesh = outfit.Mesh,
            Collection = outfit.Collection,
        };
        var key = outfit == Outfits.NeonJacket ? "neonrun_clothes" : $"clothes_{outfit.Name}";
        return own || outfit == Outfits.SalonApron ? row : row.SoldAs(key, PrestigeOf(outfit.Collection));
    }

    /// <summary>The client's own hair, then the hairstyle of each product.</summary>
    private static ServiceHairRow[] ClientRows() =>
        [
            new() { Icon = Portraits.Of(HairStyles.Crop, HairColor.Chestnut) },
            .. HairStyles.ForClients.Select(
                (hair, product) =>
                    new ServiceHairRow
                    {
                        RequireProduct = product,
                        Icon = Portraits.Of(hair.Style, hair.Color),
                        HairTemplate = hair.Style.Template().Add(new RandomDye()).Owner,
                    }
            ),
        ];

    private static int PrestigeOf(CollectionEnum collection) => collection == CollectionEnum.None ? 3 : 8;
}
