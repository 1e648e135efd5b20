/*
 * Checks ray casts against boxes set along the z axis, with one ray that starts at the origin and
 * points towards positive z. Box puts each collider in the scene at a chosen z, and the tests then
 * change its state, shape or layer before casting. A box is one unit wide by default, so its near
 * face lies half a unit before its centre.
 */
namespace Glowtown.Tests;

public sealed class PhysicsTests : EngineTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void HitsComeNearestFirstAndOnlyFromActiveBoxesAhead()
    {
        // Spawned farthest first, so the order of the hits can't come from the order of creation.
        var (far, near) = (Box(9), Box(5));
        Box(2).Owner.SetActive(false);
        Box(-3);
        // The ray starts inside this box, which doesn't count as a hit.
        Box(0);
        // Shifted to x from 0.5 to 1.5, so the ray at x = 0 passes beside it.
        Box(3).Center = Vector3.UnitX;

        Assert.Equal([near, far], Physics.RaycastAll(Ahead).Select(hit => hit.Collider));
        Assert.True(Physics.Raycast(Ahead, out var first));
        Assert.Equal(new RayHit(near, new Vector3(0, 0, 4.5f), 4.5f), first);
        Assert.False(Physics.Raycast(Ahead, out _, maxDistance: 4));
    }

    [Fact]
    public void ABoxTurnsAndScalesWithItsObject()
    {
        var box = Box(10).Owner;
        box.LocalScale = new Vector3(6, 1, 1);
        box.EulerAngles = new Vector3(0, 90, 0);
        // The turn lays the six-unit side along the ray: 10 - 3 = 7. Without the turn the distance
        // would be 9.5.
        Assert.Equal(7, Assert.Single(Physics.RaycastAll(Ahead)).Distance, 0.001f);

        box.LocalScale = Vector3.Zero;
        Assert.Empty(Physics.RaycastAll(Ahead));
    }

    [Fact]
    public void LayersAndTriggersCanBeLeftOut()
    {
        Box(2).Owner.Layer = 3;
        Box(4).IsTrigger = true;
        var ground = Box(6);
        // Mask 1 has just bit 0 set, which lets the default layer through but not layer 3.
        Assert.True(Physics.Raycast(Ahead, out var hit, layerMask: 1, includeTriggers: false));
        Assert.Same(ground, hit.Collider);
    }

    private static BoxCollider Box(float z)
    {
        var box = SceneObject.Spawn("Box");
        box.Position = new Vector3(0, 0, z);
        return box.Add<BoxCollider>();
    }
}
