using Data.PlayerInfo;
using Velmora.Localization;

namespace Data.World;

/// <summary>An unlock condition: a building in the current world, a key, or a completed quest.</summary>
public class Requirement(Requirement.RequirementType type, string data)
{
    /// <summary>A requirement that always holds.</summary>
    public Requirement()
        : this(RequirementType.Unknown, "") { }

    /// <summary>Reads "building department_1" from a sheet; any other text is no condition.</summary>
    public Requirement(string? text)
        : this()
    {
        if (
            text?.Split(' ') is [var word, var building, ..]
            && word.ToLowerInvariant() is "building" or "buildingbought"
            && !string.IsNullOrWhiteSpace(building)
        )
        {
            (Type, Data) = (RequirementType.BuildingBought, building);
        }
    }

    public enum RequirementType
    {
        Unknown = 0,
        BuildingBought = 1,
        KeyBought = 2,
        Quest = 3,
    }

    public RequirementType Type { get; private set; } = type;

    /// <summary>The building's name, the key, or the quest's id.</summary>
    public string Data { get; private set; } = data;

    public void SetUnknown() => (Type, Data) = (RequirementType.Unknown, "");

    public bool Check(UserInfo? userInfo) =>
        Type switch
        {
            RequirementType.BuildingBought => userInfo?.Worlds.CurrentWorldsState.GetBuildingState(Data) is not null,
            RequirementType.KeyBought => userInfo is not null && userInfo.Keys.KeyExist(Data),
            RequirementType.Quest => userInfo is not null
                && Cell.Int(Data) is { } id
                && userInfo.Quests.IsComplete(Quests.Instance[id]),
            _ => true,
        };

    public override string ToString() =>
        Type == RequirementType.BuildingBought
            ? $"{Localizator.Get("require_building")} {Localizator.Get(Data)}"
            : $"{Type} {Data}";
}
