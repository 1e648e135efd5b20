using Data.PlayerInfo;
using Data.World;

namespace Game.Popups;

/// <summary>Sells the departments' managers, each of whom is the first level of a talent.</summary>
internal static class ManagerHiring
{
    private static UserInfo Player => User.Current.UserInfo;

    public static bool IsHired(BaseTalent manager) => Player.Bonuses.GetTalent(manager.Name) > 0;

    /// <summary>False, with nothing charged, when the manager is at work already or the money is short.</summary>
    public static bool TryHire(BaseTalent manager)
    {
        var price = manager.GetPrice(1);
        if (IsHired(manager) || !Player.Wallet.Check(price))
            return false;

        Player.Wallet.Add(-price);
        Player.Bonuses.AddTalent(manager);
        Player.Statistics.Add(StatisticsInfo.ParamType.DepartmentsManagersBought, 1);
        return true;
    }
}
