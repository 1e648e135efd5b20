namespace Glowtown.Content;

/// <summary>What sets one city apart: the salon's floor plan, the light, the colours and the surroundings.</summary>
/// <remarks>
/// The street, the parking and the forecourt lie alike in every city (see <see cref="Street"/> and
/// <see cref="ParkingLot"/>). The salon stands east (+x) of the forecourt and north (+z) of the pavement.
/// </remarks>
internal abstract class City
{
    public abstract SalonPlan Plan { get; }

    public virtual Daylight Light => Daylight.Default;

    public virtual Color Tarmac => Color.Hex(0x7C7893);
    public virtual Color Paving => Color.Hex(0xF1DFCB);
    public virtual Color Lawn => Color.Hex(0x93D276);

    public virtual Color Walls => Color.Hex(0xFFD3DF);
    public virtual Color Trim => Palette.Pink;
    public virtual Color Kerbs => Palette.Cream;

    /// <summary>The height of the walls that hide nothing of the salon.</summary>
    public virtual float BackWallHeight => 3.1f;

    /// <summary>The hall's floor, in pieces of at most a unit so that it can be cut to the outline.</summary>
    public virtual Shape HallFloor(Rect area) =>
        Ground.Tiles(area, Ground.Floor, 1, (x, z) => Color.Hex((x + z) % 2 == 0 ? 0xFFF8F0u : 0xF8E3DEu));

    /// <summary>What fills a parking place, of about 2 by 3 units, until it is paved.</summary>
    public virtual Shape Bed(int seed) => Greenery.FlowerBed(seed);

    /// <summary>One of the trees that line the street and the parking.</summary>
    public virtual Shape Tree(int index) => Greenery.Tree(index);

    public virtual void AddLamp(Scenery scenery, Placement at) => StreetFurniture.AddLantern(scenery, at);

    /// <summary>Decorates a stretch of the outer wall; the place is its middle, facing in.</summary>
    public abstract void DressWall(Scenery scenery, Placement at, float length, float height);

    /// <summary>Fills all of <see cref="CameraRig.Sight"/> round the site, and hides both ends of the street.</summary>
    public abstract void AddSurroundings(Scenery scenery);
}
