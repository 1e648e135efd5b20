/*
 * Builds the hair models as static HairStyle records, out of caps, tails and small solids placed
 * round the centre of the head. The first shape of a style takes the dye; the second keeps the
 * colours painted here. Fields initialise from top to bottom, so a style that borrows another's
 * Strands must stand below it, and the lists All and ForClients below them all. ForClients makes
 * records of its own on borrowed strands, and these are not in All. Pinned takes a bearing, 0 at
 * the face and 180 at the back, then a tilt down from the crown.
 */
using static Game.Buildings.Customization.CustomizationRow;
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;
using static Glowtown.Content.Wigmaker;

namespace Glowtown.Content;

/// <summary>The hair models of staff and visitors.</summary>
public static class HairStyles
{
    public static readonly HairStyle Bob = new("bob", Cap(Falling(138, fringe: true), 1.18f, -0.14f));

    /// <summary>
    /// The tail starts at y 0.26, z -0.26, which is 45 degrees down the back, and the scrunchie is
    /// pinned at 180, 46, so it sits on the root; move both together. The last number of each point
    /// is the thickness, and 0 closes the tip.
    /// </summary>
    public static readonly HairStyle Ponytail = new(
        "ponytail",
        Cap(Swept, parting: 8)
            + Tail(
                (0, 0.26f, -0.26f, 0.07f),
                (0, 0.37f, -0.41f, 0.11f),
                (0, 0.33f, -0.54f, 0.145f),
                (0, 0.14f, -0.61f, 0.165f),
                (0, -0.12f, -0.56f, 0.11f),
                (0, -0.34f, -0.62f, 0)
            ),
        Scrunchie(Pink).Pinned(180, 46)
    );

    /// <summary>
    /// Knot and scrunchie share one direction; the larger third number holds the knot further out,
    /// with the scrunchie at its base.
    /// </summary>
    public static readonly HairStyle Bun = new(
        "bun",
        Cap(Swept) + Knot(0.21f).Pinned(180, 24, 1.44f),
        Scrunchie(Gold, 0.17f).Pinned(180, 24)
    );

    public static readonly HairStyle Long = new("long", Cap(Falling(164, fringe: false), 1.15f, -0.04f, parting: 8));

    /// <summary>
    /// Only the tail on the +X side is written out, and MirrorX adds its twin. StrawberryBeret
    /// reuses these strands, so a change here shows there as well.
    /// </summary>
    public static readonly HairStyle Pigtails = new(
        "pigtails",
        Cap(Fringed)
            + Tail(
                    (0.34f, 0.12f, -0.1f, 0.06f),
                    (0.5f, 0.12f, -0.12f, 0.11f),
                    (0.58f, -0.02f, -0.13f, 0.145f),
                    (0.56f, -0.22f, -0.12f, 0.11f),
                    (0.62f, -0.4f, -0.1f, 0)
                )
                .MirrorX(),
        Scrunchie(Sky, 0.11f).Pinned(105, 72).MirrorX()
    );

    /// <summary>
    /// The index runs from 0 to 2, so the spikes stand at bearings -42, 0 and 42. Their profile
    /// starts at -0.05 to sink the base into the cap.
    /// </summary>
    public static readonly HairStyle Crop = new(
        "crop",
        Cap(Clipped, 1.12f, parting: 9)
            + Many(3, i => Lathe(4, (0.13f, -0.05f), (0, 0.15f)).TurnX(25).Pinned((i - 1) * 42, 38))
    );

    /// <summary>
    /// The scaling comes after the tail is built, so it widens the lock and also its sideways lean:
    /// 0.07 at the tip becomes 0.112.
    /// </summary>
    public static readonly HairStyle Quiff = new(
        "quiff",
        Cap(Clipped, 1.11f)
            + Tail(
                    (0, 0.3f, -0.12f, 0.08f),
                    (0, 0.35f, 0.08f, 0.15f),
                    (0.01f, 0.38f, 0.26f, 0.15f),
                    (0.03f, 0.49f, 0.34f, 0.1f),
                    (0.07f, 0.61f, 0.29f, 0)
                )
                .Scaled(1.6f, 1, 1)
    );

    /// <summary>
    /// The cap loses its faces above 0.32, where the last puff sits over the opening. Three
    /// mirrored puffs and that one make seven.
    /// </summary>
    public static readonly HairStyle Curls = new(
        "curls",
        Cap(Swept).Without((centre, _) => centre.Y > 0.32f)
            + (
                Puff(0.2f).Pinned(32, 38, 1) + Puff(0.21f).Pinned(92, 70, 1) + Puff(0.25f).Pinned(146, 70, 0.9f)
            ).MirrorX()
            + Puff(0.29f).Pinned(180, 18, 0.8f)
    );

