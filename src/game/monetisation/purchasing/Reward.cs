namespace Velmora.Purchasing;

/// <summary>An amount of the <see cref="Currency"/> kind with the given type name.</summary>
public sealed record Reward(string RewardCurrency, long Amount);
