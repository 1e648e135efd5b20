/*
 * Supplies state texts and empty actions for a cheats panel. The customer scale and game speed are
 * read afresh on each call, while the boosters and activities texts are constant.
 */
using Data.PlayerInfo;
using static System.FormattableString;

namespace Game.DevTools;

/// <summary>The game's hooks for the cheats panel. In this build the actions do nothing and none is registered.</summary>
public sealed class GameCheats : Component
{
    public string BoostersState() => "NaN";

    public string ActivitiesState() => "NaN";

    /// <summary>
    /// Needs a current user with a current world, as the scale belongs to that world's Customers.
    /// Invariant formatting gives "1.0" with a point in any system culture.
    /// </summary>
    public string CustomerScaleState() =>
        Invariant($"Customer scale {User.Current.UserInfo.Worlds.CurrentWorld.Customers.CustomersSize:F1}");

    /// <summary>
    /// Reports Time.Scale to one decimal, so a scale of 2 reads "Game speed 2.0".
    /// </summary>
    public string GameSpeedState() => Invariant($"Game speed {Time.Scale:F1}");

    public void SpawnCustomer() { }

    public void Boosters() { }

    public void Activities() { }

    public void ShowMoneyBox() { }

    public void CustomerScaleIncrease() { }

    public void CustomerScaleReset() { }

    public void GameSpeedIncrease() { }

    public void GameSpeedReset() { }

    public void GameQuit() { }

    public void OfferEndInOneMinute() { }

    public void FreeTicketInOneMinute() { }

    public void CompleteQuest() { }

    public void UpgradeAllDepartments() { }

    public void AddSessionCount() { }

    public void RateUsReplyIn1min() { }

    public void DeleteRateUs() { }

    public void NailsMiniGamePlus() { }
}
