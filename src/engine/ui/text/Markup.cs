/*
 * Reads text from the front, either consuming a tag that changes the current style or adding one
 * glyph in that style. Read resets the state and loops; Apply updates the bold depth and the
 * stacks of colours and sizes, so closing a tag restores the enclosing style. Positions are left
 * at default.
 */
using System.Globalization;
using System.Text;

namespace Glowtown.Engine.UI;

/// <summary>Turns text with b, color and size tags into styled glyphs; any other tag stays as it was written.</summary>
internal sealed class Markup
{
    private readonly Stack<Color> colors = new();
    private readonly Stack<float> sizes = new();
    private int boldDepth;

    public void Read(ReadOnlySpan<char> text, in TextStyle style, List<Glyph> glyphs)
    {
        glyphs.Clear();
        colors.Clear();
        sizes.Clear();
        boldDepth = 0;
        while (!text.IsEmpty)
        {
            // A refused tag gives up only its '<' as a character, and reading goes on right behind
            // it. In "<3 <b>hi" the first attempt sees "3 <b" and fails, yet the later b tag
            // works.
            if (style.RichText && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end], style))
            {
                text = text[(end + 1)..];
                continue;
            }

            // Surrogate pairs become one glyph. Dropping '\r' makes a Windows line ending a single
            // break.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value == '\r')
                continue;
            var size = sizes.Count > 0 ? sizes.Peek() : style.Size;
            Color? color = colors.Count > 0 ? colors.Peek() : null;
            glyphs.Add(new Glyph(rune.Value, default, size, style.Bold || boldDepth > 0, color));
        }
    }

    /// <summary>
    /// False leaves the style untouched. A closing tag with nothing to close is still consumed.
    /// </summary>
    private bool Apply(ReadOnlySpan<char> tag, in TextStyle style)
    {
        if (tag is "b")
            boldDepth++;
        else if (tag is "/b")
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag is "/size")
            sizes.TryPop(out _);
        else if (tag.StartsWith("color=") && Color.TryParse(ValueOf(tag), out var color))
            colors.Push(color);
        else if (tag.StartsWith("size=") && TryReadSize(ValueOf(tag), style.Size, out var size))
            sizes.Push(size);
        else
            return false;
        return true;
    }

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..].Trim('"');

    /// <summary>
    /// Percentages refer to the style's size, not the enclosing tag's: 50% of 36 is 18. Signs, zero
    /// and non-finite values are refused.
    /// </summary>
    private static bool TryReadSize(ReadOnlySpan<char> value, float baseSize, out float size)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out size))
            return false;
        if (value.EndsWith('%'))
            size *= baseSize / 100;
        return size > 0 && float.IsFinite(size);
    }
}
