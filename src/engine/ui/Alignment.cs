namespace Glowtown.Engine.UI;

/// <summary>One of the nine places in a box.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as a share of the box: (0, 0) bottom left, (1, 1) top right.</summary>
    public static Vector2 ToPoint(this Alignment alignment) =>
        new((int)alignment % 3 * 0.5f, 1 - (int)alignment / 3 * 0.5f);
}
