/*
 * Checks scenery that adapts itself to its surroundings: ladders that appear with the plots they
 * join, a backdrop and markers that fit the camera, and waypoints that settle on the floor. Each
 * test spawns a few objects, changes what they depend on and reads the resulting transform or
 * active flag.
 */
using Game;
using Game.Buildings;
using Game.Customers;
using static Game.Buildings.BuildingPlatform;

namespace Glowtown.Tests;

public sealed class SceneryTests : EngineTest
{
    /// <summary>
    /// With no plot built the ladder is hidden under all three conditions. It must still hear of
    /// the plots while inactive, or it could not come back. Xor hides it again once both are built.
    /// </summary>
    [Theory]
    [InlineData(Ladder.CheckType.And, false, true)]
    [InlineData(Ladder.CheckType.Or, true, true)]
    [InlineData(Ladder.CheckType.Xor, true, false)]
    public void ALadderFollowsItsPlotsAlsoWhileHidden(Ladder.CheckType condition, bool withOneBuilt, bool withBoth)
    {
        BuildingPlatform[] plots =
        [
            SceneObject.Spawn("a").Add<BuildingPlatform>(),
            SceneObject.Spawn("b").Add<BuildingPlatform>(),
        ];
        var ladder = SceneObject.Spawn("steps").Add(new Ladder { dependences = plots, conditionType = condition });
        Assert.False(ladder.Owner.ActiveSelf);

        plots[0].State = VisualState.Active;
        Assert.Equal(withOneBuilt, ladder.Owner.ActiveSelf);
        plots[1].State = VisualState.Active;
        Assert.Equal(withBoth, ladder.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(200, 100)]
    [InlineData(100, 400)]
    public void ABackdropJustCoversTheView(float width, float height)
    {
        var camera = MainCamera(zoom: 8);
        var backdrop = SceneObject.Spawn("sky");
        backdrop.Add<SpriteView>();
        backdrop.Add<Background>().sprite = new Sprite("<svg/>", new Vector2(width, height));

        // The orthographic size is half the view's height, so zoom 8 shows 16 units from top to
        // bottom and 16 times the aspect across.
        var view = new Vector2(camera.Aspect, 1) * 16;
        var cover = new Vector2(width, height) / Sprite.PixelsPerUnit * backdrop.LocalScale.X / view;
        // The smaller ratio must be exactly 1: below that a gap would show, above it the picture
        // would be larger than needed.
        Assert.Equal(1, MathF.Min(cover.X, cover.Y), 0.001);
    }

    [Fact]
    public void AHeldScaleFollowsTheZoom()
    {
        var camera = MainCamera(zoom: 8);
        var marker = SceneObject.Spawn("marker").Add(new ScaleHolder { startScale = 2 });
        Frame();
        camera.Zoom = 12;
        Frame();
        // The start scale of 2 grows with the zoom, from 8 to 12, so 2 * 12 / 8 = 3.
        Assert.Equal(new Vector3(3), marker.Owner.LocalScale);
    }

    [Fact]
    public void WaypointsDropOntoGroundOfTheFirstLayerOnly()
    {
        foreach (var layer in (int[])[0, 1])
        {
            // Each floor is one unit thick and centred at -0.5, so its top lies at height 0. The
            // floor under the second point is on layer 1, and the third point has none, so both
            // keep their height of 3.
            var floor = SceneObject.Spawn("floor");
            (floor.Position, floor.Layer) = (new Vector3(10 * layer, -0.5f, 0), layer);
            floor.Add(new BoxCollider { Size = new(4, 1, 4) });
        }
        var route = SceneObject
            .Spawn("route")
            .Add(new Waypoints { Points = [new(0, 3, 0), new(10, 3, 0), new(20, 3, 0)] });

        route.GroundWayPoints();
        Assert.Equal([0, 3, 3], route.Points.Select(point => MathF.Round(point.Y, 2)));
    }

    private static Camera MainCamera(float zoom) =>
        SceneObject
            .Spawn("camera")
            .Add(
                new Camera
                {
                    IsMain = true,
                    Orthographic = true,
                    OrthographicSize = zoom,
                }
            );
}
