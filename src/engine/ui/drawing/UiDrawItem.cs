namespace Glowtown.Engine.UI;

/// <summary>One thing to draw: either a <see cref="Mesh"/> or a <see cref="Text"/>.</summary>
public struct UiDrawItem
{
    /// <summary>From the item's own coordinates to logical screen pixels (origin bottom left).</summary>
    public Matrix3x2 Transform;

    /// <summary>The part of the screen that masks leave visible.</summary>
    public Rect Clip;

    /// <summary>Multiplies every colour of the item: vertices, glyphs, outline and shadow.</summary>
    public Color Tint;

    public UiMesh? Mesh;

    /// <summary>The mesh's picture is this, else <see cref="Texture"/>, else plain white.</summary>
    public Sprite? Sprite;
    public Texture? Texture;
    public Material? Material;

    public TextLayout? Text;

    /// <summary>How many of the text's glyphs, from the first, are drawn.</summary>
    public int GlyphCount;

    /// <summary>Colour of the glyphs that have none of their own.</summary>
    public Color TextColor;
    public TextOutline Outline;
    public TextShadow Shadow;
}
