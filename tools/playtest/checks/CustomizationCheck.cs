/*
 * Goes through the customisation categories of all buildings, compares their names with one
 * another and looks up the key of each row in BuyingKeys.
 */
using Game.PurchasesShop;

namespace Glowtown.Playtest;

/// <summary>Every customisation category has its own name and a free first row, and every row for sale has a price.</summary>
internal sealed class CustomizationCheck : IContentCheck
{
    public IEnumerable<string> Run(LoadedContent content)
    {
        // One set serves all buildings, so a name may not recur even in a different building.
        var names = new HashSet<string>();
        foreach (
            var category in Data.World.Buildings.Instance.AllBuildings.SelectMany(building =>
                building.Customization?.Data ?? []
            )
        )
        {
            if (!names.Add(category.Name))
                yield return $"Two customisation categories are named \"{category.Name}\"";
            // The list pattern also fails for a category without rows.
            if (!category.UseDefault || category.Rows is not [{ Key: null }, ..])
                yield return $"{category.Name}: no free default row";
            // Rows with a null key need no price, and OfType drops them.
            foreach (
                var key in category
                    .Rows.Select(row => row.Key)
                    .OfType<string>()
                    .Where(key => BuyingKeys.Instance[key] is null)
            )
                yield return $"{category.Name}: no price for the key \"{key}\"";
        }
    }
}
