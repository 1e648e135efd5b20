using Data.PlayerInfo;
using Data.World;
using Game.Buildings.Customization;

namespace Glowtown.Content;

/// <summary>Everything that the player can change about a department; prices are in <c>tables/buying-keys.tsv</c>.</summary>
/// <remarks>Saves hold the categories' names, the rows' places and their keys, so all three must stay.</remarks>
internal static class DepartmentCatalogue
{
    public static CustomizationInfo For(string department, Trade trade)
    {
        var house = InteriorStyles.HouseStyleOf(trade);
        var furniture = trade is Trade.Hair or Trade.MakeUp ? house.Chair() : WorkStations.Of(trade, house);
        return new HairdresserCustomizationInfo
        {
            AssetName = $"{department}_customization",
            Data = [.. WorkerCategories.Of(department, trade), .. InteriorCategories.Of(department, trade)],
            Requirement = new(Requirement.RequirementType.BuildingBought, department),
            WorkerCustomizationShower = PreviewStage.For(trade, furniture, house.Walls),
        };
    }

    /// <summary>Locks a row behind a key, whose purchase brings prestige.</summary>
    public static T SoldAs<T>(this T row, string key, double prestige)
        where T : CustomizationRow
    {
        row.Requirement = new(Requirement.RequirementType.KeyBought, key);
        row.BuyingReward = new() { Currency = new(WalletInfo.MoneyType.Prestige, prestige) };
        return row;
    }
}
