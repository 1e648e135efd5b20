namespace Data.World;

/// <summary>A quest that counts up to a target.</summary>
public class ValueQuestInfo : QuestInfo
{
    public int Value { get; private set; } = 1;

    // Not a format: without a text this is the key, which holds whatever the sheet calls the building.
    public override string Description => base.Description.Replace("{0}", $"{Shown(Value)}");

    public override string[] Data
    {
        set => Value = Cell.Int(value.FirstOrDefault()) ?? 1;
    }

    public override string GetProgressString(int progress) => $"{Shown(progress)}/{Shown(Value)}";

    public override bool IsComplete(int progress) => progress >= Value;

    public override float GetProgress(int progress) =>
        Shown(Value) > 0 ? (float)Shown(progress) / Shown(Value) : base.GetProgress(progress);

    /// <summary>The number that the player sees for a count.</summary>
    protected virtual int Shown(int count) => count;
}
