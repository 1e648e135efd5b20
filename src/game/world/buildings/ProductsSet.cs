namespace Game.Buildings;

/// <summary>The ladder of services that a building offers as its first upgrade rises.</summary>
public sealed class ProductsSet : DataAsset
{
    /// <summary>One rung of the ladder.</summary>
    public sealed record ProductShort(int RequiredLevel, Sprite? Icon);

    /// <summary>A rung with the keys of its name and description.</summary>
    public sealed class Product(string name, ProductShort entry)
    {
        public string Name { get; } = name;
        public string Description { get; } = name + "_descr";
        public int RequiredLevel { get; } = entry.RequiredLevel;
        public Sprite? Icon { get; } = entry.Icon;
    }

    /// <summary>The rungs in any order; there must be at least one.</summary>
    internal ProductShort[] set = [];

    private ProductShort[]? sortedSet;

    /// <summary>The rungs by required level.</summary>
    public ProductShort[] Set => sortedSet ??= [.. set.OrderBy(entry => entry.RequiredLevel)];

    /// <summary>The highest rung that the level has reached; the first needs no level.</summary>
    public int GetIndex(int level)
    {
        var index = 0;
        while (index + 1 < Set.Length && Set[index + 1].RequiredLevel <= level)
            index++;
        return index;
    }

    public Product GetByIndex(int indexInSet)
    {
        var index = Math.Clamp(indexInSet, 0, Set.Length - 1);
        return new Product($"{AssetName}_{index}", Set[index]);
    }

    public Product Get(int level) => GetByIndex(GetIndex(level));
}
