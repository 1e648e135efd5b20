using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The garments and trimmings from which outfits are put together.</summary>
public static class Tailor
{
    private const int Sides = 10;
    private const float Depth = 0.8f;
    private const float Waist = 0.74f;
    private const float Neck = 1.23f;

    private static readonly (float Radius, float Y)[] Chest =
    [
        (0.255f, Waist),
        (0.255f, 0.98f),
        (0.21f, 1.14f),
        (0.07f, Neck),
    ];

    /// <summary>A top with short puffed sleeves, which also hide the shoulder joints.</summary>
    public static Shape Top(Color color, Color? sleeves = null) =>
        Turned(Chest).Gradient(color.Shaded(0.08f), color) + Sleeves(sleeves ?? color);

    public static Shape StripedTop(Color first, Color second) =>
        Many(5, i => Hoop(Waist + i * 0.08f, Waist + (i + 1) * 0.08f, lift: 0).Paint(i % 2 == 0 ? first : second))
        + Turned(Chest[^2..]).Paint(second)
        + Sleeves(first);

    /// <summary>The seat of a pair of trousers.</summary>
    public static Shape Hips(Color color) => Turned((0, 0.48f), (0.26f, 0.54f), (0.255f, Waist)).Paint(color);

    public static Shape Skirt(Color color, float hem = 0.44f, float flare = 0.37f) =>
        Turned((0, hem + 0.1f), (flare, hem), (flare * 0.55f + 0.14f, (hem + Waist) / 2), (0.255f, Waist))
            .Gradient(color.Shaded(0.1f), color);

    /// <summary>A band along the edge of a <see cref="Skirt"/> of the same measures.</summary>
    public static Shape Frill(Color color, float hem = 0.44f, float flare = 0.37f) =>
        Turned((flare + 0.03f, hem - 0.04f), (flare, hem + 0.04f)).Paint(color);

    public static Shape Belt(Color color) => Hoop(Waist - 0.035f, Waist + 0.04f, lift: 0.018f).Paint(color);

    /// <summary>A ring of cloth round the chest between two heights.</summary>
    public static Shape Hoop(float bottom, float top, float lift = 0.012f) =>
        Turned((RadiusAt(bottom) + lift, bottom), (RadiusAt(top) + lift, top));

    public static Shape Apron(Color color, Color pocket) =>
        Group(
            Panel(0.16f, 0.13f, Waist, 1.1f).Paint(color),
            Surface(
                    3,
                    2,
                    (i, row) =>
                        Heading((i - 1) * 36) * new Vector3(row == 0 ? 0.39f : 0.27f, 0, row == 0 ? 0.33f : 0.22f)
                        + Vector3.UnitY * (row == 0 ? 0.47f : Waist)
                )
                .Paint(color),
            Belt(color),
            Badge(Outlines.Heart(0.15f), pocket, 0, 0.94f)
        );

    /// <summary>The shirt that shows in the opening of a jacket.</summary>
    public static Shape ShirtFront(Color color) => Panel(0.02f, 0.13f, 0.8f, 1.14f).Paint(color);

    public static Shape Tie(Color color) =>
        Badge(Outlines.Of((0, -0.15f), (0.045f, -0.08f), (0, 0.14f), (-0.045f, -0.08f)), color, 0, 0.99f);

    public static Shape BowTie(Color color) =>
        Badge(Outlines.Of((0, 0), (0.1f, -0.05f), (0.1f, 0.05f)), color, 0, 1.08f).MirrorX();

    public static Shape Collar(Color color) => Turned((0.25f, 1.11f), (0.12f, Neck + 0.01f)).Paint(color);

    public static Shape Buttons(Color color, float x = 0) =>
        Many(3, i => Badge(Outlines.Circle(0.028f, 4), color, x, 0.84f + i * 0.09f));

    /// <summary>A handbag on the left hip.</summary>
    public static Shape Bag(Color color) =>
        Box(0.28f, 0.22f, 0.12f).Taper(0.8f, 0.6f).Gradient(color.Shaded(0.15f), color).At(0, 0.54f, 0.31f).TurnY(-32);

    /// <summary>Small marks scattered all round a <see cref="Skirt"/> of the usual measures.</summary>
    public static Shape Spots(Color color, float size = 0.04f) =>
        Many(
                10,
                i =>
                    Decal(Outlines.Circle(size, 4))
                        .TurnX(-22)
                        .At(0, i % 2 == 0 ? 0.52f : 0.65f, i % 2 == 0 ? 0.367f : 0.32f)
                        .TurnY(i * 36)
            )
            .Scaled(1, 1, Depth)
            .Paint(color);

    /// <summary>A small drawing sewn onto the chest.</summary>
    public static Shape Badge(Vector2[] outline, Color color, float x, float y) =>
        OnChest(Decal(outline).At(x, y, 0), 0.035f).Paint(color);

    /// <summary>A piece of cloth over the front, with its half-widths at the bottom and the top.</summary>
    public static Shape Panel(float lower, float upper, float bottom, float top) =>
        OnChest(
                Surface(
                    3,
                    3,
                    (i, row) =>
                        new Vector3((i - 1) * float.Lerp(lower, upper, row / 2f), float.Lerp(bottom, top, row / 2f), 0)
                ),
                0.012f
            )
            .Smooth();

    /// <summary>The cape that a client wears in the hairdresser's chair.</summary>
    public static Shape Cape() =>
        Lathe(10, (0.5f, 0.68f), (0.46f, 0.95f), (0.39f, 1.17f), (0.1f, 1.27f))
            .Warp(p => p with { Z = p.Z * 0.72f + MathF.Max(0, 1.1f - p.Y) * 0.25f })
            .PaintFaces((centre, _) => centre.Y < 0.95f ? Palette.Lilac.Lighter(0.15f) : Palette.Lilac.Lighter(0.35f));

    /// <summary>The robe that a client changes into for a massage or a bath.</summary>
    public static Shape Robe() =>
        Group(Top(Color.White), Skirt(Color.White, 0.38f, 0.29f), Belt(Palette.Pink), Collar(Palette.Blush));

    private static Shape Sleeves(Color color) =>
        Lathe(6, (0.105f, -0.11f), (0.125f, -0.02f), (0.085f, 0.07f), (0, 0.1f))
            .TurnZ(14)
            .At(Skeleton.Shoulder - Vector3.UnitY * 0.01f)
            .MirrorX()
            .Paint(color);

    private static Shape Turned(params (float Radius, float Y)[] profile) => Lathe(Sides, profile).Scaled(1, 1, Depth);

    private static Shape OnChest(Shape drawing, float lift) =>
        drawing.Warp(p =>
            p with
            {
                Z = Depth * MathF.Sqrt(MathF.Max(0, MathF.Pow(RadiusAt(p.Y), 2) - p.X * p.X)) + lift,
            }
        );

    private static float RadiusAt(float y)
    {
        var above = Math.Max(1, Array.FindIndex(Chest, ring => ring.Y >= MathF.Min(y, Neck)));
        var (low, high) = (Chest[above - 1], Chest[above]);
        return float.Lerp(low.Radius, high.Radius, (y - low.Y) / (high.Y - low.Y));
    }
}
