using System.Collections.Concurrent;
using static System.FormattableString;

namespace Glowtown.Content;

/// <summary>The sliced drawings that come in any colour or roundness.</summary>
internal static class Skins
{
    /// <summary>The height of the darker lip under a button's face.</summary>
    public const int Lip = 12;

    private static readonly ConcurrentDictionary<string, Sprite> Drawn = new();

    /// <summary>White, to be tinted.</summary>
    public static Sprite Rounded(int radius)
    {
        var side = 2 * radius + 8;
        return Draw($"rounded-{radius}", side, side, $"{radius + 2}", Shape(0, 0, side, side, radius, Color.White));
    }

    /// <summary>A face with a lit rim, over a darker lip.</summary>
    public static Sprite Button(Color color) =>
        Draw(
            $"button-{color.ToHex()}",
            80,
            96,
            $"36 {34 + Lip} 36 40",
            Shape(0, Lip, 80, 84, 32, color.Shaded(0.38f))
                + Shape(0, 0, 80, 84, 32, color.Lighter(0.35f))
                + Shape(0, 6, 80, 78, 32, color)
        );

    /// <summary>The coloured head of a panel, round at the top only.</summary>
    public static Sprite TitleBar(Color color) =>
        Draw(
            $"title-{color.ToHex()}",
            128,
            96,
            "60 16 60 68",
            Arch(0, 96, color.Shaded(0.25f)) + Arch(0, 86, color.Lighter(0.3f)) + Arch(7, 86, color)
        );

    /// <summary>The filled part of a bar, with a gleam along its top.</summary>
    public static Sprite BarFill(Color color) =>
        Draw(
            $"fill-{color.ToHex()}",
            48,
            40,
            "20 18 20 18",
            Shape(0, 0, 48, 40, 18, color) + Shape(12, 6, 24, 7, 3, color.Lighter(0.45f))
        );

    private static Sprite Draw(string name, int width, int height, string border, string shapes) =>
        Drawn.GetOrAdd(
            name,
            _ =>
                Pictures.FromSvg(
                    name,
                    $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" data-border="{border}">{shapes}</svg>"""
                )
        );

    private static string Shape(int x, int y, int width, int height, int radius, Color color) =>
        Invariant(
            $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{color.ToHex()}"/>"""
        );

    private static string Arch(int top, int bottom, Color color) =>
        $"""<path d="M0 {bottom}V{top + 56}A56 56 0 0 1 56 {top}H72A56 56 0 0 1 128 {top + 56}V{bottom}Z" fill="{color.ToHex()}"/>""";
}
