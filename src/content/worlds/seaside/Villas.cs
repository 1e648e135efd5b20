/*
 * Composes houses and a hotel from a few shared parts: windows, balconies, terraces and cupolas. A
 * front is modelled once facing +z, pushed out to the wall and then turned to the sides that are
 * seen; the other sides stay bare. For a house, a single number called look settles the plaster,
 * the accent, the awning and the roof, so equal numbers give equal houses.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Pastel houses with roof terraces, domes and tiled roofs. Each is centred and shows its south and west fronts.</summary>
internal static class Villas
{
    public const float Size = 6;

    /// <summary>
    /// House multiplies this for both the wall height and the window rows, so the two stay in step.
    /// </summary>
    private const float Storey = 2.4f;

    private static readonly Color[] Plasters =
    [
        Color.Hex(0xFFC4C9),
        Color.Hex(0xFFFBF2),
        Color.Hex(0xFFE49A),
        Color.Hex(0xAFE9DA),
        Color.Hex(0xFFC9A3),
        Color.Hex(0xB7DDFA),
        Color.Hex(0xE0CDFA),
    ];

    /// <summary>
    /// Expects a look of zero or more and at least one storey. Two storeys give walls 5.2 high. The
    /// remainders act independently: look 33 takes plaster 5, a tiled roof (33 % 3 = 0) and, being
    /// odd, no awning.
    /// </summary>
    public static Shape House(int look, int storeys)
    {
        var (height, plaster, accent) = (
            storeys * Storey + 0.4f,
            Plasters[look % Plasters.Length],
            BeachThings.Canvas(look)
        );
        var front = Group(
                Many(
                    storeys - 1,
                    i => (Window().Row(3, x: 1.8f) + Balcony(i == 0 ? 5 : 1.6f)).At(0, (i + 1) * Storey + 0.5f, 0)
                ),
                Window().At(1.8f, 0.7f, 0).MirrorX(),
                Decal(Outlines.Arch(1.2f, 2, 5)).Paint(Palette.Denim).At(0, 0, 0.03f),
                look % 2 == 0 ? StreetFurniture.Awning(5.2f, 1.1f, accent).At(0, 2.5f, 0) : Shape.Empty
            )
            .At(0, 0, Size / 2);
        return Group(
                Box(Size, height, Size).Paint(plaster).At(0, Ground.Base, 0),
                front.TurnY(180) + front.TurnY(270),
                Roof(look, plaster, accent).At(0, height + Ground.Base, 0)
            )
            .WithoutUnderside();
    }

    /// <summary>A grand hotel built across the street, which runs under it along z.</summary>
    public static Shape Hotel(float width, float depth)
    {
        const float height = 7.4f;
        // Arches and windows have fixed places, with the outermost windows centred 6.6 from the
        // middle. A width much below that of the street would leave them hanging past the walls.
        var front = Group(
            Townhouses.Archway(7, 4.2f).At(0.8f, 0, 0),
            Townhouses.Archway(2.2f, 2.9f).At(6.7f, 0, 0).MirrorX(),
            (Window() + Balcony(1.5f)).Row(7, x: 2.2f).At(0, 5.2f, 0)
        );
        return Group(
            Box(width, height, depth).Paint(Plasters[0]).At(0, Ground.Base, 0),
            front.At(0, 0, depth / 2 + 0.02f),
            Window().Row(3, x: 2.2f).Row(3, y: 2.2f).At(0, 3, width / 2).TurnY(270),
            Terrace(width, depth).At(0, height + Ground.Base, 0),
            Cupola(Color.White).Row(3, x: 5.5f).At(0, height, 0)
        );
    }

    private static Shape Roof(int look, Color plaster, Color accent) =>
        (look % 3) switch
        {
            0 => Box(Size + 0.5f, 0.16f, Size + 0.5f)
                + Many(
                    4,
                    i =>
                        Lathe(4, (4.5f - i * 1.125f, 0.16f + i * 0.42f), (3.375f - i * 1.125f, 0.58f + i * 0.42f))
                            .TurnY(45)
                            .Flat()
                            .Gradient(Color.Hex(0xF79C6E), Color.Hex(0xE27E5A))
                ),
            1 => Terrace(Size, Size) + Cupola(plaster),
            _ => Group(
                Terrace(Size, Size),
                BeachThings.Parasol(accent).At(1, 0.08f, 1),
                BeachThings.Lounger(accent).Row(2, x: 1.3f).At(-0.8f, 0.08f, -0.6f),
                Greenery.Flowers(look).At(1.8f, 0.08f, -1.8f)
            ),
        };

    private static Shape Terrace(float width, float depth)
    {
        var area = Ground.Area(-width / 2, -depth / 2, width / 2, depth / 2);
        // The slabs lie 0.02 above the roof, so that the two surfaces don't coincide and flicker.
        return Ground.Flagstones(area, 0.02f, Color.Hex(0xF6D2B4), 2) + Ground.Border(area, Color.White, 0.36f, 0.5f);
    }

    private static Shape Cupola(Color plaster) =>
        Group(
            Cylinder(1.8f, 1, 12).Paint(plaster),
            Dome(1.7f, 12).Paint(Color.Hex(0x3F97EA)).At(0, 1, 0),
            Cone(0.16f, 0.7f, 5).Paint(Palette.Gold).At(0, 2.65f, 0)
        );

    /// <summary>
    /// Two layers, with the glass 0.02 in front of the arch behind it, which shows as a frame 0.12
    /// wide at the sides.
    /// </summary>
    private static Shape Window() =>
        Decal(Outlines.Arch(1, 1.5f, 4)).At(0, 0, 0.02f)
        + Decal(Outlines.Arch(0.76f, 1.3f, 4)).Gradient(Palette.Sky, Palette.Denim).At(0, 0.08f, 0.04f);

    private static Shape Balcony(float width) => Box(width, 0.5f, 0.5f).PaintTop(Palette.Leaf).At(0, -0.2f, 0.25f);
}
