/*
 * Holds five skin colours, written as red, green and blue hex bytes and declared from the lightest
 * to the darkest.
 */
namespace Glowtown.Content;

/// <summary>The skin tones of the town's people.</summary>
public static class Complexions
{
    public static readonly Color Fair = Color.Hex(0xFFE0CB);
    public static readonly Color Peach = Color.Hex(0xFBCBA7);
    public static readonly Color Honey = Color.Hex(0xEDB585);
    public static readonly Color Bronze = Color.Hex(0xCD9062);
    public static readonly Color Cocoa = Color.Hex(0xA06A48);
}
