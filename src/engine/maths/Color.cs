/*
 * Holds a display colour as four floats and converts it to and from bytes, hex text and vectors.
 * Multiplying, blending and parsing go through Vector4, so one operation treats all four channels
 * alike. The constructor does not limit channels to 0..1; only blend amounts and the bytes of the
 * hex output are clamped.
 */
using System.Globalization;

namespace Glowtown.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1, as displayed and not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Multiplies opacity along with the colours, so White changes nothing and two opacities of 0.5
    /// give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => FromVector(new Vector4(r, g, b, a) / 255);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>The blend at <paramref name="t"/>, which is held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;
        var width = digits.Length > 4 ? 2 : 1;
        // Starts at one so that the forms without alpha digits come out opaque.
        var channels = Vector4.One;
        for (var i = 0; i * width < digits.Length; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            // A single digit is scaled by 15, so "F" gives 1 just as "FF" does.
            channels[i] = value / (width == 2 ? 255f : 15f);
        }
        color = FromVector(channels);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards white of the same opacity, so only the colour moves.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"#RRGGBB", as rich text wants it.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Adding 0.5 before the cast rounds to nearest: 0.5 becomes 128, not 127.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
