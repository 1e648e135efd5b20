/*
 * Builds the sunken canal south of the street and all that moves on it. Build lays the water and
 * the two quay walls across the whole width of the camera's sight, sets the bridges over them,
 * then adds ripples, moored boats and swans as animated objects under the scenery's root. Still
 * parts go through scenery.Add, moving ones through AddShape and Looping. Heights hang on
 * WaterLevel and z positions on Middle and the two banks.
 */
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The canal across the street from the salon, with its bridges and boats.</summary>
internal static class Canal
{
    /// <summary>
    /// The canal is 7 wide, and z falls towards the south. The old town ends its cobbles and starts
    /// its market quay at this same edge.
    /// </summary>
    public const float SouthBank = Street.SouthEdge - 7;

    private const float WaterLevel = -1;
    private const float Middle = (SouthBank + Street.SouthEdge) / 2;
    private const float BridgeWidth = 3.4f;

    private static readonly Color Water = Color.Hex(0x5CC6E4);
    private static readonly Color Stone = Color.Hex(0xD9BFA8);
    private static readonly float[] Bridges = [-38, .. Street.Crossings];

    public static void Build(Scenery scenery)
    {
        var area = CameraRig.Sight with { Y = SouthBank, Height = Street.SouthEdge - SouthBank };
        var quay = Box(area.Width, -WaterLevel, 0.1f).Gradient(Stone.Shaded(0.3f), Stone).At(0, WaterLevel, 0);
        var coping = Box(area.Width, 0.22f, 0.45f).Paint(Palette.Cream).At(0, Ground.Base, 0);
        // The wall is set half a width from zero and mirrored there to give both banks, and only
        // then moved to Middle. Moving it first would mirror it about the wrong line.
        scenery.Add(
            Ground.Fill(area, WaterLevel, Water).Paint(p => p.Z > Middle ? Water.Shaded(0.12f) : Water.Lighter(0.2f)),
            (quay + coping).At(0, 0, area.Height / 2).MirrorZ().At(area.Center.X, 0, Middle)
        );

        // The extra 0.6 of length lets a bridge rest 0.3 on each bank.
        foreach (var x in Bridges)
            scenery.Add(Bridge(area.Height + 0.6f), new Placement(x, Middle));
        AddRipples(scenery.Root, area);

        Color[] hulls = [Palette.Coral, Palette.Gold, Palette.Lilac, Palette.Pink, Palette.Cream];
        // The index also picks the hull colour, so a further boat needs a further entry in hulls.
        // It turns alternate boats round, 90 or 270 degrees, and gives them periods from 3 to 4.2
        // so they don't rock in step.
        foreach (var (index, x) in ((float[])[-27, -13, 4, 19, 39]).Index())
        {
            var mooring = new Placement(x, Street.SouthEdge - 1.6f, 90 + index % 2 * 180).Mark(scenery.Root, "Mooring");
            mooring
                .AddShape("Boat", Boat(hulls[index]))
                .MovedTo(Vector3.UnitY * WaterLevel)
                .Looping(AnimationClip.Loop(3 + index * 0.3f).Swing(z: 3).Bob(y: 0.04f, phase: 0.3f));
        }
        AddSwans(scenery.Root, new Placement(-20, Middle + 0.6f));
        AddSwans(scenery.Root, new Placement(12, Middle + 0.6f));
    }

    private static void AddRipples(SceneObject parent, Rect area)
    {
        // One ripple for each unit of width, all in a single shape that sways as a whole. A share
        // from 0 to 1 puts z between 0.6 and 6.4, clear of both walls, and the 0.01 lift keeps
        // them from flickering against the water.
        var ripple = Polygon(Outlines.Ellipse(0.7f, 0.07f, 6)).Paint(Water.Lighter(0.55f));
        var ripples = Many(
            (int)area.Width,
            i =>
                ripple
                    .Scaled(0.5f + Scatter.Share(i, 1))
                    .At(area.X + i, WaterLevel + 0.01f, area.Y + 0.6f + Scatter.Share(i) * 5.8f)
        );
        parent.AddShape("Ripples", ripples).Looping(AnimationClip.Loop(7).Bob(x: 0.6f));
    }

    private static void AddSwans(SceneObject parent, Placement centre)
    {
        var swan = Group(
            Ellipsoid(0.26f, 0.22f, 0.45f, 6).At(0, 0.1f, 0),
            Tube(4, (0, 0.15f, 0.3f, 0.08f), (0, 0.6f, 0.28f, 0.06f), (0, 0.72f, 0.42f, 0.08f)),
            Cone(0.07f, 0.2f, 4).Paint(Palette.Orange).TurnX(105).At(0, 0.72f, 0.42f)
        );
        // Both swans sit 1 from the centre, so spinning the pair leads them round a circle. The
        // small one is scaled before it is moved, which keeps its radius at 1, and trails by 65
        // degrees.
        var pair = swan.At(-1, WaterLevel, 0) + swan.Scaled(0.7f).At(-1, WaterLevel, 0).TurnY(-65);
        centre.Mark(parent, "Swans").AddShape("Pair", pair).Looping(AnimationClip.Loop(24).Spin(y: 360));
    }

    private static Shape Bridge(float length)
    {
        const int steps = 8;
        // Points along half a sine wave, from one end of the bridge to the other. For the deck the
        // crown, at step 4, has its top at 0.7 and its underside at -1 + 1.35 = 0.35, while the
        // ends reach down to the water.
        Vector2 OnArc(int step, float rise, float foot) =>
            new(length * ((float)step / steps - 0.5f), foot + rise * float.SinPi((float)step / steps));
        // The outline runs along the top and back along the underside, hence steps - step. Taking
        // both in the same direction would make the outline cross itself.
        Shape Span(float top, float width) =>
            Extrude(
                    [
                        .. Enumerable.Range(0, steps + 1).Select(step => OnArc(step, 0.7f, top)),
                        .. Enumerable.Range(0, steps + 1).Select(step => OnArc(steps - step, 1.35f, WaterLevel)),
                    ],
                    width
                )
                .TurnY(90);

        return Group(
            Span(0, BridgeWidth).Paint(Stone.Lighter(0.45f)),
            Span(0.6f, 0.3f).Paint(Color.Hex(0xF2A78A)).PaintTop(Palette.Cream).At(BridgeWidth / 2, 0, 0).MirrorX(),
            Box(0.5f, 0.95f, 0.5f, 0.06f)
                .Paint(Palette.Cream)
                .At(BridgeWidth / 2, Ground.Base, length / 2)
                .MirrorX()
                .MirrorZ()
        );
    }

    private static Shape Boat(Color color)
    {
        var plan = Outlines.Of(
            (0, 2.1f),
            (0.65f, 1.1f),
            (0.75f, -0.4f),
            (0.55f, -1.7f),
            (-0.55f, -1.7f),
            (-0.75f, -0.4f),
            (-0.65f, 1.1f)
        );
        // The hull's top lies at -0.1 + 0.5 = 0.4, so the smaller inner floor at 0.41 just covers
        // it and leaves a white rim.
        return Group(
            Prism(plan, 0.5f).Paint(color).PaintTop(Color.White).At(0, -0.1f, 0),
            Polygon(plan).Scaled(0.8f, 1, 0.88f).Paint(Palette.Wood.Shaded(0.15f)).At(0, 0.41f, 0),
            Box(1.2f, 0.06f, 0.34f).Paint(Palette.Sand).Row(2, z: 1.3f).At(0, 0.42f, -0.1f)
        );
    }
}
