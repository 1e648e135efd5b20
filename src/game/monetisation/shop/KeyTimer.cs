using Data.PlayerInfo;
using Velmora.Helpers.Events;
using Velmora.Helpers.Utils;
using Velmora.Localization;

namespace Game.PurchasesShop;

/// <summary>Counts down until a key is old enough, and then hides.</summary>
public sealed class KeyTimer : Component
{
    internal Label timerText = null!;
    internal string localizableTextFormat = "timeExpire";

    /// <summary>Formats a time span. This one has no days, so a cool-down must not be longer than 24 hours.</summary>
    internal string timeFormat = "{0:hh}:{0:mm}:{0:ss}";
    internal bool pushNotification;

    private string key = "";
    private float time;
    private Routine? refreshRoutine;

    /// <summary>Raised when the countdown reaches its end while it is being watched.</summary>
    public EventConcrete OnExpired { get; } = new();

    public void Show(string keyName, float seconds)
    {
        (key, time) = (keyName, seconds);
        Owner.SetActive(true);
        Refresh();
        RestartTicking();
    }

    public void Hide() => Owner.SetActive(false);

    public void Refresh()
    {
        var left = User.IsLoaded ? time - User.Current.UserInfo.Keys.KeyOld(key) : 0;
        if (left <= 0)
        {
            Hide();
            return;
        }
        // A full day would read "00:00:00".
        var span = TimeSpan.FromSeconds(Math.Min(left, time - 0.001));
        timerText.Text = string.Format(localizableTextFormat.localized(), string.Format(timeFormat, span));
    }

    private void RestartTicking()
    {
        if (!IsActiveAndEnabled)
            return;
        refreshRoutine?.Stop();
        refreshRoutine = StartRoutine(Tick());
    }

    private IEnumerator Tick()
    {
        while (Owner.ActiveSelf)
        {
            yield return WaitFor.Second;
            Refresh();
        }
        OnExpired.Invoke();
    }
}
