/*
 * Hands out colours from two arrays as boxed objects, so a caller must cast each row back to
 * Color; an index outside its array throws.
 */
namespace NailMiniGame.Content;

/// <summary>The catalogue of plain polishes.</summary>
public sealed class ColorContent : MiniGameContent
{
    internal Color[] defaultColors = [];
    internal Color[] rewardColors = [];

    public override int DefaultRowsLength => defaultColors.Length;
    public override int RewardRowsLength => rewardColors.Length;

    public override object GetDefaultRow(int index) => defaultColors[index];

    public override object GetRewardRow(int index) => rewardColors[index];
}
