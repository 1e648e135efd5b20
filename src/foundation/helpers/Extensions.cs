using System.Diagnostics.CodeAnalysis;
using Velmora.Localization;

namespace Default;

/// <summary>How the game writes amounts and durations, and a few small look-ups.</summary>
public static partial class Extensions
{
    [return: NotNullIfNotNull(nameof(self))]
    public static string? FirstCapitalized(this string? self) => self.ToCapitalized();

    /// <summary>Where an interface element is on the screen.</summary>
    public static Rect GetScreenSpaceRect(this UiRect self)
    {
        var size = self.Size * self.Owner.WorldScale.XY();
        var corner = self.Owner.Position.XY() - size * self.Pivot;
        return new Rect(corner, size);
    }

    /// <summary>The position of the first equal item. Note that no match gives 0, not -1.</summary>
    public static int FindIndex<T>(this IEnumerable<T>? self, T element) =>
        self?.Index().FirstOrDefault(entry => Equals(entry.Item, element)).Index ?? 0;
}
