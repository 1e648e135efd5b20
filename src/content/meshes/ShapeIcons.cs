namespace Glowtown.Content;

/// <summary>Makes square interface pictures of shapes; the renderer draws each when it is first shown.</summary>
public static class ShapeIcons
{
    private const int Pixels = 384;
    private const float Margin = 1.08f;

    private static readonly Daylight Studio = new()
    {
        ToSun = new Vector3(-0.35f, 0.55f, -0.75f),
        Shade = new Color(0.74f, 0.7f, 0.84f),
        FloorShade = 0,
    };

    /// <summary>The whole of a shape, seen from its front (+z), a little from the side and above.</summary>
    public static Sprite Of(string name, Shape shape, float yaw = 30, float pitch = 25)
    {
        var seen = Facing(shape, yaw, pitch).Centred();
        return Draw(name, seen.Scaled(1 / (MathF.Max(seen.Max.X, seen.Max.Y) * Margin)), null);
    }

    /// <summary>What lies within a reach of a point. Pictures with the same framing can be laid over each other.</summary>
    /// <param name="hiddenBy">What the other layers show, which hides this shape where it stands in front.</param>
    public static Sprite CloseUp(string name, Shape shape, Vector3 centre, float reach, Shape? hiddenBy = null)
    {
        return Draw(name, Framed(shape), hiddenBy is null ? null : Framed(hiddenBy));

        Shape Framed(Shape part) => Facing(part.At(-centre), yaw: 16, pitch: 6).Scaled(1 / reach);
    }

    private static Shape Facing(Shape shape, float yaw, float pitch) => shape.TurnY(180 + yaw).TurnX(-pitch);

    private static Sprite Draw(string name, Shape framed, Shape? holdout)
    {
        var texture = new RenderTexture(Pixels, Pixels);
        texture.DrawStill(framed.ToMesh(name), Studio, holdout?.ToMesh(name));
        return new Sprite(texture) { AssetName = name };
    }
}
