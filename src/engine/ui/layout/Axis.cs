namespace Glowtown.Engine.UI;

/// <summary>One of the two directions of the screen.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lets one piece of code work along either <see cref="Axis"/>.</summary>
public static class AxisExtensions
{
    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);
}
