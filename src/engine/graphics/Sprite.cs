namespace Glowtown.Engine;

/// <summary>A picture for the interface or the world: a drawing that is sharp at any size, or a live texture.</summary>
public sealed class Sprite : Asset
{
    /// <summary>How many of a sprite's pixels make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    public Sprite(Texture texture) => (Texture, Size) = (texture, new Vector2(texture.Width, texture.Height));

    public Sprite(string svg, Vector2 size) => (Svg, Size) = (svg, size);

    public Texture? Texture { get; }

    /// <summary>The drawing's SVG source.</summary>
    public string? Svg { get; }

    /// <summary>The natural size in logical pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The widths of the edges (left, bottom, right, top) that keep their size when the sprite is sliced.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The point, as a fraction of the size, that lies on a world object's position.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);
}
