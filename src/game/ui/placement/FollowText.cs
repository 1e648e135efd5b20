/*
 * Places the icon from the text's preferred width, alignment and side. Place runs at start, on
 * enabling, and on a fixed update that finds the width changed.
 */
namespace Game.UI;

/// <summary>Keeps an icon beside the visible end of a text whose width changes.</summary>
public sealed class FollowText : UiElement
{
    public enum Side
    {
        Right,
        Left,
    }

    internal int spacing = 5;
    internal Side side;

    /// <summary>Shifts the text by half the icon, so that the two are centred together.</summary>
    internal bool moveTextToCenter;
    internal Label? text;

    /// <summary>
    /// Null until OnStart has read it, which keeps an earlier OnEnable from placing anything.
    /// </summary>
    private float? textHomeX;
    private float textWidth;

    protected override void OnStart()
    {
        textHomeX = text?.Rect.AnchoredPosition.X;
        Place();
    }

    protected override void OnEnable() => Place();

    protected override void OnFixedUpdate()
    {
        if (text is not null && text.PreferredWidth != textWidth)
            Place();
    }

    private void Place()
    {
        if (text is null || textHomeX is not { } homeX || text.Rect.Width == 0)
            return;

        textWidth = text.PreferredWidth;
        var box = text.Rect;
        var onRight = side == Side.Right;
        // Counted from the home position, so repeated calls do not add up: an icon 40 wide on the
        // right puts the text 20 left of home.
        if (moveTextToCenter)
            box.AnchoredPosition = box.AnchoredPosition with { X = homeX + Rect.SizeDelta.X / (onRight ? -2 : 2) };

        var textX = box.AnchoredPosition.X;
        // A left-aligned text 100 wide at X 10 with spacing 5 puts a right-hand icon at 115.
        var x = (side, text.Alignment.ToPoint().X) switch
        {
            (Side.Right, 0.5f) => textWidth / 2 + box.Width * (1 - box.Pivot.X) + spacing + textX,
            (Side.Right, 0) => textWidth + spacing + textX,
            (Side.Right, _) => Rect.AnchoredPosition.X,
            (_, 0.5f) => -textWidth / 2 + box.Width * box.Pivot.X - spacing + textX,
            (_, 0) => textX + spacing,
            _ => -(textWidth + spacing + textX),
        };
        // The pivot goes to the edge that faces the text, so the icon's own width does not enter
        // into X.
        Rect.Pivot = Rect.Pivot with { X = onRight ? 0 : 1 };
        Rect.AnchoredPosition = Rect.AnchoredPosition with { X = x };
    }
}
