using Game.Buildings.Customization;

namespace Game.Popups;

/// <summary>How many of a set of looks the player owns, and how much of their prestige.</summary>
public readonly record struct Tally(int Owned, int Total, double OwnedPrestige, double TotalPrestige)
{
    public string Items => $"{Owned}/{Total}";

    public string Prestige => $"{OwnedPrestige:F0}/{TotalPrestige:F0}";

    /// <param name="reward">What a row with a buying reward counts for; the reward's amount unless given.</param>
    public static Tally Of(
        IEnumerable<CustomizationRow> rows,
        WorldController world,
        Func<Data.PlayerInfo.WalletInfo.Price, double>? reward = null
    )
    {
        var tally = new Tally();
        foreach (var row in rows)
        {
            var prestige = row is { HasReward: true, BuyingReward.Currency: var price }
                ? reward?.Invoke(price) ?? price.Value
                : 0;
            tally += world.CheckRequirement(row.Requirement) ? new(1, 1, prestige, prestige) : new(0, 1, 0, prestige);
        }
        return tally;
    }

    public static Tally operator +(Tally a, Tally b) =>
        new(a.Owned + b.Owned, a.Total + b.Total, a.OwnedPrestige + b.OwnedPrestige, a.TotalPrestige + b.TotalPrestige);
}
