/*
 * Checks positions, turns and rectangles that follow from a parent, without a running engine: the
 * objects are plain trees that don't enter a scene. World values are set and read through
 * properties, so a change to a parent must show in the child at the next read. AssertNear allows
 * for rounding, while the rectangles are compared exactly.
 */
namespace Glowtown.Tests;

public sealed class PlacementTests
{
    /// <summary>
    /// Angles come back from 0 up to but not including 360: -45 reads as 315 and 360 as 0. At x =
    /// 90 the y and z turns share one axis, so the split between them isn't unique; the reading
    /// keeps z at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 0, 90, 0)]
    [InlineData(45, -45, 0, 45, 315, 0)]
    [InlineData(-30, 200, 10, 330, 200, 10)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void EulerAnglesReadBackFromZeroTo360(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new Vector3(readX, readY, readZ), Rotations.Euler(x, y, z).ToEulerAngles());

    [Fact]
    public void AChildFollowsItsParentAndCanChangeParentInPlace()
    {
        var parent = new SceneObject { Position = new(1, 0, 0), LocalScale = new(2) };
        var child = parent.AddChild(new SceneObject { LocalPosition = Vector3.UnitZ });
        // The parent's scale doubles the local offset: (1, 0, 0) + 2 * (0, 0, 1).
        AssertNear(new Vector3(1, 0, 2), child.Position);

        parent.EulerAngles = new Vector3(0, 90, 0);
        // A quarter turn about y takes z to x, so the same offset now points along x: 1 + 2 = 3.
        AssertNear(new Vector3(3, 0, 0), child.Position);

        // The new parent differs in place, turn and scale, so the child's local values must all be
        // worked out afresh for its world values to stay.
        child.SetParent(new SceneObject { Position = new(5, 5, 5), Forward = new(0, -1, -1) });
        AssertNear(new Vector3(3, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(new Vector3(2), child.WorldScale);
    }

    [Fact]
    public void ARectangleFollowsItsAnchorsAndItsPosition()
    {
        var parent = new SceneObject().Add(new UiRect { SizeDelta = new(400, 200) });
        var bar = parent.Owner.AddChild("bar").Add(new UiRect { AnchorMin = new(0, 1), AnchorMax = Vector2.One });
        // Both anchors lie on the parent's top edge, which runs from x = -200 to 200 at y = 100.
        // The offsets give x from -190 to 190 and y from 50 to 100.
        bar.SetOffsets(new Vector2(10, -50), new Vector2(-10, 0));
        Assert.Equal(new Rect(-190, 50, 380, 50), bar.WorldBounds);

        parent.SizeDelta = new Vector2(600, 400);
        Assert.Equal(new Rect(-290, 150, 580, 50), bar.WorldBounds);

        bar.Owner.Position = Vector3.Zero;
        // The anchored position is measured from the anchors, now at y = 200, so the world origin
        // is 200 below them.
        Assert.Equal(new Vector2(0, -200), bar.AnchoredPosition);
        Assert.Equal(bar.WorldBounds, parent.Owner.CopyAsTemplate().Children[0].Rect!.WorldBounds);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
