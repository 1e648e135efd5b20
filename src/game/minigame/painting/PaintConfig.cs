namespace NailMiniGame;

/// <summary>One coat of polish, and the sticker whose shape stays free of it.</summary>
public sealed class PaintConfig(Sprite mask, IBrush brush, Stage stage) : IStageConfig
{
    /// <summary>Has the size of the nail's texture.</summary>
    public Sprite Mask { get; } = mask;

    public IBrush Brush { get; } = brush;
    public Stage? stage { get; set; } = stage;

    public void Show(Texture? texture, bool isLastStage) => stage!.Show(this, texture, isLastStage);

    public Texture ApplyStage(Texture? texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var nail = texture.Pixels;
        var sticker = Mask.Texture!.Pixels;
        for (var cell = 0; cell < nail.Length; cell++)
        {
            if (sticker[cell].A <= 0 && nail[cell].A > 0)
                nail[cell] = Brush.GetColor(cell % texture.Width, cell / texture.Width);
        }
        texture.Apply();
        return texture;
    }
}
