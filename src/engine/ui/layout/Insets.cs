/*
 * Gives layout groups their padding by axis, as the room before the content and the sum of both
 * sides.
 */
namespace Glowtown.Engine.UI;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>
    /// Vertical distances run down from the top edge.
    /// </summary>
    internal float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
