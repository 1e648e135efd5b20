namespace Glowtown.Content;

/// <summary>Fits the note round its text, and keeps it on the screen.</summary>
internal sealed class NoteBubble : UiElement
{
    private const float WidestText = 640;
    private const float ScreenMargin = 20;

    /// <summary>A note that hangs from the middle of a button drops by this much, to leave the button in sight.</summary>
    private const float ButtonClearance = 72;

    /// <summary>The room round the text.</summary>
    internal Vector2 padding;
    internal Label text = null!;

    protected override void OnLateUpdate()
    {
        var width = MathF.Min(MathF.Ceiling(text.PreferredWidth) + 1, WidestText) + 2 * padding.X;
        Rect.SizeDelta = Rect.SizeDelta with { X = width };
        Rect.SizeDelta = Rect.SizeDelta with { Y = text.PreferredHeight + 2 * padding.Y };
        if (Rect.Pivot.Y >= 1)
            Rect.Pivot = Rect.Pivot with { Y = 1 + ButtonClearance / Rect.Size.Y };

        var room = Viewport.Bounds.Grow(-ScreenMargin);
        var (below, above) = (Rect.Size * Rect.Pivot, Rect.Size * (Vector2.One - Rect.Pivot));
        Owner.Position = Vector2.Clamp(Owner.Position.XY(), room.Min + below, room.Max - above).WithZ();
    }
}
