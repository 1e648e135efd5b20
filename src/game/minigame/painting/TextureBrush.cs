namespace NailMiniGame;

/// <summary>A polish that lays a pattern cell for cell, neither stretched nor tiled.</summary>
public sealed class TextureBrush(Texture texture, Sprite icon) : IBrush
{
    private readonly Color[] pixels = texture.Pixels.ToArray();

    public Texture Texture { get; } = texture;

    public Color GetColor(int x, int y) =>
        (uint)x < Texture.Width && (uint)y < Texture.Height ? pixels[x + y * Texture.Width] : Color.Clear;

    public Color GetAverageColor()
    {
        var sum = Vector4.Zero;
        foreach (var pixel in pixels)
            sum += pixel.ToVector();
        return Color.FromVector(sum / pixels.Length).WithAlpha(1);
    }

    public Sprite GetIcon() => icon;

    public override bool Equals(object? obj) => obj is TextureBrush other && other.Texture == Texture;

    public override int GetHashCode() => Texture.GetHashCode();
}
