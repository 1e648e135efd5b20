namespace NailMiniGame;

/// <summary>A polish that lays a pattern cell for cell, neither stretched nor tiled.</summary>
public sealed class TextureBrush(Texture texture, Sprite icon) : IBrush
{
    public Texture Texture { get; } = texture;

    // Taken on first use: a round has the whole palette to hand, and needs few of its patterns.
    private Texture Pattern => field ??= Texture.Clone();

    public Color GetColor(int x, int y) =>
        (uint)x < Texture.Width && (uint)y < Texture.Height ? Pattern.GetPixel(x, y) : Color.Clear;

    public Color GetAverageColor()
    {
        var sum = Vector4.Zero;
        foreach (var pixel in Pattern.Pixels)
            sum += pixel.ToVector();
        return Color.FromVector(sum / Pattern.Pixels.Length).WithAlpha(1);
    }

    public Sprite GetIcon() => icon;

    public override bool Equals(object? obj) => obj is TextureBrush other && other.Texture == Texture;

    public override int GetHashCode() => Texture.GetHashCode();
}
