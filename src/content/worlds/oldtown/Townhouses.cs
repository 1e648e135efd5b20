/*
 * Models the town's houses and gates from simple shapes. Fourteen looks, each as a shop and as a
 * home, are built once when the class is first used, and AddRow only picks from them and places
 * them side by side. House derives the storeys, colours, chimney and gable from the look's number,
 * and joins a body, a front and an attic. Gate is built on request and shares the roof, gable and
 * window parts. Facade parts are modelled facing +z, then turned or mirrored onto other walls.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Gabled houses and the town gates. A front stands on z = 0 and faces +z.</summary>
internal static class Townhouses
{
    public const float Width = 5.5f;
    public const float Depth = 7;

    private const float Storey = 2.3f;
    /// <summary>
    /// Each feature repeats at its own pace, so looks that share one differ in others: 0 and 7 have
    /// the same plaster, but 7 has three storeys, another roof and a stepped gable.
    /// </summary>
    private const int Looks = 14;

    private static readonly Color Glass = Color.Hex(0x8CC9EE);

    private static readonly Color[] Plasters =
    [
        Color.Hex(0xFFDD94),
        Color.Hex(0xA9DDF2),
        Color.Hex(0xFFB9A3),
        Color.Hex(0xB4E6C9),
        Color.Hex(0xD5C3F7),
        Color.Hex(0xFFF0D6),
        Color.Hex(0xFFB8CE),
    ];

    private static readonly Color[] Roofs =
    [
        Color.Hex(0xEB8465),
        Color.Hex(0x8587BD),
        Color.Hex(0xD9695F),
        Color.Hex(0xF09F6B),
    ];
    private static readonly Color[] Accents =
    [
        Palette.Teal,
        Palette.Alert,
        Palette.Denim,
        Palette.Orange,
        Palette.Lilac,
    ];

    /// <summary>
    /// Static fields are set in the order they are written. Both arrays call House, which reads the
    /// colours above, so they must stay below them or the palettes would still be null.
    /// </summary>
    private static readonly Shape[] Shops = [.. Enumerable.Range(0, Looks).Select(look => House(look, hasShop: true))];
    private static readonly Shape[] Homes = [.. Enumerable.Range(0, Looks).Select(look => House(look, hasShop: false))];

    /// <summary>A terrace whose first house stands at a place and the others to its left.</summary>
    public static void AddRow(Scenery scenery, Placement first, int count, bool shops = false)
    {
        // The start depends only on the whole parts of x and z, so a terrace looks the same each
        // time it is built. Neighbours take consecutive looks, wrapping after 13, and each second
        // house stands 0.25 forward to break up the line.
        var start = (int)(Scatter.Share((int)first.X, (int)first.Z) * Looks);
        for (var i = 0; i < count; i++)
            scenery.Add((shops ? Shops : Homes)[(start + i) % Looks], first.Offset(-i * Width, i % 2 * 0.25f));
    }

    /// <summary>A hall with a clock tower, built across the street, which runs under it along z.</summary>
    public static Shape Gate(float width, float depth)
    {
        const float height = 5.6f;
        var stone = Color.Hex(0xF6D9B0);
        // The arches are dark decals laid on a solid box, not openings. This front is later
        // mirrored to the gate's other side.
        var front = Group(
            Archway(7, 4.4f),
            Archway(2.2f, 2.9f).At(6.7f, 0, 0).MirrorX(),
            Window(Palette.Teal).Row(2, x: 2.2f).At(6.2f, 3.6f, 0).MirrorX()
        );
        var clock = Group(
            Decal(Outlines.Circle(1.15f, 16)).Paint(Palette.Gold),
            Decal(Outlines.Circle(0.98f, 16)).At(0, 0, 0.02f),
            (Pane(0.12f, 0.8f).TurnZ(60) + Pane(0.14f, 0.55f).TurnZ(-55)).Paint(Palette.Plum).At(0, 0, 0.04f)
        );
        // The clock lies 0.02 outside the tower's wall, which is 2 from the centre, and is
        // repeated on the four sides. The four-sided roof is turned by 45 degrees so that its
        // edges run along the walls.
        var tower = Group(
            Box(4, 5.2f, 4).Paint(stone.Lighter(0.3f)),
            clock.At(0, 3.6f, 2.02f).Around(4),
            Lathe(4, (3.4f, 5.2f), (1.2f, 6.6f), (0, 9)).TurnY(45).Flat().Paint(Palette.Teal)
        );
        return Group(
            Box(width, height, depth).Paint(stone).At(0, Ground.Base, 0),
            front.At(0, 0, depth / 2 + 0.02f).MirrorZ(),
            Window(Palette.Teal).Row(3, x: 2.3f).Row(2, y: Storey).At(0, 2.3f, width / 2).TurnY(90).MirrorX(),
            (Gable(depth, 2.6f, width).Paint(stone) + Roof(depth, 2.6f, width, Roofs[0]))
                .TurnY(90)
                .At(0, height - 0.1f, 0),
            tower.At(0, height, 0)
        );
    }

    /// <summary>
    /// Draws the arch as tall as its outer width and then scales it to the wanted height. For 7 by
    /// 4.4 the outer arch is 7.6 tall and is squashed by 4.4 / 7.6, about 0.58.
    /// </summary>
    public static Shape Archway(float width, float height) =>
        (
            Decal(Outlines.Arch(width + 0.6f, width + 0.6f)).Paint(Palette.Cream)
            + Decal(Outlines.Arch(width, width + 0.3f)).Paint(Palette.Charcoal).At(0, 0, 0.02f)
        ).Scaled(1, height / (width + 0.6f), 1);

    private static Shape House(int look, bool hasShop)
    {
        // Looks 1, 4, 7, 10 and 13 get three storeys. Odd looks are also 0.4 taller, so look 0 is
        // 5.1 high and look 1 is 7.8.
        var storeys = look % 3 == 1 ? 3 : 2;
        var height = storeys * Storey + 0.5f + look % 2 * 0.4f;
        var (plaster, accent) = (Plasters[look % Plasters.Length], Accents[look % Accents.Length]);
        const float rise = 2.5f;

        var window = hasShop ? Window(accent) + FlowerBox(look) : Window(accent);
        // The ground floor is left out, since the shop front or the door takes its place: i + 1
        // starts one storey up.
        var upstairs = Many(storeys - 1, i => window.Row(3, x: 1.7f).At(0, 0.9f + (i + 1) * Storey, 0));
        // Set half a house width forward, so that the quarter turn and the mirror below land these
        // windows on the two side walls.
        var sides = Many(storeys, i => Sash(0.85f, 1.2f).Row(2, x: 3).At(0, 0.9f + i * Storey, Width / 2));
        var body = Group(
            Box(Width, height, Depth).Paint(plaster).At(0, Ground.Base, 0),
            Box(Width + 0.06f, 0.45f, Depth + 0.06f).Paint(plaster.Shaded(0.25f)).At(0, Ground.Base, 0),
            Gable(Width, rise, Depth).Paint(plaster).At(0, height + Ground.Base, 0),
            Roof(Width, rise, Depth, Roofs[look % Roofs.Length]).At(0, height, 0),
            Box(0.7f, 1.7f, 0.7f)
                .Paint(Palette.Cream)
                .PaintTop(Palette.Charcoal)
                .At(1.3f - look % 2 * 2.6f, height + 1, -1),
            sides.TurnY(90).MirrorX()
        );
        // The body is modelled around its middle and moved back by half its depth, which brings
        // its front wall to z = 0, where the windows and door already are.
        return Group(
                body.At(0, 0, -Depth / 2),
                upstairs,
                hasShop ? ShopFront(accent) : Door(accent) + Window(accent).At(1.7f, 0.9f, 0).MirrorX(),
                Attic(look, plaster, rise).At(0, height, 0)
            )
            .WithoutUnderside();
    }

    private static Shape Gable(float width, float rise, float depth) =>
        Extrude(Outlines.Of((-width / 2, 0), (width / 2, 0), (0, rise)), depth);

    /// <summary>Two slopes of overlapping courses, with the ridge along z.</summary>
    private static Shape Roof(float width, float rise, float depth, Color color)
    {
        const int courses = 5;
        // The slope is measured from ridge to eaves, with 0.25 of overhang. A house gives (3.72 +
        // 0.25) / 5, about 0.79 for a course.
        var course = (float.Hypot(width / 2, rise) + 0.25f) / courses;
        // The half of each course nearer the ridge is darker, as if in the shade of the one above.
        // Paint comes after At because it compares p.X with the moved position.
        var slope = Many(
            courses,
            i =>
                Quad(course, depth + 0.2f)
                    .At((i + 0.5f) * course, 0, 0)
                    .Paint(p => color.Shaded(p.X < (i + 0.5f) * course ? 0.16f : 0))
        );
        var verge = Box(course * courses, 0.16f, 0.14f)
            .Paint(Palette.Cream)
            .At(course * courses / 2, -0.14f, depth / 2 + 0.12f);
        var pitch = float.RadiansToDegrees(MathF.Atan2(rise, width / 2));
        // One slope is modelled flat from x = 0 outwards, tilted down, lifted to the ridge and
        // mirrored. The last box caps the seam between the two.
        return (slope + verge.MirrorZ()).TurnZ(-pitch).At(0, rise + 0.08f, 0).MirrorX()
            + Box(0.26f, 0.16f, depth + 0.3f).Paint(color.Lighter(0.3f)).At(0, rise, 0);
    }

    /// <summary>A round window; every other house has a stepped gable round it.</summary>
    private static Shape Attic(int look, Color plaster, float rise)
    {
        const int steps = 4;
        var window = Decal(Outlines.Circle(0.5f, 8)) + Decal(Outlines.Circle(0.37f, 8)).Paint(Glass).At(0, 0, 0.02f);
        // Even looks ask for 0 boxes and so have no steps. Odd ones get four, with widths 5.5,
        // 4.125, 2.75 and 1.375, together about 2.98 high, so the gable rises above the roof's
        // 2.5.
        var stepped = Many(
            look % 2 * steps,
            i =>
                Box(Width * (1 - (float)i / steps), rise / steps + 0.12f, 0.5f)
                    .Paint(plaster)
                    .PaintTop(Palette.Cream)
                    .At(0, i * (rise / steps + 0.12f), 0)
        );
        // On a stepped gable the window moves out by 0.25, half the depth of the boxes, or it
        // would be buried in them.
        return stepped + window.At(0, 0.95f, look % 2 * 0.25f + 0.02f);
    }

    /// <summary>
    /// Two panes of glass on one frame. The offsets leave bars of 0.08 at the sides and in the
    /// middle whatever the width.
    /// </summary>
    private static Shape Sash(float width, float height) =>
        Pane(width, height).At(0, 0, 0.02f)
        + Pane(width / 2 - 0.12f, height - 0.18f)
            .Gradient(Glass.Lighter(0.5f), Glass)
            .At(width / 4 - 0.02f, 0.09f, 0.04f)
            .MirrorX();

    private static Shape Window(Color shutters) =>
        Sash(0.85f, 1.2f) + Pane(0.26f, 1.2f).Paint(shutters.Lighter(0.15f)).At(0.57f, 0, 0.03f).MirrorX();

    private static Shape FlowerBox(int look) =>
        Box(0.95f, 0.22f, 0.26f)
            .Paint(Palette.Leaf)
            .PaintTop(look % 2 == 0 ? Palette.Pink : Palette.Gold)
            .At(0, -0.15f, 0.13f);

    private static Shape Door(Color color) =>
        Decal(Outlines.Arch(1.4f, 2.3f, 5)).At(0, 0, 0.04f)
        + Decal(Outlines.Arch(1.1f, 2.15f, 5)).Paint(color).At(0, 0, 0.06f);

    /// <summary>
    /// The second sash starts at the ground and so serves as the shop's door. The two span x from
    /// -2.25 to 0.65 and from 1.05 to 2.15, inside a front that reaches 2.5 either way.
    /// </summary>
    private static Shape ShopFront(Color color) =>
        Group(
            Pane(Width - 0.5f, 2.5f).Paint(color.Shaded(0.15f)).At(0, 0, 0.04f),
            Sash(2.9f, 1.4f).At(-0.8f, 0.5f, 0.04f),
            Sash(1.1f, 1.9f).At(1.6f, 0, 0.04f),
            StreetFurniture.Awning(Width - 0.5f, 1.1f, color).At(0, 2.8f, 0)
        );
}
