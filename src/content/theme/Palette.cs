/*
 * Holds the shared colours as fixed values that other code uses as they are or turns into tints,
 * see-through versions and shades. Shaded multiplies a colour by Plum and blends towards that
 * product: an amount of 0 keeps the colour, 1 gives the full product, and Skins takes 0.38 for a
 * button's lip. Skins also names its cached drawings by colour, so each new colour or shade adds a
 * drawing.
 */
namespace Glowtown.Content;

/// <summary>The colours that the world and the interface share.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF6EC);
    /// <summary>
    /// Changing this also shifts what Shaded returns, and with it the lips of buttons and title
    /// bars, besides the capsules, bar grooves and progress text outlines that use it directly.
    /// </summary>
    public static readonly Color Plum = Color.Hex(0x4A2B4F);
    public static readonly Color Pink = Color.Hex(0xFF6FA5);
    public static readonly Color Lilac = Color.Hex(0x9B7BF2);
    public static readonly Color Mint = Color.Hex(0x5FD6B0);
    public static readonly Color Sky = Color.Hex(0x63BFF5);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color BuyGreen = Color.Hex(0x58C84D);
    public static readonly Color Disabled = Color.Hex(0xB9B2BE);
    public static readonly Color Alert = Color.Hex(0xF2555A);

    public static readonly Color Blush = Color.Hex(0xFFC2D6);
    public static readonly Color Coral = Color.Hex(0xFF8A6B);
    public static readonly Color Orange = Color.Hex(0xFF9F3D);
    public static readonly Color Leaf = Color.Hex(0x5DB85A);
    public static readonly Color Teal = Color.Hex(0x2BB3B8);
    public static readonly Color Denim = Color.Hex(0x4F78C4);
    public static readonly Color Navy = Color.Hex(0x343F78);
    public static readonly Color Sand = Color.Hex(0xE8CD9A);
    public static readonly Color Wood = Color.Hex(0xB9814F);
    public static readonly Color Steel = Color.Hex(0xCFD6E4);
    public static readonly Color Charcoal = Color.Hex(0x3B3548);

    /// <summary>A shade of a colour that leans to plum, which stays lively where black would turn it muddy.</summary>
    public static Color Shaded(this Color color, float amount) => Color.Lerp(color, color * Plum, amount);
}
