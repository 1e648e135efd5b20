namespace Default;

/// <summary>Picks one item at random, each as often as its weight says.</summary>
public static class WeightRoll
{
    /// <summary>There must be at least one item.</summary>
    public static T Roll<T>(this IReadOnlyList<T> items)
        where T : IHaveWeight
    {
        var roll = Rng.Range(0f, items.Sum(item => item.Weight));
        foreach (var item in items)
        {
            if (roll <= item.Weight)
                return item;
            roll -= item.Weight;
        }
        return items[^1];
    }
}