    public static readonly HairStyle SpaceBuns = new(
        "space_buns",
        Cap(Fringed) + Knot(0.18f).Pinned(98, 42, 1.34f).MirrorX()
    );

    /// <summary>
    /// Thickness goes up and down along the tail (0.125, 0.07, 0.11, 0.05, 0.08), which gives the
    /// bulges of a plait. The flower is trim, so styles that borrow only the strands do not get it.
    /// </summary>
    public static readonly HairStyle Braid = new(
        "braid",
        Cap(Swept, parting: -10)
            + Tail(
                (0.26f, -0.08f, -0.16f, 0.1f),
                (0.36f, -0.24f, 0.02f, 0.125f),
                (0.33f, -0.33f, 0.14f, 0.07f),
                (0.28f, -0.42f, 0.22f, 0.11f),
                (0.24f, -0.53f, 0.26f, 0.05f),
                (0.22f, -0.61f, 0.27f, 0.08f),
                (0.2f, -0.73f, 0.27f, 0)
            ),
        Flower(Cream).Pinned(-55, 56)
    );

    /// <summary>
    /// The ellipsoid tops out at 0.4 + 0.36 = 0.76. The client_updo style sets its crown at 0.68 on
    /// the same axis, so resizing this means moving that crown.
    /// </summary>
    public static readonly HairStyle Beehive = new(
        "beehive",
        Cap(Falling(128, fringe: true), flare: 0.25f) + Ellipsoid(0.32f, 0.36f, 0.31f, 10).At(0, 0.4f, -0.08f),
        Bow(Pink, 1.2f).Pinned(0, 36),
        CollectionEnum.Hair
    );

    /// <summary>
    /// The tilts are 36, 2, -32 and -66, from the brow over the crown to the back. The painted
    /// rolls are thinner but 0.12 longer than the hair round them, so 0.06 shows at each end. Both
    /// loops need the same placing.
    /// </summary>
    public static readonly HairStyle Rollers = new(
        "rollers",
        Cap(Swept) + Many(4, i => Roll(0.11f, 0.34f).Pinned(0, 36 - i * 34, 1.26f)),
        Many(4, i => Roll(0.065f, 0.46f).Paint(i % 2 == 0 ? Pink : Mint).Pinned(0, 36 - i * 34, 1.26f)),
        CollectionEnum.Hair
    );

    /// <summary>
    /// Paint binds before the plus sign, so Coral colours the star and Cream only the three beads.
    /// </summary>
    public static readonly HairStyle MermaidWaves = new(
        "mermaid_waves",
        Cap(Falling(160, fringe: false), 1.17f, 0.1f, parting: -10)
            + Tail(
                    (0.36f, -0.02f, 0.16f, 0.06f),
                    (0.42f, -0.24f, 0.2f, 0.11f),
                    (0.3f, -0.44f, 0.25f, 0.09f),
                    (0.36f, -0.66f, 0.24f, 0)
                )
                .MirrorX(),
        Prism(Outlines.Star(0.17f, 0.07f), 0.05f).Paint(Coral).Pinned(48, 50, 1.17f)
            + Many(3, i => Sphere(0.04f, 5).Pinned(10 - i * 28, 40 + i * 3, 1.2f)).Paint(Cream),
        CollectionEnum.Sea
    );

    /// <summary>
    /// Faces are painted before pinning, while y still measures height within the cap: the band's
    /// centre is near -0.03 and turns navy, the next ring's near 0.075 and stays white. The bobble
    /// gets the same pinning, to stay on top.
    /// </summary>
    public static readonly HairStyle SailorCap = new(
        "sailor_cap",
        Cap(Falling(126, fringe: true), flare: 0.2f),
        Lathe(10, (0.25f, -0.1f), (0.25f, 0.04f), (0.34f, 0.11f), (0, 0.17f))
            .PaintFaces((centre, _) => centre.Y < 0.04f ? Navy : Color.White)
            .Pinned(110, 14) + Sphere(0.06f, 5).At(0, 0.2f, 0).Paint(Alert).Pinned(110, 14),
        CollectionEnum.Sea
    );

    /// <summary>
    /// Wears the braid under the hat, without the braid's flower.
    /// </summary>
    public static readonly HairStyle SafariHat = new(
        "safari_hat",
        Braid.Strands,
        Hat(Sand, Wood.Shaded(0.3f), brim: 0.58f),
        CollectionEnum.Safari
    );

