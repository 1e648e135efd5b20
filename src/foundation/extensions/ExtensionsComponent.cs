using System.Diagnostics.CodeAnalysis;

namespace Velmora.Helpers.Extensions;

/// <summary>Grows a row of like children on demand.</summary>
public static class ExtensionsComponent
{
    /// <summary>The child at an index, copying the first as often as it takes; null when there is none to copy.</summary>
    /// <param name="cachedChildren">Kept by the caller, so that later calls reuse the copies.</param>
    public static T? GetChildOrClone<T>(this Component self, int index, [NotNull] ref List<T>? cachedChildren)
        where T : Component
    {
        cachedChildren ??= [];
        if (cachedChildren.Count == 0)
            cachedChildren.AddRange(self.Owner.GetAllInChildren<T>());
        if (index < 0 || cachedChildren.Count == 0)
            return null;

        var first = cachedChildren[0];
        while (cachedChildren.Count <= index)
            cachedChildren.Add(first.Copy(first.Owner.Parent));
        return cachedChildren[index];
    }

    /// <summary>Switches off the children of such a row that are not needed this time.</summary>
    public static void HideChildrenFrom<T>(this Component self, int index, [NotNull] ref List<T>? cachedChildren)
        where T : Component
    {
        self.GetChildOrClone(0, ref cachedChildren);
        for (var i = index; i < cachedChildren.Count; i++)
            cachedChildren[i].Owner.SetActive(false);
    }

    /// <summary>Gives each item a row, copying the first as often as it takes, and switches the spare rows off.</summary>
    public static void FillRows<TRow, TItem>(
        this Component self,
        IEnumerable<TItem> items,
        [NotNull] ref List<TRow>? cachedRows,
        Action<TRow, TItem> show
    )
        where TRow : Component
    {
        cachedRows ??= self.Owner.GetAllInChildren<TRow>(includeInactive: true);
        var count = 0;
        foreach (var item in items)
        {
            var row = self.GetChildOrClone(count++, ref cachedRows)!;
            row.Owner.SetActive(true);
            show(row, item);
        }
        self.HideChildrenFrom(count, ref cachedRows);
    }
}
