namespace Glowtown.Engine.UI;

/// <summary>The font's measurements for a font size of 1; they scale linearly.</summary>
public interface ITextMeasurer
{
    /// <summary>Distance from the top of a line to its baseline.</summary>
    float Ascent { get; }

    /// <summary>Distance from the baseline to the bottom of a line, as a positive number.</summary>
    float Descent { get; }

    /// <summary>How far the pen moves after a character.</summary>
    float Advance(int codePoint, bool bold);

    /// <summary>Correction of the gap between two neighbouring characters.</summary>
    float Kerning(int left, int right, bool bold) => 0;
}
