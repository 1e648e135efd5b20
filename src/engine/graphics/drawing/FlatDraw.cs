namespace Glowtown.Engine;

/// <summary>How a partly filled sprite grows.</summary>
public enum SpriteFill
{
    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
    FromLeft,
    FromBottom,
}

/// <summary>A flat, unlit, two-sided thing in a draw list: a text, else a picture, else a soft round spot.</summary>
public struct FlatDraw()
{
    /// <summary>A picture's bottom left corner, or the point that a text is laid out round.</summary>
    public Vector3 Origin;

    /// <summary>A picture's bottom edge, or one unit of a text's layout along its lines.</summary>
    public Vector3 Right;

    /// <summary>A picture's left edge, or one unit of a text's layout upwards.</summary>
    public Vector3 Up;

    public Color Color = Color.White;

    /// <summary>A <see cref="Sprite"/> or a <see cref="Texture"/>.</summary>
    public Asset? Picture;

    public float Fill = 1;
    public SpriteFill FillStyle;

    public TextLayout? Text;
    public TextOutline Outline;

    /// <summary>Adds its light to what is behind, and does not cover it.</summary>
    public bool Additive;

    /// <summary>Shows through the meshes in front of it.</summary>
    public bool OnTop;

    /// <summary>Lower orders are drawn first; within one order, the farther first.</summary>
    public int Order;
}
