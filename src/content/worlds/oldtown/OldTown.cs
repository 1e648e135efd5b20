/*
 * Describes the first city to the game: the salon's floor plan, what stands around it and how its
 * walls are dressed. Plan is plain data, made once for each city object. AddSurroundings passes
 * the scenery and this city on to OldTownQuarters, which builds everything outdoors, and DressWall
 * hangs windows and bunting on one wall at a time.
 */
using static Glowtown.Content.HallFurniture;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The first city: a street of gabled houses beside a canal, on a spring morning.</summary>
internal sealed class OldTown : City
{
    /// <summary>One long hall with rooms on both sides and the cash desks in the corner by the door.</summary>
    public override SalonPlan Plan { get; } =
        new()
        {
            Outline = Outlines.Of((0, 11), (27, 11), (27, 33), (0, 33)),
            Entrance = new(0, ParkingLot.WalkwayZ, 90),
            Rooms = [new(4.5f, 29), new(13.5f, 15, 180), new(13.5f, 29), new(22.5f, 29), new(22.5f, 15, 180)],
            CashDesks = [new(5.9f, 17.5f, 90), new(5.9f, 15, 90), new(5.9f, 12.5f, 90)],
            Carpets = [Ground.Area(0.6f, 20.6f, 24.4f, 23.4f)],
            Furniture =
            [
                (Shelves(7.2f), new(8.75f, 15, 270)),
                (Sofa(Palette.Lilac), new(26.4f, 22, 270)),
                (Plant(), new(26.4f, 19.9f)),
                (Plant(), new(26.4f, 24.1f)),
                (Plant(), new(9, 24.4f)),
                (Plant(), new(18, 24.4f)),
                (Plant(), new(18, 19.6f)),
                (Plant(), new(9, 19.6f)),
                (Centrepiece(), new(18, 22)),
            ],
        };

    public override void AddSurroundings(Scenery scenery) => new OldTownQuarters(scenery, this).Build();

    public override void DressWall(Scenery scenery, Placement at, float length, float height)
    {
        const float step = 3;
        // Walls lower than the back wall stay bare.
        if (height < BackWallHeight)
            return;
        var bay = Window().At(0, 1.1f, 0) + StreetFurniture.Bunting(step).At(0, height - 0.08f, 0.2f);
        // The cast drops the part bay: a wall 22 long gets 7 bays and one under 3 gets none. Half
        // the wall's thickness brings the bays out to its face.
        scenery.Add(bay.Row((int)(length / step), x: step), at.Offset(0, SalonShell.Thickness / 2));
    }

    /// <summary>
    /// The frame, glass and bars lie at 0.02, 0.03 and 0.04, because flat layers at one depth would
    /// flicker.
    /// </summary>
    private Shape Window() =>
        Group(
            Decal(Outlines.Arch(1.4f, 1.55f, 6)).Paint(Color.White).At(0, 0, 0.02f),
            Decal(Outlines.Arch(1.16f, 1.35f, 6)).Gradient(Color.Hex(0xD8F3FF), Palette.Sky).At(0, 0.08f, 0.03f),
            (Pane(0.07f, 1.45f) + Pane(1.2f, 0.07f).At(0, 0.75f, 0)).At(0, 0, 0.04f),
            Box(1.6f, 0.09f, 0.16f).Paint(Trim).At(0, -0.06f, 0.06f)
        );
}