    /// <summary>
    /// The ear is set above the crown, then swung sideways about the head's centre by TurnZ.
    /// MirrorX comes last so that the other ear leans the opposite way.
    /// </summary>
    public static readonly HairStyle LeopardEars = new(
        "leopard_ears",
        Cap(Falling(146, fringe: true), 1.15f, 0.16f),
        Headband(Orange)
            + (
                Extrude(Outlines.Arch(0.22f, 0.2f, 4), 0.06f).Paint(Orange)
                + Decal(Outlines.Arch(0.12f, 0.14f, 4)).At(0, 0, 0.035f).Paint(Charcoal)
            )
                .At(0, 0.42f, 0.12f)
                .TurnZ(-34)
                .MirrorX(),
        CollectionEnum.Safari
    );

    /// <summary>
    /// The tuft of hair ends at 0.54 + 0.23 = 0.77 and the leaves start at 0.72, so their roots are
    /// buried. Five slanted leaves surround an upright one.
    /// </summary>
    public static readonly HairStyle Pineapple = new(
        "pineapple",
        Cap(Swept) + Ellipsoid(0.2f, 0.23f, 0.2f).Flat().At(0, 0.54f, -0.04f),
        (Lathe(3, (0.03f, 0), (0.07f, 0.1f), (0, 0.3f)).TurnX(42).Around(5) + Lathe(3, (0.07f, 0), (0, 0.36f)))
            .Gradient(Leaf.Shaded(0.2f), Leaf.Lighter(0.2f))
            .At(0, 0.72f, -0.04f) + Scrunchie(Gold, 0.18f).Pinned(180, 5, 1.1f),
        CollectionEnum.Fruit
    );

    /// <summary>
    /// The beret is assembled upright and pinned as one group, so seeds, leaf and stalk tilt with
    /// it.
    /// </summary>
    public static readonly HairStyle StrawberryBeret = new(
        "strawberry_beret",
        Pigtails.Strands,
        Group(
                Lathe(10, (0.3f, -0.13f), (0.4f, -0.03f), (0.3f, 0.1f), (0, 0.17f)).Paint(Alert),
                Disc(0.026f, 4).TurnX(36).At(0, 0.085f, 0.33f).Around(10).Paint(Cream),
                Prism(Outlines.Star(0.2f, 0.08f), 0.03f).At(0, 0.145f, 0).Paint(Leaf),
                Cylinder(0.025f, 0.12f, 4).At(0, 0.17f, 0).Paint(Leaf)
            )
            .Pinned(-130, 14),
        CollectionEnum.Fruit
    );

    /// <summary>
    /// Pinning points a shape's top away from the head, so the cyan top of each ear cup faces
    /// outwards.
    /// </summary>
    public static readonly HairStyle Headset = new(
        "headset",
        Cap(Falling(132, fringe: true), 1.13f, -0.1f, parting: 10),
        Headband(Color.White)
            + (
                Cylinder(0.15f, 0.1f, 8).Paint(Color.White).PaintTop(Neon.Cyan).Pinned(86, 92)
                + Lathe(4, (0.035f, 0), (0, 0.42f)).TurnZ(-10).At(0.5f, 0.08f, 0).Paint(Neon.Cyan)
            ).MirrorX(),
        CollectionEnum.Hi_Tech
    );

    /// <summary>
    /// Hair cone, ring and scrunchie share one pinning, which keeps them on one axis. The ring's
    /// 0.27 exceeds the cone's widest 0.16, so it floats clear.
    /// </summary>
    public static readonly HairStyle Halo = new(
        "halo",
        Cap(Swept) + Lathe(7, (0.12f, 0), (0.16f, 0.14f), (0, 0.42f)).Pinned(180, 14),
        Torus(0.27f, 0.028f, 10, 3).At(0, 0.16f, 0).Paint(Neon.Cyan).Pinned(180, 14)
            + Scrunchie(Steel, 0.15f).Pinned(180, 14),
        CollectionEnum.Hi_Tech
    );

    /// <summary>
    /// The neon tips start at height 0.22 with radius 0.085, where the dyed spike has narrowed to
    /// 0.07, so they enclose it. Both loops must keep the same scaling and pinning.
    /// </summary>
    public static readonly HairStyle Mohawk = new(
        "mohawk",
        Cap(Clipped, 1.09f)
            + Many(
                5,
                i =>
                    Lathe(4, (0.15f, -0.05f), (0.1f, 0.16f), (0, 0.36f))
                        .Scaled(0.6f, 1, 1)
                        .Pinned(0, 38 - i * 30, 1.05f)
            ),
        Many(5, i => Lathe(4, (0.085f, 0.22f), (0, 0.4f)).Scaled(0.6f, 1, 1).Pinned(0, 38 - i * 30, 1.05f))
            .Paint(Neon.Cyan),
        CollectionEnum.Neonrun
    );

