namespace NailMiniGame;

/// <summary>A polish that lays a pattern cell for cell, neither stretched nor tiled.</summary>
public sealed class TextureBrush(Texture texture, Sprite icon) : IBrush
{
    public Texture Texture { get; } = texture;

    // Taken on first use: a round has the whole palette to hand, and needs few of its patterns.
    private Texture Pattern => field ??= Texture.Clone();

    public Color GetColor(int x, int y) =>
        (uint)x < Texture.Width && (uint)y < Texture.Height ? Pattern.GetPixel(x, y) : Color.Clear;

    /// <summary>The mean of the pattern's opaque cells, which are the ones that it lays as they are.</summary>
    public Color GetAverageColor()
    {
        var (sum, count) = (Vector4.Zero, 0);
        foreach (var pixel in Pattern.Pixels)
        {
            if (pixel.A < 1)
                continue;
            sum += pixel.ToVector();
            count++;
        }
        return count == 0 ? Color.White : Color.FromVector(sum / count).WithAlpha(1);
    }

    public Sprite GetIcon() => icon;

    public override bool Equals(object? obj) => obj is TextureBrush other && other.Texture == Texture;

    public override int GetHashCode() => Texture.GetHashCode();
}
