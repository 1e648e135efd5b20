/*
 * Fills an icon list with hairstyle rows and titles the page after the selected one. A hairstyle
 * is available once the product index given to Show has reached its RequireProduct.
 */
using Game.Buildings.Customization;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>The page of the worker window that picks the hairstyle with which her clients leave.</summary>
public sealed class ServiceHairField : Component
{
    internal ItemsList iconsList = null!;
    internal Label title = null!;

    private int currentProduct;

    public void Show(
        CustomizationData data,
        CustomizationRow selected,
        Action<CustomizationRow> onCustomizationIconClick,
        int currentProduct,
        Func<CustomizationData, CustomizationRow, bool> checkNoteState
    )
    {
        this.currentProduct = currentProduct;
        iconsList.Show(
            data,
            onCustomizationIconClick,
            selected,
            CheckProductAvailable,
            checkNoteState: row => checkNoteState(data, row)
        );
        Refresh(selected, Array.IndexOf(data.Rows, selected));
    }

    public void Refresh(CustomizationRow row, int selectedIndex)
    {
        // Row 0, and -1 for a row that is not in the data, give the default title; row 3 gives
        // Product_0_2.
        title.Text = (selectedIndex <= 0 ? "default_hairstyle" : $"Product_0_{selectedIndex - 1}").localized();
        iconsList.Select(row);
    }

    /// <summary>
    /// Null and rows of other types count as available.
    /// </summary>
    public bool CheckProductAvailable(CustomizationRow? row) =>
        row is not ServiceHairRow hairstyle || currentProduct >= hairstyle.RequireProduct;
}