    /// <summary>
    /// The dyed tail stops at y -0.16 still 0.125 thick. The neon tail starts 0.02 higher and 0.01
    /// thicker, which covers the open end and hides the joint.
    /// </summary>
    public static readonly HairStyle NeonTails = new(
        "neon_tails",
        Cap(Fringed)
            + Tail(
                    (0.26f, 0.26f, -0.1f, 0.06f),
                    (0.48f, 0.44f, -0.14f, 0.12f),
                    (0.66f, 0.22f, -0.16f, 0.15f),
                    (0.64f, -0.16f, -0.16f, 0.125f)
                )
                .MirrorX(),
        (
            Tail((0.64f, -0.14f, -0.16f, 0.135f), (0.62f, -0.36f, -0.16f, 0.1f), (0.68f, -0.62f, -0.16f, 0))
                .Gradient(Neon.Cyan, Neon.Magenta) + Scrunchie(Neon.Lime).Pinned(108, 46)
        ).MirrorX(),
        CollectionEnum.Neonrun
    );

    public static readonly HairStyle Glamour = new(
        "glamour",
        Cap(Falling(150, fringe: false), 1.2f, 0.2f, 10),
        Crown(0.2f).At(0, 0.42f, 0)
    );

    /// <summary>
    /// Adds up two complete sets of strands, caps included, so a change to Quiff or Ponytail
    /// changes this too.
    /// </summary>
    public static readonly HairStyle Rebel = new("rebel", Quiff.Strands + Ponytail.Strands, Headband(Alert));

    /// <summary>Every style on offer to the staff. Saves hold a style's place here, so a new one goes at the end.</summary>
    public static readonly IReadOnlyList<HairStyle> All =
    [
        Bun,
        Bob,
        Ponytail,
        Long,
        Pigtails,
        Crop,
        Quiff,
        Curls,
        SpaceBuns,
        Braid,
        Beehive,
        Rollers,
        MermaidWaves,
        SailorCap,
        SafariHat,
        LeopardEars,
        Pineapple,
        StrawberryBeret,
        Headset,
        Halo,
        Mohawk,
        NeonTails,
        Glamour,
        Rebel,
    ];

    /// <summary>What clients leave the hair room with, from the first product up to the finest.</summary>
    public static readonly IReadOnlyList<(HairStyle Style, HairColor Color)> ForClients =
    [
        (new("client_bob", Bob.Strands, Bow(Pink).Pinned(50, 48, 1.17f)), HairColor.Chestnut),
        (new("client_ponytail", Ponytail.Strands, Headband(Sky)), HairColor.Blonde),
        (new("client_curls", Curls.Strands, Flower(Cream).Pinned(40, 44, 1.52f)), HairColor.Cherry),
        (
            new(
                "client_braid",
                Braid.Strands,
                Many(5, i => Flower(i % 2 == 0 ? Pink : Cream).Pinned((i - 2) * 48, 42, 1.17f))
            ),
            HairColor.Ginger
        ),
        (new("client_updo", Beehive.Strands, Crown(0.17f).At(0, 0.68f, -0.08f)), HairColor.Lavender),
    ];

    /// <summary>A brimmed hat, pushed back so that the face shows from above.</summary>
    public static Shape Hat(Color felt, Color ribbon, float brim) =>
        Lathe(12, (0.3f, 0), (brim, -0.04f), (0.41f, 0.04f), (0.39f, 0.13f), (0.29f, 0.28f), (0, 0.33f))
            .PaintFaces((centre, _) => centre.Y is > 0.04f and < 0.13f ? ribbon : felt)
            .At(0, 0.17f, 0)
            .TurnX(-20);

    /// <summary>
    /// The profile is drawn at unit size and then scaled. It is open below, the side that pinning
    /// turns towards the head.
    /// </summary>
    private static Shape Puff(float radius) =>
        Lathe(8, (0.9f, -0.5f), (0.98f, 0.2f), (0.64f, 0.77f), (0, 1)).Scaled(radius);

    /// <summary>
    /// Drops the faces in the lowest part, which face the head once pinned: for a radius of 0.21,
    /// those centred below -0.168.
    /// </summary>
    private static Shape Knot(float radius) => Sphere(radius, 10).Without((centre, _) => centre.Y < -0.8f * radius);

    /// <summary>
    /// Centring comes before the turn, so the roll lies along x with its middle at the origin and
    /// pins evenly.
    /// </summary>
    private static Shape Roll(float radius, float length) => Cylinder(radius, length, 6).Centred().TurnZ(90);
}
