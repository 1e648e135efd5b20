using Game.Buildings;
using Velmora.Localization;

namespace Glowtown.Playtest;

/// <summary>Every rung of a product ladder has a name and a description.</summary>
internal sealed class ProductTextsCheck : IContentCheck
{
    public IEnumerable<string> Run(LoadedContent content) =>
        from entry in content.All<ProductsSet>()
        from index in Enumerable.Range(0, entry.Item.Set.Length)
        let product = entry.Item.GetByIndex(index)
        from key in new[] { product.Name, product.Description }
        where !Localizator.IsLocalizable(key)
        select $"{entry.Place}: no text \"{key}\"";
}
