using Velmora.Helpers.Singletons;

namespace Game.Buildings.Customization;

/// <summary>Converts between amounts of prestige and salon levels.</summary>
public sealed class PrestigeSystem : SingletonAsset<PrestigeSystem>
{
    /// <summary>Prestige needed for levels 2, 3 and so on: two or more, increasing. The last step repeats for ever.</summary>
    internal int[] prestigeLevels = [];

    internal PrestigeParser? prestigeParser;

    private int LastStep => prestigeLevels[^1] - prestigeLevels[^2];

    public int GetLevel(int prestige)
    {
        for (var i = 0; i < prestigeLevels.Length; i++)
        {
            if (prestige < prestigeLevels[i])
                return i + 1;
        }
        return (prestige - prestigeLevels[^1]) / LastStep + prestigeLevels.Length + 1;
    }

    public int GetPrestige(int level)
    {
        if (level < 2)
            return 0;
        return level - 2 < prestigeLevels.Length
            ? prestigeLevels[level - 2]
            : prestigeLevels[^1] + LastStep * (level - prestigeLevels.Length - 1);
    }

    /// <summary>For designers: fetches the prestige table, which rewrites the rows' rewards.</summary>
    public void FillDefaultPrestige() => prestigeParser?.FetchData();
}
