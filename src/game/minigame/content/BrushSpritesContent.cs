namespace NailMiniGame.Content;

/// <summary>The catalogue of patterned polishes.</summary>
public sealed class BrushSpritesContent : MiniGameContent
{
    /// <summary>A pattern of the nail texture's size, and its picture in the palette.</summary>
    public readonly record struct BrushData(Sprite brushSprite, Sprite brushIcon);

    internal BrushData[] defaultBrushes = [];
    internal BrushData[] rewardBrushes = [];

    public override int DefaultRowsLength => defaultBrushes.Length;
    public override int RewardRowsLength => rewardBrushes.Length;

    public override object GetDefaultRow(int index) => defaultBrushes[index];

    public override object GetRewardRow(int index) => rewardBrushes[index];
}
