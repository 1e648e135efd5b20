using System.Globalization;
using Data.PlayerInfo;
using Game.Buildings.Customization;
using static Data.PlayerInfo.WorldsInfo.WorldRow;

namespace Game.Popups;

/// <summary>The place in a building's save that holds the chosen row of one category.</summary>
internal readonly struct StoredChoice(BuildingState state, CustomizationData category, string key)
{
    /// <summary>The chosen row; the first when the save names none that exists.</summary>
    public int Index => CustomizationData.StoredChoice(state, key) is { } index && category.HasRow(index) ? index : 0;

    /// <summary>Stores another row and counts the change, in a statistic and for the quests.</summary>
    public void Change(int index, StatisticsInfo.ParamType statistic)
    {
        state.SetCustomization(key, index.ToString(CultureInfo.InvariantCulture));
        var statistics = User.Current.UserInfo.Statistics;
        statistics.Add(statistic, 1);
        statistics.AddServiced($"change_{state.Name}_{category.QuestTag}", 1);
    }
}
