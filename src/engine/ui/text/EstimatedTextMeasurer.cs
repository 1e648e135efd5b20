/*
 * Guesses advances from a few width classes, the same for bold and regular text.
 */
namespace Glowtown.Engine.UI;

/// <summary>Typical character widths, for hosts that load no font.</summary>
public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public static readonly EstimatedTextMeasurer Instance = new();

    public float Ascent => 0.96f;
    public float Descent => 0.24f;

    /// <summary>
    /// The first matching arm wins, so 'I' and 'M' get their own widths before the capitals' range.
    /// At font size 20 an 'm' advances 18.
    /// </summary>
    public float Advance(int codePoint, bool bold) =>
        codePoint switch
        {
            ' ' or 'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '!' or '\'' => 0.28f,
            'f' or 'r' or 't' or '(' or ')' or '/' => 0.4f,
            'm' or 'w' or 'M' or 'W' or '%' or '@' => 0.9f,
            (>= 'A' and <= 'Z') or (>= 'А' and <= 'Я') => 0.7f,
            _ => 0.6f,
        };
}
