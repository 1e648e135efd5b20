/*
 * Composes the set round a posing worker from simple shapes. Build places each piece, and the
 * makers below model theirs about its own origin with the floor at y = 0. The wall colour passed
 * in tints the rug's ring and the back of the shelves, so the corner matches its room.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>What surrounds a worker who poses at the origin, facing +z: a rug, a lit mirror, shelves and a plant.</summary>
internal static class DressingCorner
{
    private const float MirrorWidth = 1.5f;
    private const float MirrorHeight = 2.2f;
    private const float ShelfPitch = 0.48f;

    public static Shape Build(Color walls) =>
        Group(Rug(walls), Mirror().At(0, 0, -1.3f), Shelves(walls).At(1.14f, 0, -1.1f), Plant().At(-1.12f, 0, -0.9f));

    /// <summary>
    /// The disc lies just above the floor and the ring just above the disc, since surfaces at the
    /// same height would flicker.
    /// </summary>
    private static Shape Rug(Color walls) =>
        Disc(1.1f, 32).At(0, 0.004f, 0).Paint(Palette.Cream) + Ring(0.92f, 0.98f, 32).At(0, 0.008f, 0).Paint(walls);

    private static Shape Mirror()
    {
        const float rim = 0.14f;
        // Half the width to the middle of the rim, (1.5 - 0.14) / 2 = 0.68, is where the bulbs
        // sit. The shoulder, 2.2 - 0.75 = 1.45, is the centre of the arch's curve, about which
        // seven bulbs turn from 0 to 180 degrees.
        const float reach = (MirrorWidth - rim) / 2;
        const float shoulder = MirrorHeight - MirrorWidth / 2;
        var bulb = Sphere(0.055f).Paint(Color.White).At(reach, 0, 0.07f);
        return Group(
            Extrude(Outlines.Arch(MirrorWidth, MirrorHeight, 16), 0.1f).Paint(Palette.Gold),
            Decal(Outlines.Arch(MirrorWidth - 2 * rim, MirrorHeight - 2 * rim, 16))
                .At(0, rim, 0.11f)
                .Gradient(Color.White, Palette.Sky.Lighter(0.5f)),
            bulb.At(0, 0.7f, 0).Row(4, y: 0.3f).MirrorX(),
            Many(7, i => bulb.TurnZ(i * 30)).At(0, shoulder, 0)
        );
    }

    /// <summary>
    /// Four boards span three pitches, so 1.5 pitches is the middle of their row. Their tops are
    /// 0.1 above each multiple of the pitch, which is why wares and candle are raised by 0.1.
    /// </summary>
    private static Shape Shelves(Color walls) =>
        Group(
            Box(0.6f, 3 * ShelfPitch + 0.1f, 0.04f).Paint(walls.Shaded(0.15f)).At(0, 0, -0.15f),
            Box(0.04f, 3 * ShelfPitch + 0.1f, 0.34f).Paint(Color.White).At(0.3f, 0, 0).MirrorX(),
            Box(0.58f, 0.05f, 0.32f).Paint(Color.White).At(0, 0.05f + 1.5f * ShelfPitch, 0).Row(4, y: ShelfPitch),
            Many(9, i => Ware(i / 3, Props.Shades[i % Props.Shades.Length]).At((i % 3 - 1) * 0.18f, 0.1f, 0.05f)),
            Props.Candle().At(0, 3 * ShelfPitch + 0.1f, 0)
        );

    /// <summary>
    /// Nine wares fill three shelves: number 5 is on shelf 1, in the right-hand place at x = 0.18,
    /// and is a polish.
    /// </summary>
    private static Shape Ware(int shelf, Color color) =>
        (shelf == 1 ? Props.Polish(color, sides: 6) : Props.Bottle(color)).At(0, shelf * ShelfPitch, 0);

    private static Shape Plant() =>
        Props.Pot(Palette.Cream)
        + (Props.Leaves(7, 0.6f, 0.12f, 35) + Props.Leaves(5, 1, 0.14f, 18, curl: 0.2f)).At(0, 0.38f, 0);
}
