namespace Data.World;

/// <summary>A talent without a last level: past the defined ones, it goes on by its last step.</summary>
public sealed class EndlessParamTalent : ParamTalent
{
    public override int MaxLevel => int.MaxValue;

    public override LevelValues? GetLevelValues(int level)
    {
        if (level <= Values.Length || Values is not [.., var last])
            return base.GetLevelValues(level);

        var previous = base.GetLevelValues(Values.Length - 1)?.Values ?? [];
        var continued = last.Values.Select(
            (value, i) =>
            {
                var step = value.Value - (previous.ElementAtOrDefault(i)?.Value ?? 0);
                return value with { Value = value.Value + step * (level - Values.Length) };
            }
        );
        return new LevelValues([.. continued]);
    }
}
