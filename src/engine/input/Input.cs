namespace Glowtown.Engine;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    /// <summary>For hosts and drivers: the way in.</summary>
    public static InputFeed Feed => State.Feed;

    /// <summary>In logical pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => State.Position;

    /// <summary>Whether any key or pointer button went down.</summary>
    public static bool AnyDown => State.AnyDown;

    /// <summary>The back key, unless an <see cref="EscapeCatcher"/> took it.</summary>
    public static bool EscapeDown => State.WentDown(Key.Escape);

    /// <summary>The characters typed, with '\b' for Backspace and '\n' for Enter.</summary>
    public static string TypedText => State.TypedText;

    private static InputState State => Runtime.Current.Input;

    public static bool IsHeld(PointerButton button = PointerButton.Left) => State.IsHeld(button);

    public static bool WentDown(PointerButton button = PointerButton.Left) => State.WentDown(button);

    /// <summary>Hides the system's pointer over the window, where there is one, until it is shown again.</summary>
    public static void SetSystemPointerHidden(bool hidden) => Runtime.Current.Host.Pointer?.SetHidden(hidden);

    /// <summary>Moves the system's pointer, where there is one, to a point in logical pixels from the bottom left.</summary>
    public static void PlaceSystemPointer(Vector2 position) => Runtime.Current.Host.Pointer?.Place(position);
}
