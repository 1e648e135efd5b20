using Data.PlayerInfo;

namespace Game.Buildings.Customization;

/// <summary>What buying a customisation row earns.</summary>
public sealed class CustomizationReward
{
    public WalletInfo.Price Currency = new(WalletInfo.MoneyType.Prestige, 0);
}
