using Default;

namespace NailMiniGame;

/// <summary>A polish of one colour.</summary>
public readonly record struct ColorBrush(Color Color) : IBrush
{
    private const float SameColorDistance = 1e-10f;

    public Color GetColor(int x, int y) => Color;

    public Color GetAverageColor() => Color;

    public Sprite GetIcon()
    {
        var swatch = new Texture(1, 1);
        swatch.SetPixel(0, 0, Color);
        swatch.Apply();
        return new Sprite(swatch) { Pivot = Vector2.Zero };
    }

    public bool Equals(ColorBrush other) => Utils.Distance(Color, other.Color) < SameColorDistance;

    // Nearly equal colours are equal, so no part of the colour can go into the hash.
    public override int GetHashCode() => 0;
}
