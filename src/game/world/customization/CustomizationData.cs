using System.Globalization;
using Data.PlayerInfo;

namespace Game.Buildings.Customization;

/// <summary>One customisation category of a building; its name identifies it in every stored key.</summary>
public abstract class CustomizationData : DataAsset
{
    public enum TargetType
    {
        Worker = 0,
        Building = 1,
    }

    /// <summary>Names the category in the change statistic that quests count.</summary>
    internal string questTag = "";

    /// <summary>Row 0 is applied while the player has chosen nothing.</summary>
    internal bool useDefault;

    /// <summary>The category remembers which rows the player has seen.</summary>
    internal bool checkingSelected;

    /// <summary>Leading rows that never count as unseen.</summary>
    internal int skipCheckingRows;

    /// <summary>A designers' mark; the game does not read it.</summary>
    internal bool useRating = false;

    public string Name => AssetName;
    public string QuestTag => questTag;
    public bool UseDefault => useDefault;
    public bool CheckingSelected => checkingSelected;
    public int SkipCheckingRows => skipCheckingRows;

    public abstract TargetType Target { get; }

    /// <summary>The choices; saves store an index into this array, so its order must stay.</summary>
    public abstract CustomizationRow[] Rows { get; }

    /// <summary>The row index stored under a key, which may lie outside the rows; none when nothing is chosen.</summary>
    public static int? StoredChoice(WorldsInfo.WorldRow.BuildingState state, string key) =>
        int.TryParse(state.GetCustomization(key), CultureInfo.InvariantCulture, out var index) ? index : null;

    /// <summary>The stored choice, else the default row when the category has one.</summary>
    public int? ChoiceOrDefault(WorldsInfo.WorldRow.BuildingState state, string key) =>
        StoredChoice(state, key) ?? (useDefault ? 0 : null);

    public bool HasRow(int index) => index >= 0 && index < Rows.Length;
}
