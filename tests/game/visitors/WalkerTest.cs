/*
 * Lays out the scene that walking tests share and builds what they need in it. The constructor
 * spawns the floor, and since xUnit creates a new instance per test, it is there before a test
 * asks for a walker or a point. The helpers then read the walker's animation and compare
 * positions.
 */
using Game.Customers;

namespace Glowtown.Tests;

/// <summary>Gives a test a square floor, 40 units across, and people to walk on it.</summary>
public abstract class WalkerTest : EngineTest
{
    protected WalkerTest() => SceneObject.Spawn("floor").Add(new NavArea { Size = new Vector2(40) });

    protected static WalkingObject Walker(Vector3 position = default, Action<WalkingObject>? onStuck = null)
    {
        var root = new SceneObject("walker");
        root.Add(new NavAgent { Enabled = false });
        var body = root.AddChild("body");
        var graph = new AnimatorGraph().State("Idle").State("Move").State("Sit").State("Stand").State("Wave");
        body.Add(new Animator { Graph = graph });
        body.Add(new HumanoidVisualObject { shadow = body.AddChild("shadow") });

        // What is built above serves as a template: the caller gets a copy of it, already
        // initialised at the given position and moving 2 units a second.
        var walker = root.Add(new WalkingObject { speed = 2 }).Copy();
        walker.Init(position, Vector3.Zero, onStuck);
        return walker;
    }

    protected static SceneObject Point(float x, float z, float yaw = 0)
    {
        var point = SceneObject.Spawn("point");
        point.Position = new Vector3(x, 0, z);
        point.EulerAngles = new Vector3(0, yaw, 0);
        return point;
    }

    protected static string? AnimationOf(WalkingObject walker) => walker.GetInChildren<Animator>()!.CurrentState;

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.11f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}");
}
