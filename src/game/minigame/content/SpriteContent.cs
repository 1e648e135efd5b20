/*
 * Hands out sprites from two arrays as plain objects, so a caller must cast each row back to
 * Sprite; an index outside its array throws.
 */
namespace NailMiniGame.Content;

/// <summary>The catalogue of stickers.</summary>
public sealed class SpriteContent : MiniGameContent
{
    internal Sprite[] defaultSprites = [];
    internal Sprite[] rewardSprites = [];

    public override int DefaultRowsLength => defaultSprites.Length;
    public override int RewardRowsLength => rewardSprites.Length;

    public override object GetDefaultRow(int index) => defaultSprites[index];

    public override object GetRewardRow(int index) => rewardSprites[index];
}
