/*
 * Builds street furniture from simple solids in local coordinates, with the ground near y = 0.
 * Most methods only return a shape, which the caller places and may combine with others;
 * AddLantern and AddFountain put theirs into the scenery themselves, because they also need a
 * glowing part or a particle emitter. Awning and Canopy are building blocks as well: the shelter
 * uses the first, the cart and the café table the second.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>What stands on pavements; each piece faces +z.</summary>
internal static class StreetFurniture
{
    /// <summary>Where a picture goes on a <see cref="SignPost"/>.</summary>
    public static readonly Vector3 SignFace = new(0, 2.3f, -0.08f);

    private static readonly Color Iron = Color.Hex(0x4B4470);

    public static void AddLantern(Scenery scenery, Placement at)
    {
        // The profile leaves a gap between y = 2.8 and 3.45, which the glowing glass below fills.
        // Its lower ring repeats the post's radius of 0.17, so change both together.
        var post =
            Lathe(6, (0.2f, Ground.Base), (0.16f, 0.45f), (0.06f, 0.6f), (0.05f, 2.7f), (0.17f, 2.8f))
            + Lathe(6, (0.31f, 3.45f), (0.06f, 3.68f), (0, 3.9f));
        scenery.Add(post.Paint(Iron), at, shadow: 1);
        scenery.AddGlowing(Lathe(6, (0.17f, 2.8f), (0.28f, 3.45f)).Paint(Color.Hex(0xFFE9A8)), at);
    }

    public static Shape Bench() =>
        Group(
            Box(1.8f, 0.07f, 0.22f).Row(2, z: 0.26f).At(0, 0.38f, 0.03f).Paint(Palette.Wood.Lighter(0.2f)),
            Box(1.8f, 0.17f, 0.06f).Row(2, y: 0.23f).At(0, 0.66f, -0.26f).Paint(Palette.Wood.Lighter(0.2f)),
            (Box(0.08f, 0.38f, 0.5f) + Box(0.08f, 0.92f, 0.06f).At(0, 0, -0.31f)).At(0.72f, 0, 0).MirrorX().Paint(Iron)
        );

    /// <summary>
    /// The inner disc is thicker than the coloured one, 0.12 against 0.08, so it stands proud and
    /// leaves a coloured ring 0.08 wide. Both are centred on SignFace, which keeps a poster in the
    /// middle.
    /// </summary>
    public static Shape SignPost(Color color) =>
        Cylinder(0.05f, 2, 5).Paint(Iron)
        + Extrude(Outlines.Circle(0.46f), 0.08f).Paint(color).At(0, SignFace.Y, 0)
        + Extrude(Outlines.Circle(0.38f), 0.12f).At(0, SignFace.Y, 0);

    public static Shape BusShelter(Color color) =>
        Group(
            Box(0.1f, 2.3f, 0.1f).Paint(Iron).At(1.6f, 0, -0.45f).MirrorX(),
            Box(3.1f, 1.5f, 0.03f).Paint(Palette.Sky.WithAlpha(0.4f)).At(0, 0.55f, -0.45f),
            Awning(3.6f, 1.3f, color).At(0, 2.5f, -0.55f),
            Box(2.4f, 0.08f, 0.36f).Paint(Palette.Wood).At(0, 0.4f, -0.22f),
            Box(0.08f, 0.4f, 0.3f).Paint(Iron).At(1, 0, -0.22f).MirrorX()
        );

    /// <summary>Striped canvas that slopes down along +z from the origin.</summary>
    public static Shape Awning(float width, float depth, Color color)
    {
        // An odd count gives both outer stripes the main colour. A width of 3.6 makes nine stripes
        // of 0.4, and anything under 0.9 makes one.
        var count = (int)(width / 0.9f) * 2 + 1;
        var step = width / count;
        var flap = Decal(
            Outlines.Of((-step / 2, 0), (-step / 2, -0.14f), (0, -0.26f), (step / 2, -0.14f), (step / 2, 0))
        );
        // This angle must equal the turn of the stripe below, or the flap comes away from the
        // canvas. A depth of 1.3 drops 0.47, so the sloping piece is 1.38 long and ends exactly
        // where the flap hangs.
        var drop = depth * MathF.Tan(float.DegreesToRadians(20));
        var stripe = (
            Quad(step, float.Hypot(depth, drop)).TurnX(20).At(0, -drop / 2, depth / 2) + flap.At(0, -drop, depth)
        );
        return Many(
            count,
            i => stripe.Paint(i % 2 == 0 ? color : Palette.Cream).At((i + 0.5f) * step - width / 2, 0, 0)
        );
    }

    public static Shape Balloons()
    {
        (Vector3 At, Color Color)[] balloons =
        [
            (new(-0.3f, 2.2f, -0.2f), Palette.Mint),
            (new(0.1f, 2.55f, -0.45f), Palette.Gold),
            (new(-0.45f, 2.75f, -0.1f), Palette.Lilac),
        ];
        // The strings share one lower end, at (0, 0.9, 0.3), and run to the balloons' centres,
        // which hides their upper ends.
        return Group(
            balloons.Select(balloon =>
                Ellipsoid(0.27f, 0.33f, 0.27f).Paint(balloon.Color).At(balloon.At)
                + Rod(new(0, 0.9f, 0.3f), balloon.At, 0.012f, 3)
            )
        );
    }

    public static Shape IceCreamCart(Color color)
    {
        Color[] flavours = [Palette.Blush, Palette.Mint, Palette.Gold];
        // Turned so that its axis lies along z; MirrorZ then supplies the wheel on the other side.
        var wheel = Cylinder(0.34f, 0.08f, 8).Paint(Palette.Gold).TurnX(90).At(0.35f, 0.32f, 0.4f);
        // The scoops rest at y = 0.95, the top of the body (0.25 + 0.7). Their count of three must
        // not exceed the number of flavours.
        return Group(
            Box(1.5f, 0.7f, 0.8f, 0.08f).Paint(color).PaintTop(Color.White).At(0, 0.25f, 0),
            wheel.MirrorZ() + Box(0.08f, 0.3f, 0.6f).Paint(Iron).At(-0.55f, Ground.Floor, 0),
            Many(3, i => Dome(0.2f, 6).Paint(flavours[i]).At((i - 1) * 0.45f, 0.95f, 0.12f)),
            Cylinder(0.03f, 1.3f, 4).Paint(Iron).At(0, 0.9f, -0.25f),
            Canopy(color).Scaled(0.7f).At(0, 2.1f, -0.25f)
        );
    }

    /// <summary>A café table with two stools under a parasol.</summary>
    public static Shape CafeTable(Color color) =>
        Group(
            Cylinder(0.04f, 2.3f, 4).Paint(Iron),
            Cylinder(0.5f, 0.06f, 8).At(0, 0.72f, 0),
            Cylinder(0.24f, 0.42f, 6).Paint(Palette.Wood).PaintTop(color).At(0.9f, 0, 0).MirrorX(),
            Canopy(color).At(0, 2.05f, 0)
        );

    /// <summary>The striped top of a parasol, with its rim at y = 0.</summary>
    public static Shape Canopy(Color color) =>
        Lathe(8, (1.3f, 0), (0.75f, 0.36f), (0, 0.55f))
            .Flat()
            .PaintFaces((at, _) => (int)(MathF.Atan2(at.X, at.Z) / MathF.Tau * 8 + 8) % 2 == 0 ? color : Palette.Cream);

    /// <summary>A string of pennants along x that sags from y = 0 at both ends.</summary>
    public static Shape Bunting(float length)
    {
        Color[] colors = [Palette.Pink, Palette.Gold, Palette.Mint, Palette.Lilac, Palette.Sky];
        // Rounding down makes pennants at least about 0.45 wide: a length of 6 gives 13 of 0.46. A
        // length below 0.45 gives none.
        var count = (int)(length / 0.45f);
        // Runs from -length / 2 to length / 2 along half a sine wave, so a length of 6 sags about
        // 0.6 in the middle.
        Vector2 Knot(int i) => new(length * ((float)i / count - 0.5f), -0.1f * length * float.SinPi((float)i / count));
        Shape Pennant(Vector2 from, Vector2 to) => Decal(from, to, (from + to) / 2 - new Vector2(0, 0.5f));

        // Neighbours share a knot, so the string has no gaps; the last pennant ends at
        // Knot(count).
        return Many(count, i => Pennant(Knot(i), Knot(i + 1)).Paint(colors[i % colors.Length])).TwoSided().Sunlit(1);
    }

    public static void AddFountain(Scenery scenery, Placement at)
    {
        var water = Color.Hex(0x7FD8F0);
        // The lower water is slightly wider than the basin's inner wall, 1.75 against 1.7, so no
        // gap shows at its edge. The upper disc's 0.77 is the bowl's own radius at y = 1.44.
        var fountain = Group(
            Lathe(14, (2, 0), (2, 0.5f), (1.7f, 0.5f), (1.7f, 0.3f)).Paint(Palette.Cream),
            Disc(1.75f, 14).Paint(water).At(0, 0.35f, 0),
            Lathe(10, (0.4f, 0.3f), (0.2f, 1.1f), (0.85f, 1.4f), (0.75f, 1.45f)).Paint(Palette.Cream),
            Disc(0.77f, 10).Paint(water).At(0, 1.44f, 0)
        );
        scenery.Add(fountain, at, shadow: 5.4f);
        // Sets the height to 1.5 rather than adding it, just above the upper water, so this
        // expects a fountain standing at ground level. About 33 drops live at once (30 × 1.1); one
        // fired straight up rises 0.72 to 0.98 units and falls back past its start before it ends.
        at.Mark(scenery.Root, "Fountain")
            .MovedTo(at.Position with { Y = 1.5f })
            .Add(
                new ParticleEmitter
                {
                    Shape = EmitterShape.Cone(16),
                    Rate = 30,
                    Loops = true,
                    Life = 1.1f,
                    Speed = (3.6f, 4.2f),
                    Gravity = 9,
                    Size = (0.2f, 0.35f),
                    Colors = [Color.White, water.Lighter(0.5f)],
                }
            );
    }
}
