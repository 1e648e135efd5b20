/*
 * Assembles one cash desk as a scene object: model, cashier, queue, collision and upgrade
 * sparkles. The object's origin is the spot where the visitor pays, with the counter at +z and the
 * line stretching towards -z. Build makes the parts and then ties them together in the
 * BuildingObject it returns, while Counter and Mat only supply shapes.
 */
using Game.Buildings;
using Game.Customers;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>A cash desk with its cashier and its line, built round the place where the visitor pays.</summary>
internal static class CashDesks
{
    /// <summary>
    /// Shared by the waypoints and the dots on the mat, so that both change together.
    /// </summary>
    private const int LineLength = 5;
    private const float LineStep = 0.9f;
    private const float CounterZ = 0.95f;

    public static BuildingObject Build(int number, Color color)
    {
        var root = new SceneObject($"cashier_{number}");
        var model = root.AddShape("Model", Counter(color).At(0, 0, CounterZ) + Mat(color));
        // Desk numbers start at 1, while the cashier is asked for by number - 1.
        var cashier = Staff.Worker(Trade.Cash, number - 1);
        model.AddChild(cashier.Owner);

        // This one point, left at the origin, is the queue's interaction point, the building's
        // centre and the cashier's work point.
        var place = root.AddChild("Place");
        // Waiting places run from z = -1 to -4.6. The mat's dots are centred on -2.8 with the same
        // step and fall on the same spots, so a new length or step means moving that centre too.
        var line = Enumerable.Range(1, LineLength).Select(i => new Vector3(0, 0, -0.1f - i * LineStep));
        root.Add(
            new Queue
            {
                interactPoints = [place],
                queuePlaces = root.Add(new Waypoints { Points = [.. line] }),
                queueStayAnimationName = PersonStates.Queue,
            }
        );
        root.Add(new LocalWaypoints());
        // Covers z from 0.6 to 2.3, the counter and the space behind it, and leaves the paying
        // spot and the line walkable. The collider below is larger and takes in the paying spot.
        root.Add(new NavObstacle { Center = new(0, 0, 1.45f), Size = new(1.9f, 1.7f) });
        root.Add(new BoxCollider { Center = new(0, 0.9f, 0.8f), Size = new(2.3f, 1.8f, 2.8f) });
        root.Add(new Animator { Graph = BuildAnimation.Graph(root, model.Name, radius: 1.2f) });

        var sparkles = WorldEffects.Sparkles(1);
        // Hung on the root at the counter's depth. The same effect is handed to UpgradeEffects
        // below.
        root.AddChild(sparkles.Owner).MovedTo(new Vector3(0, 1, CounterZ));
        return root.Add(
            new BuildingObject
            {
                Key = root.Name,
                enter = new Placement(-0.9f, -3.6f).Mark(root, "Enter"),
                center = place,
                Workers = [new() { Worker = cashier, Point = place }],
                WorkersBoostName = BuffDefinitions.CashSpeed,
                UpgradeEffects = [new() { Effect = sparkles }],
            }
        );
    }

    private static Shape Counter(Color color)
    {
        const float top = Station.TableHeight;
        var till = Group(
            Box(0.5f, 0.14f, 0.42f, 0.03f).Paint(Palette.Plum.Lighter(0.15f)),
            (
                Box(0.46f, 0.34f, 0.06f).Paint(Palette.Plum)
                + Box(0.38f, 0.24f, 0.08f).Paint(Palette.Mint).At(0, 0.05f, 0)
            )
                .TurnX(-14)
                .At(0, 0.14f, -0.08f)
        );
        var bell = Dome(0.1f, 8).Paint(Palette.Gold);
        // The white slab fills the last 0.08 up to the table height, on which the till, bell and
        // vase stand. The heart is turned round to face the visitor and lies 0.01 in front of the
        // counter.
        return Group(
            Slab(1.8f, top - 0.08f, 0.6f, 0.2f).Paint(color).Grounded(),
            Slab(1.84f, 0.07f, 0.64f, 0.2f).Paint(Palette.Gold).At(0, 0.06f, 0),
            Slab(1.95f, 0.08f, 0.74f, 0.24f, 0.02f).Paint(Color.White).At(0, top - 0.08f, 0),
            Decal(Outlines.Heart(0.42f)).Paint(Palette.Cream).TurnY(180).At(0, 0.42f, -0.31f),
            till.At(0.5f, top, 0),
            bell.At(-0.25f, top, -0.15f),
            HallFurniture.Vase().At(-0.7f, top, 0)
        );
    }

    private static Shape Mat(Color color) =>
        Group(
                Polygon(Outlines.RoundedRect(1.3f, 5.6f, 0.4f)).Paint(color.Lighter(0.55f)).At(0, 0, -2.3f),
                Disc(0.16f, 8).Paint(Palette.Cream).Row(LineLength, z: LineStep).At(0, 0.01f, -2.8f)
            )
            .At(0, 0.005f, 0);
}
