/*
 * Describes each vehicle by its measures and a body put together from Coachwork's pieces, for
 * VehicleModel.Build to complete. The first and last z of a hull's top line are plus and minus
 * half the length, as in 1.425 for 2.85, because bumpers and lamps are placed by the length. The
 * wheelbase likewise sets both arches and axles. Trim lies about 0.01 outside the surface beneath
 * it, so that the two don't flicker.
 */
using static Glowtown.Content.Coachwork;
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The cars, the bus and the limousine.</summary>
internal static class VehicleModels
{
    private const float Width = 1.5f;
    private const float CabinWidth = 1.3f;

    /// <summary>
    /// Each enumeration of a fresh read gives thirteen models, whose shapes are built when the
    /// property is read, so read it once and keep the result. Models of one kind differ in paint
    /// but share a name.
    /// </summary>
    public static IEnumerable<VehicleModel> Cars =>
        [
            Mini(Pink),
            Mini(Mint),
            Mini(Alert),
            Saloon(Sky),
            Saloon(Lilac),
            Saloon(Cream),
            Taxi(),
            Camper(Coral),
            Camper(Teal),
            Pickup(Orange),
            Pickup(Denim),
            Roadster(Alert),
            Roadster(Blush),
        ];

    /// <summary>
    /// The sides differ, so neither is mirrored: the door is at +x and the hearts at -x. The cream
    /// band is 1.92 wide on a hull of 1.9 and stands out by 0.01; the hearts, at 0.965, clear the
    /// band as well.
    /// </summary>
    public static VehicleModel Bus() =>
        new(
            "bus",
            1.9f,
            5.2f,
            3.1f,
            Group(
                Hull(Pink, 1.9f, (2.6f, 1.3f), (-2.6f, 1.3f)),
                Cabin(Cream, Cream, 1.76f, (1.26f, 2.44f, -2.44f), (2.1f, 2.26f, -2.36f), windows: 5),
                Box(1.92f, 0.14f, 4.9f).At(0, 0.95f, 0).Paint(Cream),
                Door().TurnY(90).At(0.96f, 0.3f, 0),
                Decal(Outlines.Heart(0.5f)).TurnY(-90).At(-0.965f, 0.62f, 0).Row(3, z: 0.65f).Paint(Cream),
                Box(0.9f, 0.14f, 0.7f, 0.06f).At(0, 2.18f, 0).Row(2, z: 3).Paint(Sky),
                Prism(Outlines.Heart(1.2f), 0.08f, 0.04f).At(0, 2.19f, 0).Paint(Pink),
                Box(1.1f, 0.24f, 0.14f, 0.04f).At(0, 1.98f, 2.34f).Paint(Gold),
                Mirrors(Plum, 1.96f, 1.5f, 2.3f)
            )
        );

    /// <summary>
    /// The bonnet drops 0.08 over 1.1, about 4 degrees, hence the star's tilt. The crown stands on
    /// the roof's upper face, 1.32 + 0.1 = 1.42, halfway along it: (0.42 - 1.1) / 2 = -0.34.
    /// </summary>
    public static VehicleModel Limousine() =>
        new(
            "limousine",
            Width,
            3.6f,
            2.35f,
            Group(
                Hull(Plum.Lighter(0.08f), Width, (1.8f, 0.8f), (0.7f, 0.88f), (-1.8f, 0.86f)),
                Cabin(Gold, Cream, CabinWidth, (0.84f, 0.72f, -1.32f), (1.32f, 0.42f, -1.1f), windows: 3),
                Box(Width + 0.02f, 0.05f, 3.2f).At(0, 0.72f, 0).Paint(Gold),
                Prism(Outlines.Star(0.3f, 0.14f), 0.05f).TurnX(4).At(0, 0.83f, 1.22f).Paint(Gold),
                Wigmaker.Crown(0.3f).At(0, 1.42f, -0.34f),
                Mirrors(Gold, Width, 0.88f, 0.55f)
            )
        )
        {
            Metal = Gold,
        };

    /// <summary>
    /// The two bonnet stripes follow a slope of 0.06 over 0.7, about 5 degrees. At z = 0.76 the
    /// bonnet is 0.878 high, so they lie 0.009 above it; reshaping the nose means refitting them.
    /// </summary>
    private static VehicleModel Mini(Color paint) =>
        new(
            "mini",
            Width,
            2.4f,
            1.45f,
            Group(
                Hull(paint, Width, (1.2f, 0.84f), (0.5f, 0.9f), (-1.2f, 0.9f)),
                Cabin(paint, Cream, CabinWidth, (0.86f, 0.52f, -1), (1.42f, 0.24f, -0.82f)),
                Quad(0.13f, 0.44f).TurnX(5).At(0.2f, 0.887f, 0.76f).MirrorX().Paint(Cream),
                Mirrors(Cream, Width, 0.9f, 0.38f)
            )
        );

