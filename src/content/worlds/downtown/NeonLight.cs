/*
 * Builds flat glowing shapes for the district and places none of them: callers hand the results to
 * the scene to be drawn unlit. Trace turns a closed outline into tube pieces, and Sign puts a
 * scaled figure through Trace and sets a Haze behind it. Colours and figures are picked by a
 * wrapped index, so a seed past the end of the list still finds one.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Tubes, signs and the haze round them, all meant to be drawn unlit.</summary>
internal static class NeonLight
{
    public static readonly Color Pink = Color.Hex(0xFF4FC3);
    public static readonly Color Cyan = Color.Hex(0x3FF0FF);
    public static readonly Color Amber = Color.Hex(0xFFD35C);
    public static readonly Color Violet = Color.Hex(0xB57BFF);
    public static readonly Color Green = Color.Hex(0x5CFFB8);

    /// <summary>
    /// Static fields are set in the order they stand here, so this array has to stay below the
    /// colours, or it would hold default values.
    /// </summary>
    private static readonly Color[] All = [Pink, Cyan, Amber, Violet, Green];

    /// <summary>
    /// Outlines lie around the origin at about unit size, so Sign only has to multiply by its own
    /// size. Callers pick by position, so reordering changes which signs appear.
    /// </summary>
    private static readonly Vector2[][] Figures =
    [
        Outlines.Heart(1),
        Outlines.Star(0.52f, 0.24f),
        Outlines.Of((0.15f, 0.5f), (-0.3f, -0.08f), (-0.02f, -0.08f), (-0.15f, -0.5f), (0.3f, 0.1f), (0.02f, 0.1f)),
        Outlines.Of((-0.25f, 0.35f), (-0.48f, 0.1f), (0, -0.45f), (0.48f, 0.1f), (0.25f, 0.35f)),
        Outlines.Of(
            (-0.4f, -0.3f),
            (0.4f, -0.3f),
            (0.5f, 0.3f),
            (0.22f, 0.02f),
            (0, 0.42f),
            (-0.22f, 0.02f),
            (-0.5f, 0.3f)
        ),
        Outlines.Of(
            (-0.42f, 0.45f),
            (0, -0.05f),
            (0, -0.42f),
            (-0.22f, -0.46f),
            (0.22f, -0.46f),
            (0, -0.42f),
            (0, -0.05f),
            (0.42f, 0.45f)
        ),
    ];

    public static Color Hue(int seed) => All[Math.Abs(seed) % All.Length];

    /// <summary>A round haze that faces up and fades toward its rim.</summary>
    public static Shape Haze(float radius, Color color, float strength = 0.5f) =>
        Lathe(12, (radius, 0), (radius * 0.5f, 0), (0, 0))
            .Paint(p => color.WithAlpha(strength * MathF.Pow(MathF.Max(0, 1 - p.Length() / radius), 1.5f)));

    /// <summary>Light that spills over the ground from a line along x, toward +z.</summary>
    public static Shape Spill(float width, float reach, Color color, float strength = 0.45f) =>
        Quad(width, reach).At(0, 0.012f, reach / 2).Paint(p => color.WithAlpha(p.Z < reach / 2 ? strength : 0));

    /// <summary>A straight tube along x.</summary>
    public static Shape Strip(float length, Color color) =>
        Box(length, 0.1f, 0.1f)
            .Paint(color.Lighter(0.25f))
            .Without((_, normal) => normal.Y < 0.5f && MathF.Abs(normal.Z) < 0.5f);

    /// <summary>A heart, star, bolt, gem, crown or glass that faces +z.</summary>
    public static Shape Sign(int figure, float size, Color color) =>
        Trace(
                [.. Figures[Math.Abs(figure) % Figures.Length].Select(point => point * size)],
                color,
                0.05f + size * 0.025f
            )
            .At(0, 0, 0.03f) + Haze(size * 0.95f, color, 0.7f).TurnX(90);

    /// <summary>A tube bent along a closed outline, facing +z.</summary>
    public static Shape Trace(Vector2[] outline, Color color, float width = 0.1f) =>
        Many(
                outline.Length,
                i =>
                {
                    var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
                    // Both along and side are half the width long, so a 0.1 tube reaches 0.05 to
                    // either side, and its ends run on by 0.025 to cover the corners. Neighbouring
                    // points must differ, as normalizing a zero vector gives NaN.
                    var along = Vector2.Normalize(to - from) * width / 2;
                    var side = new Vector2(-along.Y, along.X);
                    (from, to) = (from - along / 2, to + along / 2);
                    // The corners run counterclockwise whichever way the outline does, so the
                    // pieces face +z for either winding.
                    return Decal(from - side, to - side, to + side, from + side);
                }
            )
            .Paint(color.Lighter(0.45f));
}
