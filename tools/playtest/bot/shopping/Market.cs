/*
 * Builds offers from the live state of the game and matches them against the current quest.
 * Buildings, Furniture and Moves each produce one kind of offer, and All joins them. Sitting also
 * uses Buildings alone to tell whether the city is finished, so a change to what it yields moves
 * the end of the game as well.
 */
using Data.World;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Popups;
using static Data.PlayerInfo.WalletInfo;
using static Data.World.QuestInfo;

namespace Glowtown.Playtest;

/// <summary>Lists what is on sale for coins, and tells what of it a quest asks for.</summary>
internal static class Market
{
    /// <summary>
    /// The spreads run all three queries at once, so the result is a snapshot: it does not follow
    /// purchases made later and must be asked for again.
    /// </summary>
    public static IEnumerable<Offer> All(GameDriver game) => [.. Buildings(game), .. Furniture(game), .. Moves(game)];

    /// <summary>Every building and upgrade that is still to be had; none in a fully built city.</summary>
    public static IEnumerable<Offer> Buildings(GameDriver game)
    {
        var salon = game.Buildings;
        foreach (var info in Data.World.Buildings.Instance.AllBuildings)
        {
            // A built building yields one offer for each line that still has a price, and one not
            // yet built yields itself once its plot or requirement allows. A building that is
            // still locked yields nothing.
            if (salon[info] is { } built)
            {
                for (var line = 0; line < info.Upgrades.Length; line++)
                {
                    if (built.Building.TryGetUpgradePrice(line, out var price))
                        yield return new Offer.Upgrade(info, line, price.Value);
                }
            }
            else if (salon.TryGetBuildingObject(info, out var site) && IsOnSale(info, site, salon))
                yield return new Offer.NewBuilding(info, info.Cost.Value);
        }
    }

    /// <summary>
    /// The upgrade line must match exactly, but the building's name only has to begin with the
    /// quest's, so a quest for "master" covers every building whose name starts that way. Furniture
    /// for "salon" counts in any room. Without a quest no pattern matches and the answer is false,
    /// as it also is for new buildings and moves.
    /// </summary>
    public static bool Advances(this Offer offer, QuestInfo? quest) =>
        (offer, quest) switch
        {
            (Offer.Upgrade upgrade, UpgradeQuestInfo { Type: QuestType.Upgrade } wanted) => upgrade.Line
                == wanted.UpgradeIndex
                && upgrade.Building.Name.StartsWith(wanted.BuildingName, StringComparison.Ordinal),
            (Offer.Furniture, { BuildingName: "salon" }) => true,
            (Offer.Furniture piece, { Type: QuestType.BuyInterior }) => piece.Building.Name == quest.BuildingName,
            (Offer.Furniture piece, ChangeQuestInfo change) => piece.Building.Name == change.BuildingName
                && piece.Category.QuestTag == change.Target,
            _ => false,
        };

    // Further cash desks have no plot: they are hired in the first one's window.
    private static bool IsOnSale(BuildingInfo info, BuildingObject site, BuildingsController salon) =>
        site.Platform is { } plot ? plot.readyToBuy!.ActiveSelf : salon.CheckRequirement(info.Requirement);

    /// <summary>
    /// Rows are numbered before the filter, because Counters uses the number to find the item in
    /// the full list. If rows 0 and 2 are for sale for coins, the offers carry 0 and 2, not 0 and
    /// 1. An item without a price drops out, since null never equals Coins.
    /// </summary>
    private static IEnumerable<Offer> Furniture(GameDriver game) =>
        from room in game.Buildings.Departments
        from category in room.BuildingInfo!.Customization!.Data.OfType<BuildingCustomizationData>()
        from row in category.Rows.Index()
        let price = KeyPurchase.PriceOf(row.Item)
        where price?.Type == MoneyType.Coins && KeyPurchase.IsForSale(row.Item)
        select new Offer.Furniture(room.BuildingInfo!, category, row.Index, price.Value);

    /// <summary>The bot moves on when the quests tell it to.</summary>
    private static IEnumerable<Offer> Moves(GameDriver game) =>
        game.Player.Quests.CurrentQuest is { Type: QuestType.Open } quest
        && Worlds.Instance.Get(quest.BuildingName) is { } city
        && city != game.World.World
            ? [new Offer.Move(city, city.Cost.Value)]
            : [];
}
