namespace Glowtown.Engine.UI;

/// <summary>How an <see cref="Image"/> is uncovered as its fill amount grows.</summary>
public enum FillMode
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
