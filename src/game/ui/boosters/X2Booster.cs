/*
 * Shows how long a buff still runs, taking its expiry from the current user's bonuses. Show ties
 * it to a world and listens for bonus changes; those changes and a one-second timer both lead to
 * Refresh, which rewrites the text and hides it when no time is left.
 */
using Data.PlayerInfo;
using Data.World;
using Game.Popups;
using Velmora.Localization;

namespace Game.UI;

/// <summary>The countdown of double income on the down bar.</summary>
public sealed class X2Booster : Component
{
    private const float RefreshSeconds = 1;

    internal BaseBuff buff = null!;
    internal Label timerText = null!;

    private WorldController? worldController;
    private float refreshTimer;

    /// <summary>The two largest units: 05s, 2m 05s, 1h 02m.</summary>
    public static string SecondsToTime(int seconds) =>
        seconds switch
        {
            < 60 => $"{seconds:00}{"s".localized()}",
            < 3600 => $"{seconds / 60}{"m".localized()} {seconds % 60:00}{"s".localized()}",
            _ => $"{seconds / 3600}{"h".localized()} {seconds % 3600 / 60:00}{"m".localized()}",
        };

    public void Show(WorldController world)
    {
        // Dropping the old listener first keeps a repeated Show from registering Refresh twice or
        // staying tied to an earlier world.
        worldController?.BonusManager.OnChange.RemovePlainListener(Refresh);
        worldController = world;
        world.BonusManager.OnChange.AddPlainListener(Refresh);
        Refresh();
    }

    public void Refresh()
    {
        if (worldController?.BonusManager is null)
            return;

        // The expiry is read before the clock: that of a buff which is not running is "now".
        var remaining = User.Current.UserInfo.Bonuses.GetBuff(buff.Name) - SyncTime.SyncedTime;
        // The cast drops the fraction, so 59.9 seconds read as 59 and the last part of a second as
        // 00.
        timerText.Text = remaining > 0 ? SecondsToTime((int)remaining).ToUpperInvariant() : "";
        timerText.Owner.SetActive(remaining > 0);
        refreshTimer = RefreshSeconds;
    }

    public void ShowPopup()
    {
        if (worldController is not null)
            X2BoostPopup.Instance.Show(buff, worldController);
    }

    protected override void OnUpdate()
    {
        // Until Show has given a world, Refresh returns without resetting the timer and is simply
        // tried again each frame.
        refreshTimer -= Time.UnscaledDelta;
        if (refreshTimer <= 0)
            Refresh();
    }

    protected override void OnDestroy() => worldController?.BonusManager.OnChange.RemovePlainListener(Refresh);
}
