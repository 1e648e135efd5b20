namespace Glowtown.Playtest;

/// <summary>Spends the coins: on the cheapest thing, but it saves a little longer for a quest, a new room or a new city.</summary>
/// <remarks>In the opening it saves for nothing, like a newcomer who taps whatever lights up.</remarks>
internal sealed class Shopper(GameDriver game, Hands hands, Journal journal) : IChore
{
    private const double QuestAppeal = 1.5;
    private const double BuildingAppeal = 2;

    /// <summary>With this many times its price in the wallet, the bot buys the same again rather than walk on.</summary>
    private const double Plenty = 20;

    private readonly Counters counters = new(game, hands);
    private Offer.Upgrade? latest;

    public bool TryDo()
    {
        if (Choose([.. Market.All(game)]) is not { } offer || offer.Price > game.Coins)
            return false;

        counters.Buy(offer);
        latest = offer as Offer.Upgrade;
        journal.Count($"purchases: {offer.GetType().Name}");
        return true;
    }

    private Offer? Choose(List<Offer> offers)
    {
        var quest = game.Player.Quests.CurrentQuest;
        return offers.Find(offer => offer.Price == 0)
            ?? offers.Find(offer => offer is Offer.Move && offer.Price <= game.Coins)
            ?? offers.Find(offer => IsSameAgain(offer) && offer.Price * Plenty <= game.Coins)
            ?? offers.MinBy(offer => offer.Price / Appeal(offer));

        double Appeal(Offer offer) =>
            journal.Now < Journal.OpeningSeconds ? 1
            : offer is Offer.Move or Offer.NewBuilding ? BuildingAppeal
            : offer.Advances(quest) ? QuestAppeal
            : 1;
    }

    private bool IsSameAgain(Offer offer) =>
        offer is Offer.Upgrade upgrade && upgrade.Building == latest?.Building && upgrade.Line == latest.Line;
}
