namespace Game.Buildings.Customization;

/// <summary>A choice that comes with one of the department's products.</summary>
public abstract class ProductCustomizationRow : CustomizationRow
{
    /// <summary>Index of the product that the department must have reached.</summary>
    public int RequireProduct;
}
