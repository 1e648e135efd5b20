/*
 * Describes the dusk city by overriding the plan, light, colours and decorations that the shared
 * scene builders ask a City for. Shapes that take the scene's light go to the scenery's lit list,
 * and neon, lamp heads and signs to its glowing one. Colours and signs are chosen from seeds,
 * indexes or positions, never at random, so the city looks the same on every launch. The wider
 * surroundings are left to DowntownQuarters, which is given this city.
 */
using static Glowtown.Content.HallFurniture;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The third city: towers and neon signs at dusk.</summary>
/// <remarks>The dark is mostly in the colours of the street; the light itself stays bright enough for the rooms.</remarks>
internal sealed class Downtown : City
{
    /// <summary>
    /// The three trees are built once and shared by all calls of Tree.
    /// </summary>
    private static readonly Shape[] Trees = [LitTree(0xF06BC8), LitTree(0x38B9C9), LitTree(0x9D74F2)];

    /// <summary>Rooms in a ring round a lit floor, with the cash desks in a row along the street.</summary>
    public override SalonPlan Plan { get; } =
        new()
        {
            // The corners at (24, 17) and (6, 33) only mark where a wall must drop to show the room behind it.
            Outline = Outlines.Of(
                (0, 11),
                (24, 11),
                (24, 17),
                (24, 20),
                (32, 20),
                (32, 29),
                (27, 29),
                (27, 37),
                (9, 37),
                (9, 33),
                (6, 33),
                (0, 33)
            ),
            Entrance = new(0, ParkingLot.WalkwayZ, 90),
            Rooms = [new(4.5f, 29), new(13.5f, 33), new(22.5f, 33), new(28, 24.5f, 90), new(19.5f, 15, 180)],
            CashDesks = [new(3.6f, 16.6f), new(7.6f, 16.6f), new(11.6f, 16.6f)],
            Carpets = [Ground.Area(0.6f, 20.6f, 11.4f, 23.4f)],
            Furniture =
            [
                (
                    Cylinder(0.65f, 0.5f, 12, 0.06f).Paint(Palette.Navy).PaintTop(Palette.Gold),
                    new(DanceFloor.Center.X, DanceFloor.Center.Y)
                ),
                (Shelves(5), new(14.75f, 14, 270)),
                (Sofa(Palette.Pink), new(9.6f, 27, 90)),
                (Plant(), new(9, 24.4f)),
                (Plant(), new(18, 28.5f)),
                (Plant(), new(23.5f, 19.6f)),
                (Plant(), new(0.7f, 11.7f)),
            ],
        };

    /// <summary>
    /// Its centre, (17, 24), is also where the plan puts the round gold-topped piece, so moving the
    /// floor moves that too. The plan's initialiser reads this, which works because it is computed
    /// on demand and static.
    /// </summary>
    public static Rect DanceFloor => Ground.Area(12, 20.5f, 22, 27.5f);

    public override Daylight Light { get; } =
        new()
        {
            Sun = new(1f, 0.93f, 1.03f),
            Shade = new(0.62f, 0.56f, 0.86f),
            Ambient = new(0.035f, 0.01f, 0.07f),
            Shadow = new(0.07f, 0.03f, 0.22f, 0.45f),
        };

    public override Color Tarmac => Color.Hex(0x2B2850);
    public override Color Paving => Color.Hex(0x554E8E);
    public override Color Lawn => Color.Hex(0x27637A);
    public override Color Walls => Color.Hex(0x45338A);
    public override Color Trim => Color.Hex(0xE63FB0);
    public override Color Kerbs => Color.Hex(0x8479C9);

    /// <summary>
    /// Column plus row is even on every other tile, which gives a chequerboard of two close
    /// violets.
    /// </summary>
    public override Shape HallFloor(Rect area) =>
        Ground.Tiles(area, Ground.Floor, 1, (x, z) => Color.Hex((x + z) % 2 == 0 ? 0x9C8CE0u : 0x8E7CD6u));

    /// <summary>
    /// An index made from coordinates can be negative, and C# keeps the sign of a remainder: -4 % 3
    /// is -1, outside the array, while Math.Abs makes it 1.
    /// </summary>
    public override Shape Tree(int index) => Trees[Math.Abs(index) % Trees.Length];

