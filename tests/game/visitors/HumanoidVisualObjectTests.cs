/*
 * Checks that a character's hair can be swapped and dyed in one frame. A plait template with a
 * ribbon is the default hair; SetPart first puts it on the head in place of the old bob, then
 * recolours it, and the result is read after a frame.
 */
using Game.Customers;
using static Game.Customers.HumanoidVisualObject;

namespace Glowtown.Tests;

public sealed class HumanoidVisualObjectTests : EngineTest
{
    [Fact]
    public void NewHairReplacesTheOldAndTakesADyeInTheSameFrameButItsRibbonDoesNot()
    {
        var (blond, ribbon, red) = (new Material(), new Material(), new Material());
        var plait = new SceneObject("plait");
        plait.Add(new MeshView { Material = blond });
        // The ribbon has a material of its own, while the root and the tail share one. The dye
        // replaces the shared one and leaves the ribbon.
        plait.AddChild("ribbon").Add(new MeshView { Material = ribbon });
        plait.AddChild("tail").Add(new MeshView { Material = blond });

        var root = SceneObject.Spawn("body");
        var head = root.AddChild("head");
        head.Layer = 7;
        head.AddChild("bob").Add(new MeshView { Material = new Material() });
        var body = root.Add(
            new HumanoidVisualObject
            {
                partPoints = [new() { Type = PartType.Hair, Point = head }],
                defaultParts = [new() { Type = PartType.Hair, Templates = [plait] }],
            }
        );
        var changes = 0;
        body.OnChanged.AddListener(() => changes++);

        // A null template picks from defaultParts, where the plait is the sole choice.
        body.SetPart(PartType.Hair, template: null);
        body.SetPart(PartType.Hair, red);
        Frame();

        var views = Assert.Single(head.Children).GetAllInChildren<MeshView>();
        Assert.Equal([red, ribbon, red], views.Select(view => view.Material));
        // The new parts take over layer 7 from the head they hang on.
        Assert.All(views, view => Assert.Equal(7, view.Owner.Layer));
        Assert.Equal(2, changes);
    }
}
