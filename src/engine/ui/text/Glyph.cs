namespace Glowtown.Engine.UI;

/// <summary>One character placed by a <see cref="TextLayout"/>.</summary>
/// <param name="Position">The pen on the baseline, in the coordinates of the box the text was laid out in (y up).</param>
/// <param name="Size">Font size (the height of an em).</param>
/// <param name="Color">The colour that markup gave it, or none for the text's own.</param>
public record struct Glyph(int CodePoint, Vector2 Position, float Size, bool Bold, Color? Color)
{
    /// <summary>Spaces and line breaks keep their place in the list but have nothing to draw.</summary>
    public readonly bool IsBlank => CodePoint is ' ' or '\n' or '\t' or '\u00A0';
}
