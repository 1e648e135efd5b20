namespace NailMiniGame;

/// <summary>A whole nail design: how it is filed, and each coat with its sticker.</summary>
public sealed record NailConfig(CutConfig cutConfig, List<(IBrush Brush, Texture Mask)> paintConfig)
{
    public IReadOnlyList<(IBrush Brush, Texture Mask)> PaintConfig => paintConfig;
}
