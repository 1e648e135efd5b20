using Game.Popups;

namespace Glowtown.Playtest;

// The moves by which a player gets about the windows of the buildings.
public sealed partial class GameDriver
{
    /// <summary>Looks at a built building, taps it and waits for its window and the camera to settle.</summary>
    public void OpenWindowOf(string building)
    {
        var target = ObjectOf(building).Owner;
        var middle = target.ToWorldPoint(target.Require<BoxCollider>().Center);

        // A little above the middle of the screen, where neither an open sheet nor the HUD is in the way.
        var camera = Camera.Main!;
        var ahead = Vector3.Normalize(camera.Owner.Forward with { Y = 0 });
        LookAt(middle with { Y = 0 } + ahead * (middle.Y - camera.OrthographicSize * 0.25f));
        TapInWorld(target);
        Advance(1.3);
    }

    public void OpenTab(WindowTabsController tabs, int index)
    {
        Tap(tabs.Tabs[index]);
        Advance(0.4);
    }

    /// <summary>Taps an element, then at once the same spot again, whatever has come to lie there.</summary>
    public void DoubleTap(SceneObject element)
    {
        Frame();
        var spot = element.Rect!.WorldBounds.Center;
        Tap(element);
        TapAt(spot);
        Advance(0.5);
    }
}
