/*
 * Builds what stands in or over the water from primitives. Sailboat and Yacht share Hull and add
 * their own upper parts, and Lighthouse stands on a ring of Rocks. The pieces are made round the
 * origin for the caller to place, except Pier, which takes a rectangle in the world and comes back
 * already in position. Nothing is kept between calls, and variety comes from the colour, seed or
 * size passed in.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Boats, jetties, rocks and the lighthouse; the waterline is at y = 0 and bows point along +z.</summary>
internal static class Harbour
{
    /// <summary>
    /// Lies within the lantern in Lighthouse, which spans 5.6 to 6.8; the two have to change
    /// together.
    /// </summary>
    public const float LanternHeight = 6.1f;

    private static readonly Color Timber = Color.Hex(0xD6A167);

    public static Shape Sailboat(Color color)
    {
        // Corners are given with the mast at x = 0 and the sail is turned about it. The move to
        // the mast's z comes afterwards, for both sails at once.
        Shape Sail(params (float, float)[] corners) => Decal(Outlines.Of(corners)).TurnY(-65).TwoSided().Sunlit(1.2f);

        return Group(
            Hull(color),
            Box(0.8f, 0.3f, 1.1f, 0.08f).At(0, 0.5f, -0.3f),
            Cylinder(0.05f, 4.3f, 4).Paint(Palette.Wood).At(0, 0.4f, 0.4f),
            (
                Sail((-0.08f, 1.1f), (-0.08f, 4.5f), (-2, 1.1f))
                + Sail((0.08f, 0.9f), (1.4f, 0.9f), (0.08f, 3.9f)).Paint(color)
            ).At(0, 0, 0.4f)
        );
    }

    public static Shape Yacht(Color color) =>
        Group(
                Hull(Color.White),
                Box(1.05f, 0.3f, 1.7f).Paint(Palette.Denim).Taper(0.9f, 0.85f).At(0, 0.5f, -0.1f),
                Slab(1.1f, 0.1f, 1.8f, 0.25f).Paint(color).At(0, 0.8f, -0.25f),
                Box(0.6f, 0.22f, 0.7f, 0.06f).At(0, 0.9f, -0.3f),
                BeachThings.Lifebuoy(Palette.Alert).Scaled(0.4f).At(0, 0.56f, 1.2f)
            )
            .Scaled(1.35f);

    /// <summary>A deck on piles, level with the land; its place is given in the world.</summary>
    public static Shape Pier(Rect area)
    {
        var pile = Cylinder(0.17f, 1.5f, 6).Paint(Palette.Wood).PaintTop(Color.White).At(0, -1.2f, 0);
        // Counts the bays between piles, each at most 2.5 wide and never fewer than one, so the
        // divisions below are sound. A pier of 6 by 10 gets 3 bays across and 5 along.
        var (across, along) = ((int)(area.Width / 2.5f) + 1, (int)(area.Height / 2.5f) + 1);
        // The long sides carry the corner piles, six each for 5 bays. The short sides therefore
        // leave the corners out and get two each for 3 bays. Planks take the world rectangle
        // directly, while the rest is built round the origin and moved to its centre.
        return Ground.Planks(area, Ground.Lawn, Timber)
            + Group(
                    Box(area.Width, 0.2f, area.Height).Paint(Palette.Wood).At(0, Ground.Base - 0.2f, 0),
                    pile.Row(along + 1, z: area.Height / along).At(area.Width / 2, 0, 0).MirrorX(),
                    pile.Row(across - 1, x: area.Width / across).At(0, 0, area.Height / 2).MirrorZ()
                )
                .At(area.Center.X, 0, area.Center.Y);
    }

    /// <summary>
    /// Steps of 51 degrees spread seven rocks over nearly a full circle, and the seed turns the
    /// ring. The squashing comes after the tilt, so every rock is flattened vertically however it
    /// is turned.
    /// </summary>
    public static Shape Rocks(int seed, float radius) =>
        Many(
            7,
            i =>
                Sphere(radius * (0.3f + 0.2f * Scatter.Share(i, seed)), 5)
                    .TurnX(i * 40)
                    .Scaled(1, 0.75f, 1)
                    .Paint(Color.Hex(0xC4BBC9).Shaded(0.2f * Scatter.Share(seed, i)))
                    .Flat()
                    .At(Heading(i * 51 + seed) * radius * 0.75f)
        ) + Disc(radius * 1.3f).Paint(Sea.Shallows.Lighter(0.6f)).At(0, 0.13f, 0);

    public static Shape Lighthouse()
    {
        const int bands = 5;
        // Radius and height of the joint below band i: (1.15, 0.7) at the foot and (0.75, 5.5) at
        // the top. Each band ends on the joint where the next begins, so the tower has no gaps.
        static (float, float) Girth(int i) => (1.15f - 0.08f * i, 0.7f + i * 0.96f);
        return Group(
            Rocks(3, 2),
            Cylinder(1.5f, 0.75f, 12, 0.08f).Paint(Palette.Cream),
            Many(bands, i => Lathe(12, Girth(i), Girth(i + 1)).Paint(i % 2 == 0 ? Palette.Alert : Color.White)),
            Decal(Outlines.Arch(0.5f, 0.8f, 4)).Paint(Palette.Navy).At(0, 0.75f, 1.17f),
            Many(
                2,
                i => Decal(Outlines.Arch(0.3f, 0.5f, 4)).Paint(Palette.Denim).At(0, 1.9f + i * 1.9f, 1.07f - i * 0.16f)
            ),
            Cylinder(1.15f, 0.16f, 12).At(0, 5.45f, 0),
            Torus(1.08f, 0.04f, 12, 3).At(0, 6, 0) + Cylinder(0.03f, 0.4f, 3).At(1.08f, 5.6f, 0).Around(8),
            Cylinder(0.55f, 1.2f, 8).Paint(Palette.Gold.Lighter(0.4f)).At(0, 5.6f, 0),
            Lathe(8, (0.8f, 6.8f), (0.3f, 7.3f), (0, 7.75f)).Paint(Palette.Alert).Flat()
        );
    }

    /// <summary>Three gulls on a circle round the origin.</summary>
    public static Shape Gulls()
    {
        // Two rows of three points run from the shoulder out to the tip. The wing rises to 0.16 at
        // the middle and falls to 0.08 at the tip, where both rows share z = -0.15 and close into
        // a swept-back point.
        var wing = Surface(
            2,
            3,
            (along, across) =>
                new(across * 0.36f, across == 1 ? 0.16f : 0.04f * across, across == 2 ? -0.15f : along * 0.26f - 0.13f)
        );
        var gull = wing.MirrorX() + Ellipsoid(0.09f, 0.08f, 0.3f, 4);
        // Each gull circles 0.5 farther out and 0.5 higher than the one before, 100 degrees on.
        return Many(3, i => gull.At(-2.6f - i * 0.5f, i * 0.5f, 0).TurnY(i * 100)).Sunlit(2);
    }

    private static Shape Hull(Color color)
    {
        var plan = Outlines.Of(
            (0, 2.2f),
            (0.6f, 1.2f),
            (0.78f, -0.2f),
            (0.62f, -1.7f),
            (-0.62f, -1.7f),
            (-0.78f, -0.2f),
            (-0.6f, 1.2f)
        );
        // The hull reaches from 0.2 below the waterline to 0.5 above it. The smaller timber deck
        // lies 0.01 over its white top, which stays visible as a rim.
        return Prism(plan, 0.7f)
                .Taper(1.15f, 1.1f)
                .Scaled(0.88f, 1, 0.92f)
                .Paint(color)
                .PaintTop(Color.White)
                .At(0, -0.2f, 0) + Polygon(plan).Scaled(0.82f, 1, 0.88f).Paint(Timber).At(0, 0.51f, 0);
    }
}