    /// <summary>Lit balls and prisms on a dark lawn.</summary>
    public override Shape Bed(int seed)
    {
        // The salt shifts the hue, so that two shapes in one bed can differ while the bed as a
        // whole still depends on its seed.
        Shape Lit(Shape shape, int salt) =>
            shape.Gradient(NeonLight.Hue(seed + salt), NeonLight.Hue(seed + salt).Lighter(0.6f)).Sunlit(6);

        var prism = Lathe(5, (0.22f, Ground.Base), (0.32f, 0.9f), (0, 1.4f)).Flat();
        // Even seeds give a large and a small ball in neighbouring hues. Odd ones give an upright
        // prism with three tilted copies around it at 60 percent of its size, all in one hue.
        var lights =
            seed % 2 == 0
                ? Lit(Sphere(0.55f), 0).At(0, 0.4f, 0.4f) + Lit(Sphere(0.3f, 6), 1).At(0.3f, 0.2f, -0.6f)
                : Lit(prism + prism.Scaled(0.6f).TurnZ(35).Around(3), 0);
        return lights + NeonLight.Haze(1.5f, NeonLight.Hue(seed), 0.7f);
    }

    public override void AddLamp(Scenery scenery, Placement at)
    {
        const float height = 3.2f;
        // The whole part of x decides: -4.6 gives 4 and cyan, 5.2 gives 5 and pink. Lamps that
        // differ only in z therefore share a colour.
        var color = (int)MathF.Abs(at.X) % 2 == 0 ? NeonLight.Cyan : NeonLight.Pink;
        scenery.Add(Lathe(6, (0.2f, Ground.Base), (0.07f, 0.4f), (0.06f, height)).Paint(Kerbs), at);
        // The halo is already turned to the camera's own angle, so the lamp's yaw is set to 0
        // here; keeping it would turn the halo away. The post above does keep it.
        scenery.AddGlowing(
            Group(
                Sphere(0.24f, 6).Paint(color.Lighter(0.75f)).At(0, height, 0),
                CameraRig.Facing(NeonLight.Haze(1.2f, color, 0.8f)).At(0, height, 0),
                NeonLight.Haze(3.2f, color, 0.45f).At(0, 0.02f, 0)
            ),
            at with
            {
                Yaw = 0,
            }
        );
    }

    public override void DressWall(Scenery scenery, Placement at, float length, float height)
    {
        // Walls of at least BackWallHeight count as tall and carry signs; lower ones get only a
        // cyan strip and a glow.
        var tall = height >= BackWallHeight;
        scenery.AddGlowing(
            NeonLight.Strip(length, tall ? NeonLight.Pink : NeonLight.Cyan).At(0, height + 0.04f, 0),
            at
        );
        if (!tall)
        {
            // The place faces in, so minus half the thickness is the outer face, and the half turn
            // makes the glow point outward.
            scenery.AddGlowing(
                NeonLight.Spill(length, 1.8f, NeonLight.Cyan, 0.4f),
                at.Offset(0, -SalonShell.Thickness / 2, turn: 180)
            );
            return;
        }

        // One sign fits per 2.8 of length, rounded down: a wall of 10 gets three, at -2.8, 0 and
        // 2.8 from its middle, and one shorter than 2.8 gets none.
        var count = (int)(length / 2.8f);
        // Starting from the wall's position varies the signs from wall to wall. The same number
        // picks both a sign and its hue, so the two stay paired.
        var first = (int)(at.X + at.Z);
        Shape Sign(int i) =>
            NeonLight.Sign(first + i, 1.25f, NeonLight.Hue(first + i)).At((i - (count - 1) / 2f) * 2.8f, 2, 0.02f);
        // Half the thickness forward is the inner face, so the signs hang inside the salon.
        scenery.AddGlowing(Many(count, Sign), at.Offset(0, SalonShell.Thickness / 2));
    }

    public override void AddSurroundings(Scenery scenery) => new DowntownQuarters(scenery, this).Build();

    /// <summary>A tree that is floodlit from below.</summary>
    private static Shape LitTree(uint hex)
    {
        // The gradient is applied to the two joined balls of the crown before the trunk is added,
        // so the trunk keeps its plain steel colour.
        var color = Color.Hex(hex);
        var crown = Sphere(1.1f).At(0, 2.3f, 0) + Sphere(0.7f, 6).At(0.2f, 3.3f, 0.1f);
        return Lathe(5, (0.2f, Ground.Base), (0.11f, 1.6f)).Paint(Palette.Steel)
            + crown.Gradient(color.Lighter(0.5f), color.Shaded(0.15f)).Flat();
    }
}