    private static VehicleModel Saloon(Color paint) =>
        new(
            "saloon",
            Width,
            2.85f,
            1.75f,
            Group(
                Hull(paint, Width, (1.425f, 0.78f), (0.6f, 0.87f), (-1.425f, 0.85f)),
                Cabin(paint, paint.Lighter(0.15f), CabinWidth, (0.83f, 0.64f, -0.98f), (1.33f, 0.26f, -0.64f)),
                Mirrors(paint, Width, 0.87f, 0.48f)
            )
        );

    private static VehicleModel Taxi()
    {
        var saloon = Saloon(Gold);
        // The squares alternate between heights 0.54 and 0.64, and their step of 0.11 is their own
        // width, so they meet at the corners. Taking off 3.5 centres the eight on z = 0, from
        // -0.385 to 0.385.
        var chequers = Many(
            8,
            i => Pane(0.11f, 0.1f).TurnY(90).At(Width / 2 + 0.006f, 0.54f + i % 2 * 0.1f, (i - 3.5f) * 0.11f)
        );
        // The roof's upper face is at 1.33 + 0.1 = 1.43, so the sign sinks in by 0.01 and leaves
        // no gap.
        var sign = Box(0.55f, 0.18f, 0.22f, 0.05f).At(0, 1.42f, -0.15f).Paint(Cream);
        return saloon with { Name = "taxi", Body = Group(saloon.Body, chequers.MirrorX().Paint(Plum), sign) };
    }

    /// <summary>
    /// The top line has just two points, which makes the nose upright, and so the chevron needs no
    /// tilt at z = 1.41. The board lies at 1.7, above the roof's 1.68, and its stripe 0.01 above
    /// the board's upper face.
    /// </summary>
    private static VehicleModel Camper(Color paint) =>
        new(
            "camper",
            Width,
            2.8f,
            1.7f,
            Group(
                Hull(paint, Width, (1.4f, 1.05f), (-1.4f, 1.05f)),
                Cabin(Cream, Cream, CabinWidth + 0.04f, (1.02f, 1.2f, -1.22f), (1.58f, 0.96f, -1.12f), windows: 3),
                Decal(Outlines.Of((-0.36f, 0.86f), (0, 0.6f), (0.36f, 0.86f))).At(0, 0, 1.41f).Paint(Cream),
                Prism(Outlines.Ellipse(0.27f, 0.95f, 10), 0.08f).At(0, 1.7f, -0.08f).Paint(Gold),
                Quad(0.09f, 1.7f).At(0, 1.79f, -0.08f).Paint(Pink),
                Mirrors(Cream, Width, 1.08f, 1)
            )
        );

    /// <summary>
    /// The hull has no hollow: the load bed is a dark quad 0.01 above its top at 0.94, from z =
    /// -0.35 to -1.21, behind the short cabin.
    /// </summary>
    private static VehicleModel Pickup(Color paint) =>
        new(
            "pickup",
            Width,
            2.85f,
            1.75f,
            Group(
                Hull(paint, Width, (1.425f, 0.88f), (0.7f, 0.94f), (-1.425f, 0.94f)),
                Cabin(
                    paint,
                    paint.Lighter(0.15f),
                    CabinWidth,
                    (0.9f, 0.72f, -0.25f),
                    (1.46f, 0.44f, -0.2f),
                    windows: 1
                ),
                Quad(1.14f, 0.86f).At(0, 0.95f, -0.78f).Paint(paint.Shaded(0.6f)),
                Box(0.46f, 0.32f, 0.5f).TurnY(12).At(-0.26f, 0.95f, -0.8f).Paint(Sand),
                Cone(0.15f, 0.22f, 6, 0.2f).At(0.3f, 0.95f, -0.78f).Paint(Coral),
                Sphere(0.25f, 6).Flat().At(0.3f, 1.33f, -0.78f).Paint(Leaf),
                Mirrors(paint, Width, 0.95f, 0.56f)
            )
        );

    /// <summary>
    /// The floor under the seats runs back from 0.42 by 2 * 0.72 + 0.2, to z = -1.22. A third row
    /// would take it to -1.94, past the tail at -1.375.
    /// </summary>
    private static VehicleModel Roadster(Color paint) =>
        new(
            "roadster",
            Width,
            2.75f,
            1.7f,
            Group(
                Hull(paint, Width, (1.375f, 0.76f), (0.55f, 0.85f), (-1.375f, 0.85f)),
                OpenTop(Cream, Steel, 0.85f, 0.42f, rows: 2),
                Mirrors(Steel, Width, 0.86f, 0.38f)
            )
        );

    /// <summary>
    /// Made facing +z and standing on y = 0; the bus turns it to its side. The panes are 0.01 in
    /// front of the box's face.
    /// </summary>
    private static Shape Door() =>
        Box(1.06f, 1.72f, 0.08f).At(0, 0, -0.02f).Paint(Gold)
        + Glazed(Pane(0.4f, 1.4f).At(0, 0.2f, 0.03f).Row(2, x: 0.48f));
}
