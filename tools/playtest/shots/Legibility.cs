using System.Text.RegularExpressions;
using Glowtown.Content;

namespace Glowtown.Playtest;

/// <summary>Finds what, of the interface that is showing, a player could not read or could hardly hit.</summary>
public static partial class Legibility
{
    /// <summary>Sentences are written at 30 or more; a one-word tag, or a long translation, may be a hair smaller.</summary>
    public const float SmallestText = 28;
    public const float SmallestTarget = 96;

    private const float Tolerance = 1;

    public static IEnumerable<string> FindFaults() =>
        Scenes
            .FindAll<Label>()
            .Where(label => IsForPlayers(label) && !string.IsNullOrWhiteSpace(label.Text))
            .SelectMany(label => FaultsOf(label).Select(fault => $"\"{label.Text}\" {fault} ({label.Owner.Path})"))
            .Concat(SmallTargets());

    // The developers' windows list raw keys on purpose, and pack their lines tightly.
    private static bool IsForPlayers(Graphic graphic) =>
        graphic is { IsActiveAndEnabled: true, Canvas.SortingOrder: not Layers.DevTools };

    private static IEnumerable<string> FaultsOf(Label label)
    {
        var text = label.Arranged;
        if (
            RawText()
                .IsMatch(string.Concat(text.Glyphs.ToArray().Select(glyph => char.ConvertFromUtf32(glyph.CodePoint))))
        )
            yield return "shows a raw key, placeholder or tag";
        if (label.FontSize * text.Scale is var size and < SmallestText - 0.01f)
            yield return $"is only {size:0} pixels high";

        // A lone line may let the empty part of its ascent and descent hang over.
        var spill = text.Size - label.Rect.Size;
        if (spill.X > Tolerance || (text.LineCount > 1 && spill.Y > Tolerance))
            yield return "spills out of its box";
    }

    private static IEnumerable<string> SmallTargets() =>
        from graphic in Scenes.FindAll<Graphic>()
        where graphic.BlocksPointer && IsForPlayers(graphic)
        let control = ControlOf(graphic.Owner)
        where control is not null
        group graphic.Rect.Size + new Vector2(2 * graphic.PointerMargin) by control into areas
        let size = areas.MaxBy(area => MathF.Min(area.X, area.Y))
        where MathF.Min(size.X, size.Y) < SmallestTarget - Tolerance
        select $"a target is only {size.X:0} by {size.Y:0} pixels ({areas.Key.Path})";

    private static SceneObject? ControlOf(SceneObject? element) =>
        element is null || element.Components.Any(component => component is IPointerClick or IPointerDown)
            ? element
            : ControlOf(element.Parent);

    [GeneratedRegex(@"[A-Za-z]_\w|{\w*}|</?[a-z]+(=[^>]*)?>")]
    private static partial Regex RawText();
}
