/*
 * Puts up a building from a ground plan, a height and a seed. Add and AddUnderpass both let
 * AddBody make the block and its roof, then AddFront lay shop, windows and advert on the sides
 * that get dressed. The seed chooses colours, roof gear, window rhythm and advert through
 * remainders, so one number fixes a consistent mix. Fronts are built facing +z around the middle
 * of their base, and the Placement turns them into position.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Downtown's buildings, with lit windows, shops and signs on their south and west fronts.</summary>
internal static class Towers
{
    private const float ShopHeight = 3.2f;
    private const float Storey = 1.7f;

    private static readonly Color[] Facades =
    [
        Color.Hex(0x4B3F94),
        Color.Hex(0x35488F),
        Color.Hex(0x6A3C8E),
        Color.Hex(0x2F5A8A),
        Color.Hex(0x553A82),
    ];

    private static readonly Color[] Lamplight =
    [
        Color.Hex(0xFFDF8E),
        Color.Hex(0xFFC277),
        Color.Hex(0x9BE9FF),
        Color.Hex(0xFFA8DE),
    ];
    private static readonly Color Night = Color.Hex(0x211B4A);
    private static readonly string[] Adverts =
    [
        "lipstick",
        "coffee",
        "music",
        "crystal",
        "clothes",
        "ticket",
        "polish",
    ];

    public static void Add(Scenery scenery, Rect lot, float height, int seed)
    {
        var centre = new Placement(lot.Center.X, lot.Center.Y);
        AddBody(scenery, centre, lot.Size, height, seed);
        // The Rect's Y is world z. Fronts face +z until turned: 180 aims this one south from the
        // lot's south edge, and 270 aims the next one west.
        AddFront(scenery, new Placement(centre.X, lot.Y, 180), lot.Width, height, seed);
        // Adding 3 flips odd and even, so a building tall enough for adverts gets a poster on one
        // front and neon signs on the other.
        AddFront(scenery, new Placement(lot.X, centre.Z, 270), lot.Height, height, seed + 3);
    }

    /// <summary>A block built across the street, which runs under it along z.</summary>
    public static void AddUnderpass(Scenery scenery, Placement at, float width, float depth)
    {
        const float height = 8.5f;
        AddBody(scenery, at, new Vector2(width, depth), height, seed: 1);
        // The outline is centred on the road, so half of its 8 units lie below ground and the
        // opening shows about 4 high, under the windows at 4.8.
        var mouth = Outlines.RoundedRect(width - 1, 8, 1.2f);
        var front = at.Offset(0, depth / 2 + 0.03f);
        scenery.AddGlowing(
            Decal(mouth).Paint(Night.Shaded(0.5f)) + NeonLight.Trace(mouth, NeonLight.Cyan, 0.2f).At(0, 0, 0.03f),
            front
        );
        scenery.AddGlowing(
            Windows(width, 2, seed: 2).At(0, 4.8f, 0) + NeonLight.Spill(width - 1, 4, NeonLight.Cyan, 0.3f),
            front
        );
        AddFront(scenery, at.Offset(-width / 2, 0, turn: -90), depth, height, seed: 4);
    }

    private static void AddBody(Scenery scenery, Placement at, Vector2 size, float height, int seed)
    {
        // No absolute value is taken here, unlike in NeonLight.Hue, so seeds have to be zero or
        // more to stay inside the array.
        var facade = Facades[seed % Facades.Length];
        var roof = new Rect(-size / 2, size);
        scenery.Add(
            Group(
                    Box(size.X, height, size.Y)
                        .Gradient(facade.Shaded(0.2f), facade.Lighter(0.1f))
                        .PaintTop(facade.Shaded(0.25f))
                        .At(0, Ground.Base, 0),
                    Ground.Border(roof.Grow(-0.12f), facade.Lighter(0.2f), 0.3f, 0.4f).At(0, height, 0),
                    RoofGear(facade, seed).At(size.X * 0.18f, height + Ground.Base, size.Y * 0.18f)
                )
                .WithoutUnderside(),
            at
        );
        scenery.AddGlowing(
            Ground.Border(roof.Grow(0.06f), NeonLight.Hue(seed), 0.12f, 0.12f).At(0, height + 0.1f, 0),
            at
        );
        scenery.AddGlowing(RoofLights(seed).At(-size.X * 0.16f, height, -size.Y * 0.16f), at);
    }

    private static Shape RoofGear(Color facade, int seed)
    {
        var metal = facade.Lighter(0.3f);
        var fan = Box(1.1f, 0.6f, 1.1f).Paint(metal) + Disc(0.42f, 8).Paint(Night).At(0, 0.61f, 0);
        return seed % 2 == 0
            ? fan.Row(2, x: 1.4f).At(0, 0, 1)
            : Lathe(8, (0.9f, 0), (0.9f, 1.5f), (0, 2.1f)).Paint(metal).Flat().At(0.6f, 0, 0.6f)
                + fan.At(-1.4f, 0, 1.2f);
    }

    /// <summary>A landing pad, a pool or a sign on stilts.</summary>
    private static Shape RoofLights(int seed)
    {
        var color = NeonLight.Hue(seed + 1);
        // Remainders 2 and 3 both give a sign. There seed / 2 is odd, so only the star, gem and
        // glass turn up, and the 225 turn faces them south-west, between the two dressed fronts.
        return (seed % 4) switch
        {
            0 => Group(Ring(1.55f, 1.7f), Quad(0.2f, 1.5f).Row(2, x: 0.9f), Quad(0.9f, 0.2f)).Paint(color)
                + NeonLight.Haze(2.5f, color, 0.35f).At(0, 0.02f, 0),
            1 => Polygon(Outlines.RoundedRect(3.6f, 2.6f, 0.6f)).Paint(Color.Hex(0xCFC4F5))
                + Polygon(Outlines.RoundedRect(3.2f, 2.2f, 0.45f))
                    .Paint(p => p.Z > 0 ? Palette.Sky : NeonLight.Cyan)
                    .At(0, 0.02f, 0),
            _ => Group(
                    Box(0.1f, 1, 0.1f).Paint(Night).Row(2, x: 0.7f),
                    NeonLight.Sign(seed / 2, 2.6f, color).At(0, 2, 0.1f)
                )
                .TurnY(225),
        };
    }

    private static void AddFront(Scenery scenery, Placement at, float width, float height, int seed)
    {
        var color = NeonLight.Hue(seed);
        // The cast drops the part storey: a height of 7.5 gives 3.8 / 1.7, so 2, and 4.2 gives 0,
        // which leaves the shop alone.
        var storeys = (int)((height - ShopHeight - 0.5f) / Storey);
        scenery.AddGlowing(
            Shop(width - 1, color, seed) + Windows(width, storeys, seed).At(0, ShopHeight + 0.6f, 0),
            at
        );
        // Two storeys need a height of about 7.1, and the taller panel ends at 5.3 + 1.7 = 7, so
        // this check also keeps adverts below the roof.
        if (storeys < 2)
            return;

        // Even seeds get a 3.6 by 3 poster in the middle, odd ones a narrow 1.7 by 3.4 panel near
        // one side. At z 0.2 it stands before the windows at 0.03 and hides those behind it.
        var panel = Outlines.RoundedRect(seed % 2 == 0 ? 3.6f : 1.7f, seed % 2 == 0 ? 3 : 3.4f, 0.3f, 2);
        var middle = new Vector3(seed % 2 == 0 ? 0 : width / 2 - 1.3f, ShopHeight + 2.1f, 0.2f);
        var back =
            seed % 2 == 0
                ? Decal(panel).Gradient(NeonLight.Hue(seed + 3).Shaded(0.5f), color)
                : Decal(panel).Paint(Night);
        scenery.AddGlowing((back + NeonLight.Trace(panel, color).At(0, 0, 0.03f)).At(middle), at);
        if (seed % 2 == 0)
            at.Mark(scenery.Root, "Advert")
                .AddPoster($"icons/{Adverts[seed % Adverts.Length]}", 2.3f, middle with { Z = 0.26f });
        else
            scenery.AddGlowing(
                Many(
                        2,
                        i =>
                            NeonLight
                                .Sign(seed + i, 1.15f, NeonLight.Hue(seed + 1 + i))
                                .At(0, 0.8f - i * 1.6f, 0.05f + i * 0.01f)
                    )
                    .At(middle),
                at
            );
    }

    private static Shape Shop(float width, Color color, int seed)
    {
        // A shop 7 wide gets 4 panes on a 1.75 step. The width has to be at least 1.6, since the
        // pane count is a divisor below.
        var panes = (int)(width / 1.6f);
        var glass = Pane(width / panes - 0.16f, 1.8f).Gradient(Lamplight[0].Lighter(0.3f), color.Shaded(0.15f));
        return Group(
            glass.Row(panes, x: width / panes).At(0, 0.15f, 0.03f),
            Pane(width, 0.95f).Paint(Night).At(0, 2.1f, 0.03f),
            NeonLight.Strip(width, color).Row(2, y: 1).At(0, 2.55f, 0.08f),
            Decal(Outlines.Star(0.32f, 0.12f, 4)).Paint(NeonLight.Hue(seed + 2)).Row(3, x: 1.4f).At(0, 2.58f, 0.06f),
            NeonLight.Spill(width, 2.6f, color)
        );
    }

    private static Shape Windows(float width, int storeys, int seed)
    {
        // On a front 8 wide this gives 6 columns 1.2 apart, or 4 columns 1.8 apart when the seed
        // divides by three, whose wider panes nearly touch.
        var columns = (int)(width / 1.25f) - (seed % 3 == 0 ? 2 : 0);
        var step = (width - 0.8f) / columns;
        var pane = Pane(step - (seed % 3 == 0 ? 0.14f : 0.42f), 1.05f);
        return Many(
            columns * storeys,
            i =>
            {
                var (storey, column) = Math.DivRem(i, columns);
                // Swapping the arguments gives a second draw from the same pair: the first decides
                // whether the window is lit, the second whether it takes the next lamp colour
                // instead of the front's main one.
                var light =
                    Scatter.Share(i, seed) < 0.55f
                        ? Lamplight[(seed + (Scatter.Share(seed, i) < 0.2f ? 1 : 0)) % Lamplight.Length]
                        : Color.Hex(0x3A3A80);
                // Taking off half the span centres the row: 6 columns at a step of 1.2 run from -3
                // to 3.
                return pane.Gradient(light, light.Shaded(0.2f))
                    .At((column - (columns - 1) / 2f) * step, storey * Storey, 0.03f);
            }
        );
    }
}
