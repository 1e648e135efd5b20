namespace Data.World;

/// <summary>A quest to change a stylist's look or a part of an interior.</summary>
public sealed class ChangeQuestInfo : QuestInfo
{
    /// <summary>The quest tag of the customisation category to change.</summary>
    public string Target { get; private set; } = "";

    public override string Name => $"quest_{Type}_{Target}_{BuildingName}";

    public override string[] Data
    {
        set => Target = value.FirstOrDefault() ?? Target;
    }
}
