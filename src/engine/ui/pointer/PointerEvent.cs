namespace Glowtown.Engine.UI;

/// <summary>What the pointer is doing, as handlers see it. The instance is reused: keep its values, not it.</summary>
public sealed class PointerEvent
{
    public PointerButton Button { get; init; }

    /// <summary>Tells fingers apart; a mouse has one for each button.</summary>
    public int PointerId => (int)Button;

    /// <summary>In logical pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last drag event, or since the press for the first one.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches that the wheel turned; y is positive away from the player.</summary>
    public Vector2 Scroll { get; set; }

    public bool Dragging { get; set; }

    /// <summary>Whether the release came from losing focus and not from the player.</summary>
    public bool Cancelled { get; set; }

    /// <summary>Set by a handler to tell the others on its object that it has acted on the event.</summary>
    public bool Used { get; set; }

    /// <summary>The topmost element under the pointer.</summary>
    public SceneObject? Over { get; set; }
}
