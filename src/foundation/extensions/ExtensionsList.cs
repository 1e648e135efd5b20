namespace Velmora.Helpers.Extensions;

/// <summary>Picking from, shuffling, searching and walking lists.</summary>
public static class ExtensionsList
{
    /// <summary>A random element, or the type's default for an empty list.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> self) =>
        self.Count == 0 ? default : self[Rng.Range(0, self.Count)];

    /// <summary>Swaps every position with any other, which is quick but slightly biased.</summary>
    public static void Shuffle<T>(this IList<T> self)
    {
        for (var i = 0; i < self.Count; i++)
        {
            var j = Rng.Range(0, self.Count);
            (self[i], self[j]) = (self[j], self[i]);
        }
    }

    /// <summary>The item's index in a sorted list, or the complement of where it would be inserted.</summary>
    public static int BinarySearch<T>(this IList<T> self, T item, IComparer<T>? comparer = null)
    {
        ArgumentNullException.ThrowIfNull(self);
        comparer ??= Comparer<T>.Default;

        var (low, high) = (0, self.Count - 1);
        while (low <= high)
        {
            var middle = low + (high - low) / 2;
            var order = comparer.Compare(item, self[middle]);
            if (order == 0)
                return middle;
            (low, high) = order < 0 ? (low, middle - 1) : (middle + 1, high);
        }
        return ~low;
    }

    /// <summary>Runs the action for every element; an element's failure is logged and the walk goes on.</summary>
    public static void ForEach<T>(this IEnumerable<T> self, Action<T> action)
    {
        foreach (var item in self)
        {
            try
            {
                action(item);
            }
            catch (Exception error)
            {
                Log.Error(
                    $"Exception '{error.GetType()}' occurred while iterating {typeof(T)} {item} {error.Message}\n{error.StackTrace}"
                );
            }
        }
    }
}
