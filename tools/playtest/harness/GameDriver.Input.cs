namespace Glowtown.Playtest;

// Everything goes through the same feed as the mouse does, so what a player could not touch cannot be touched here.
public sealed partial class GameDriver
{
    private const int DragFrames = 8;

    /// <summary>The one active button of a name within a window.</summary>
    public static Button ButtonOf(Component window, string name) =>
        window.GetAllInChildren<Button>().Single(button => button.Owner.Name == name);

    /// <summary>Whether a tap on the middle of an interface element would reach it.</summary>
    public bool CanTap(SceneObject element) =>
        element.IsAlive() && element.ActiveInHierarchy && Topmost(CentreOf(element))?.IsWithin(element) == true;

    public bool CanTap(Component element) => element.IsAlive() && CanTap(element.Owner);

    public void Tap(Component element) => Tap(element.Owner);

    /// <summary>Taps an interface element, failing when it is hidden or covered.</summary>
    public void Tap(SceneObject element) => Hold(element, 0);

    public void Hold(SceneObject element, double seconds)
    {
        var point = CentreOf(element);
        if (!CanTap(element))
            throw new PlaytestException(
                $"{element} cannot be tapped: at {point} lies {Topmost(point)?.Path ?? "nothing"}."
            );
        HoldAt(point, seconds);
    }

    /// <summary>Taps the middle of a world object's collider, failing when it is off the screen or under the interface.</summary>
    public void TapInWorld(SceneObject target)
    {
        var point = ScreenPointOf(target);
        if (!target.ActiveInHierarchy || !ReachesWorld(point))
            throw new PlaytestException(
                $"{target} cannot be tapped: at {point} lies {Topmost(point)?.Path ?? "nothing"}."
            );
        TapAt(point);
    }

    public Vector2 ScreenPointOf(SceneObject target)
    {
        var camera = Camera.Main ?? throw new PlaytestException("There is no camera.");
        var centre = target.Get<BoxCollider>() is { } box ? target.ToWorldPoint(box.Center) : target.Position;
        return camera.WorldToScreen(centre).XY();
    }

    /// <summary>Whether nothing but the layer that moves the camera lies at a point of the screen.</summary>
    public bool ReachesWorld(Vector2 point) =>
        Viewport.Window.Contains(point)
        && (Topmost(point) is not { } top || top.GetInParents<ISecondaryDrag>() is not null);

    public void TapAt(Vector2 point) => HoldAt(point, 0);

    public void HoldAt(Vector2 point, double seconds)
    {
        Press(point);
        Advance(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, PointerButton button = PointerButton.Left)
    {
        Press(from, button);
        for (var step = 1; step <= DragFrames; step++)
            MoveTo(Vector2.Lerp(from, to, (float)step / DragFrames));
        Release(button);
    }

    public void Press(Vector2 point, PointerButton button = PointerButton.Left)
    {
        Input.Feed.MovePointer(point);
        Input.Feed.Press(button);
        Deliver();
    }

    public void MoveTo(Vector2 point)
    {
        Input.Feed.MovePointer(point);
        Deliver();
    }

    public void Release(PointerButton button = PointerButton.Left)
    {
        Input.Feed.Release(button);
        Deliver();
    }

    public void Scroll(Vector2 point, float notches)
    {
        Input.Feed.MovePointer(point);
        Input.Feed.Scroll(new Vector2(0, notches));
        Deliver();
    }

    public void PressEscape()
    {
        Input.Feed.PressKey(Key.Escape);
        Deliver();
    }

    public void Type(string text)
    {
        Input.Feed.Type(text);
        Deliver();
    }

    private static Vector2 CentreOf(SceneObject element) => element.Rect?.WorldBounds.Center ?? element.Position.XY();

    private static SceneObject? Topmost(Vector2 point) => UiSystem.Raycast(point)?.Owner;

    private void Deliver()
    {
        do Frame();
        while (!Input.Feed.IsIdle);
    }
}
