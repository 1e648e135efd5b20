namespace Data.World;

/// <summary>A quest to bring one upgrade line to a level, counted from 1 for a building just bought.</summary>
public sealed class UpgradeQuestInfo : ValueQuestInfo
{
    public int UpgradeIndex { get; private set; }

    public override string Name => $"quest_{Type}_{UpgradeIndex}_{BuildingName}";

    public override string[] Data
    {
        set
        {
            base.Data = value;
            UpgradeIndex = Cell.Int(value.ElementAtOrDefault(1)) ?? 0;
        }
    }

    /// <summary>The parking's quests speak of extensions, which are one fewer than its level.</summary>
    protected override int Shown(int count) => BuildingName == "parking" ? count - 1 : count;
}
