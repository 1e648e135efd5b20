/*
 * Composes the work station of each trade from a style's furniture and the tools in Props. Of
 * picks the method, and Furnishings keeps its result as a model. The client is at the origin and
 * looks along +z, so tables and mirrors have positive z; RoomPlan later turns the whole.
 * FootprintOf describes the same layout to the obstacles and shadows, so moving or enlarging
 * furniture here means checking its numbers too.
 */
using static Glowtown.Content.Palette;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Puts a style's seats, tables and mirrors together with the tools of a trade, to the measures of <see cref="Station"/>.</summary>
internal static class WorkStations
{
    private const float Table = Station.TableHeight;

    public static Shape Of(Trade trade, InteriorStyle style) =>
        trade switch
        {
            Trade.Hair => Hair(style),
            Trade.Nails => Nails(style),
            Trade.MakeUp => MakeUp(style),
            Trade.Massage => Massage(style),
            _ => Spa(style),
        };

    /// <summary>The floor that a station takes up, and how far ahead of the client its middle lies.</summary>
    public static (Vector2 Size, float Ahead) FootprintOf(Trade trade) =>
        trade switch
        {
            Trade.Nails => (new(0.9f, 1.3f), 0.3f),
            Trade.Massage => (new(0.9f, 2.1f), 0),
            Trade.Spa => (new(1.2f, 1.8f), 0),
            _ => (new(0.9f, 1.9f), 0.55f),
        };

    /// <summary>
    /// The table is 0.66 high, and the mirror and each tool repeat that number as their y. They
    /// must change together, or things float or sink.
    /// </summary>
    private static Shape Hair(InteriorStyle style) =>
        Group(
            style.Chair(),
            style.Table(1.35f, 0.66f, 0.44f).At(0, 0, 1.32f),
            style.Mirror().At(0, 0.66f, 1.44f),
            Props.Bottle(Mint).At(-0.52f, 0.66f, 1.22f),
            Props.Bottle(Gold).Scaled(0.8f).At(-0.34f, 0.66f, 1.2f),
            Props.Dryer(Lilac).TurnY(70).At(0.42f, 0.66f, 1.22f)
        );

    /// <summary>
    /// The bottles stand in a line at z = 0.47, 0.65 and 0.83, within the table top, which is 0.6
    /// deep round z = 0.66. The motif at x = 0.72 sits just outside the table's end at 0.7.
    /// </summary>
    private static Shape Nails(InteriorStyle style) =>
        Group(
            style.Chair(),
            style.Table(1.4f, Table, 0.6f).At(0, 0, 0.66f),
            Box(0.46f, 0.05f, 0.22f).Paint(style.Fabric).At(0, Table, 0.56f),
            Many(3, i => Props.Polish(Props.Shades[i]).At(0.52f, Table, 0.47f + i * 0.18f)),
            Props.DeskLamp(style.Accent).TurnY(90).At(-0.56f, Table, 0.7f),
            style.Motif().Scaled(0.8f).TurnY(90).At(0.72f, 0.55f, 0.66f).MirrorX()
        );

    /// <summary>
    /// Bulbs are added to the mirror before scaling, so they stay on its rim when it is widened and
    /// lowered.
    /// </summary>
    private static Shape MakeUp(InteriorStyle style) =>
        Group(
            style.Chair(),
            style.Table(1.5f, 0.7f, 0.46f).At(0, 0, 1.32f),
            (style.Mirror() + Bulbs(style.MirrorOutline)).Scaled(1.2f, 0.95f, 1).At(0, 0.7f, 1.44f),
            Props.Lipstick(Alert).At(-0.58f, 0.7f, 1.2f),
            Props.EyeShadows().At(0, 0.7f, 1.22f),
            Props.Brushes().At(0.58f, 0.7f, 1.2f)
        );

    /// <summary>
    /// The mattress is lowered by its own thickness of 0.13, so that its top is at
    /// Station.BedHeight; the pillow sinks in by 0.02. The accent strips are 0.01 wider than the
    /// white towel and end 0.005 higher, as surfaces that coincide would flicker.
    /// </summary>
    private static Shape Massage(InteriorStyle style) =>
        Group(
            style.Table(0.98f, 0.38f, 2.24f),
            style.Seat(0.86f, 1).At(0, 0.04f, -0.76f),
            Box(0.9f, 0.13f, 2.16f, 0.05f).Paint(style.Fabric).At(0, Station.BedHeight - 0.13f, 0),
            Box(1.01f, 0.25f, 0.7f).Paint(Color.White).At(0, 0.265f, 0.02f),
            Box(1.02f, 0.25f, 0.08f).Paint(style.Accent).Row(2, z: 0.48f).At(0, 0.27f, 0.02f),
            Box(0.6f, 0.09f, 0.36f, 0.04f).Paint(Cream).At(0, Station.BedHeight - 0.02f, 0.82f),
            style.Motif().At(0, 0.33f, 1.15f),
            (style.Table(0.4f, 0.42f, 0.4f) + Props.Candle().At(0, 0.42f, 0)).At(-0.76f, 0, 0.88f)
        );

    /// <summary>
    /// Foam and duck take their height from Station.WaterHeight and so follow the water. The tap
    /// rises at z = 0.9, beyond the water's edge at 0.87, and bends back over it to 0.66.
    /// </summary>
    private static Shape Spa(InteriorStyle style) =>
        Group(
            style.Tub(),
            Polygon(Outlines.RoundedRect(1.14f, 1.74f, 0.45f)).Paint(style.Water).At(0, Station.WaterHeight, 0),
            Props.Foam().At(0.22f, Station.WaterHeight, 0.55f),
            Props.Foam().TurnY(140).Scaled(0.8f).At(-0.3f, Station.WaterHeight, -0.5f),
            Props.Duck().TurnY(-40).At(-0.24f, Station.WaterHeight, 0.42f),
            Tube(
                    4,
                    (0, 0.55f, 0.9f, 0.05f),
                    (0, 0.9f, 0.9f, 0.045f),
                    (0, 0.97f, 0.76f, 0.045f),
                    (0, 0.84f, 0.66f, 0.05f)
                )
                .Paint(style.Metal),
            style.Motif().Scaled(0.8f).At(0, 0.36f, 0.96f).MirrorZ()
        );

    private static Shape Bulbs(Vector2[] outline)
    {
        var bulb = Sphere(0.07f, 6).Scaled(0.85f, 1.05f, 1.4f).Paint(Lights.Bulb);
        // Rounds the length divided by 7 up, which limits the bulbs to seven and keeps the step at
        // 1 or more for any outline with points. With 20 points the step is 26 / 7 = 3, giving the
        // points 0, 3 and so on to 18. Those no higher than 0.15 are then left out, so the foot of
        // the mirror stays bare.
        var step = (outline.Length + 6) / 7;
        return Group(
            outline
                .Where((point, i) => i % step == 0 && point.Y > 0.15f)
                .Select(point => bulb.At(point.X * 0.94f, point.Y * 0.97f, 0))
        );
    }
}
