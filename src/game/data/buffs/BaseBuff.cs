using Game;

namespace Data.World;

/// <summary>A timed boost; its name is its key in saves and texts.</summary>
public abstract class BaseBuff : DataAsset
{
    public string Name => AssetName;

    public Sprite Icon { get; internal set; } = null!;

    /// <summary>How long one helping of the buff lasts.</summary>
    public float TimeSeconds { get; internal set; }

    public abstract void Add(BonusManager bonusManager);

    public abstract void Remove(BonusManager bonusManager);
}
