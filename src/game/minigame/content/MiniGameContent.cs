namespace NailMiniGame.Content;

/// <summary>A catalogue of mini-game content: rows that everyone has, and rows granted as rewards.</summary>
/// <remarks>Granted rows are saved by index, so reward rows may only be appended.</remarks>
public abstract class MiniGameContent : DataAsset
{
    /// <summary>The name under which granted rows are saved.</summary>
    public string Key { get; internal set; } = "";

    public abstract int DefaultRowsLength { get; }
    public abstract int RewardRowsLength { get; }

    public abstract object GetDefaultRow(int index);

    public abstract object GetRewardRow(int index);

    /// <summary>The default rows, then the granted reward rows, each in catalogue order.</summary>
    public List<object> GetAllAvailable(int[]? gain) =>
        [
            .. Enumerable.Range(0, DefaultRowsLength).Select(GetDefaultRow),
            .. Enumerable.Range(0, RewardRowsLength).Intersect(gain ?? []).Select(GetRewardRow),
        ];
}
