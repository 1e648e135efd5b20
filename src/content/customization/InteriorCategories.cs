/*
 * Turns each furnishing part of a room into a category of rows for the customization screen.
 * Category names it, then builds a row for each style through Furnishings, and SoldAs locks the
 * ones for sale.
 */
using Game.Buildings.Customization;
using static Game.Buildings.Customization.CustomizationRow;
using PartType = Game.Buildings.BuildingObject.PartType;

namespace Glowtown.Content;

/// <summary>A category for each part of a room: the house style free, then every style for sale.</summary>
internal static class InteriorCategories
{
    public static IEnumerable<CustomizationData> Of(string department, Trade trade) =>
        Furnishings.Parts.Select(part => Category(department, trade, part));

    private static BuildingPartModelData Category(string department, Trade trade, PartType part)
    {
        // Also the start of each purchase key, as in department_sofas_neon, so a changed tag
        // changes the keys as well.
        var name = $"{department}_{TagOf(part)}";
        return new()
        {
            AssetName = name,
            questTag = TagOf(part),
            partType = part,
            useDefault = true,
            rows =
            [
                Row(InteriorStyles.HouseStyleOf(trade)),
                .. InteriorStyles.ForSale.Select(style => Row(style).SoldAs($"{name}_{style.Name}", PrestigeOf(style))),
            ],
        };

        BuildingPartModelRow Row(InteriorStyle style)
        {
            var furnishing = Furnishings.Of(part, trade, style);
            return new()
            {
                Icon = furnishing.Icon,
                PartTemplate = furnishing.Template(),
                Collection = style.Collection,
            };
        }
    }

    /// <summary>
    /// Parts without an arm of their own become decor. Two such parts in one department would share
    /// a name and keys, so a new part needs its own arm.
    /// </summary>
    private static string TagOf(PartType part) =>
        part switch
        {
            PartType.Lounger => "stations",
            PartType.Sofa => "sofas",
            PartType.Floor => "floor",
            PartType.Wall => "walls",
            PartType.Green => "plants",
            _ => "decor",
        };

    /// <summary>
    /// A reward, not a price: neon brings 20, retro 10, safari and sea 15.
    /// </summary>
    private static int PrestigeOf(InteriorStyle style) =>
        style.Collection switch
        {
            CollectionEnum.None => 6,
            CollectionEnum.Hair => 10,
            CollectionEnum.Hi_Tech or CollectionEnum.Neonrun => 20,
            _ => 15,
        };
}
