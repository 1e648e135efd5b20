namespace NailMiniGame.Content;

/// <summary>A catalogue of mini-game content: rows that everyone has, and rows granted as rewards.</summary>
public abstract class MiniGameContent : DataAsset
{
    /// <summary>The name under which granted rows are saved.</summary>
    public string Key { get; internal set; } = "";

    public abstract int RewardRowsLength { get; }
}
