using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The pieces of hair models, in white and greys that a dye tints, round the centre of the head.</summary>
public static class Wigmaker
{
    // A hairline lists, from the forehead (yaw 0) round to the nape (180), how many degrees below the crown hair ends.
    public static readonly (float Yaw, float End)[] Swept =
    [
        (0, 50),
        (28, 57),
        (56, 74),
        (78, 98),
        (104, 96),
        (140, 124),
        (180, 132),
    ];
    public static readonly (float Yaw, float End)[] Fringed =
    [
        (0, 70),
        (24, 70),
        (48, 68),
        (68, 104),
        (100, 96),
        (140, 124),
        (180, 132),
    ];
    public static readonly (float Yaw, float End)[] Clipped =
    [
        (0, 57),
        (26, 57),
        (52, 62),
        (76, 96),
        (100, 86),
        (140, 116),
        (180, 124),
    ];

    private static readonly float[] Rows = [0, 30, 58, 88, 118, float.MaxValue];
    private static readonly Color ShadedLock = new(0.94f, 0.92f, 0.93f);
    private static readonly Color Shade = new(0.84f, 0.76f, 0.8f);

    /// <summary>A hairline that frames the face and falls to one length all round.</summary>
    public static (float Yaw, float End)[] Falling(float end, bool fringe) =>
        [
            (0, fringe ? 71 : 48),
            (26, fringe ? 71 : 62),
            (50, fringe ? 69 : 80),
            (62, end - 8),
            (100, end),
            (140, end + 2),
            (180, end + 4),
        ];

    /// <summary>The hair on the skull. Below the ears it hugs the neck (flare -0.35), hangs (0) or kicks out.</summary>
    public static Shape Cap(
        (float Yaw, float End)[] hairline,
        float volume = 1.14f,
        float flare = -0.35f,
        float parting = 0
    )
    {
        (float Yaw, float End)[] round = [.. hairline.Reverse().Select(p => (-p.Yaw, p.End)), .. hairline[1..]];
        return Surface(round.Length, Rows.Length + 1, (column, row) => PointAt(round[^(column + 1)], row))
            .PaintFaces((centre, _) => LockAt(centre) % 2 == 0 ? null : ShadedLock);

        int LockAt(Vector3 point) =>
            round.Count(strand => strand.Yaw < float.RadiansToDegrees(MathF.Atan2(point.X, point.Z)));

        Vector3 PointAt((float Yaw, float End) strand, int row)
        {
            var end = strand.End + (MathF.Abs(strand.Yaw) < 55 ? parting * strand.Yaw / 50 : 0);
            // The extra last row tucks the edge under, which gives the hair its thickness.
            if (row == Rows.Length)
                return OnSkull(strand.Yaw, MathF.Min(end, 150), 0.88f);

            // A row that would lie just above the edge joins it, to save slivers.
            var down = Rows[row] > end - 14 ? end : Rows[row];
            if (down <= 90)
                return OnSkull(strand.Yaw, down, volume);

            var fall = (down - 90) / 50;
            var hanging = Heading(strand.Yaw) * (1 + flare * fall * fall) - Vector3.UnitY * fall * 0.82f;
            return hanging * Heads.Radii * volume;
        }
    }

    /// <summary>A point at a yaw and a number of degrees below the crown, on the skull or a multiple of it.</summary>
    public static Vector3 OnSkull(float yaw, float down, float scale = 1.14f)
    {
        var (sin, cos) = float.SinCosPi(down / 180);
        return (Heading(yaw) * sin + Vector3.UnitY * cos) * Heads.Radii * scale;
    }

    /// <summary>Stands an upright piece on the hair, pointing away from the head.</summary>
    public static Shape Pinned(this Shape piece, float yaw, float down, float scale = 1.14f) =>
        piece.TurnX(down).TurnY(yaw).At(OnSkull(yaw, down, scale));

    /// <summary>Bright at the crown and deeper toward the ends, as if it caught the light.</summary>
    public static Shape Glossy(this Shape hair) =>
        hair.Tinted(p => Color.Lerp(Shade, Color.White, Math.Clamp((p.Y + 0.25f) / 0.6f, 0, 1)));

    public static Shape Tail(params (float X, float Y, float Z, float Radius)[] path) => Tube(6, path);

    public static Shape Bow(Color color, float size = 1) =>
        (
            Lathe(4, (0.02f, 0), (0.11f, 0.16f), (0, 0.19f)).TurnZ(-90).MirrorX().Paint(color)
            + Sphere(0.05f, 4).Paint(color.Shaded(0.15f))
        )
            .At(0, 0.04f, 0)
            .Scaled(size);

    public static Shape Scrunchie(Color color, float radius = 0.12f) =>
        Lathe(8, (radius, -0.06f), (radius, 0.05f), (0, 0.06f)).Paint(color);

    /// <summary>A band over the head from ear to ear.</summary>
    public static Shape Headband(Color color) =>
        Torus(0.44f, 0.04f, 7, 3, 190).TurnY(-95).TurnX(-72).Scaled(1.06f, 0.98f, 1).Paint(color);

    public static Shape Flower(Color petals) =>
        Prism(Outlines.Star(0.13f, 0.085f), 0.04f).WithoutUnderside().Paint(petals)
        + Disc(0.045f, 5).At(0, 0.05f, 0).Paint(Palette.Gold);

    public static Shape Crown(float radius) =>
        Surface(
                13,
                2,
                (i, row) =>
                    Heading(i * 30) * radius * (1 + row * 0.25f)
                    + Vector3.UnitY * row * radius * (i % 2 == 0 ? 1.1f : 0.6f)
            )
            .TwoSided()
            .Gradient(Palette.Orange, Palette.Gold.Lighter(0.3f));
}
