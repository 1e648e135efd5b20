using Game;
using Game.UI;

namespace Data.World;

/// <summary>Shows the time that a buff has left, and ends the buff when it runs out.</summary>
public sealed class ParamBuffBehaviour : BuffBehaviour
{
    private BonusManager? bonusManager;
    private BaseBuff buff = null!;
    private Timer? timer;
    private double expires;
    private int shownSeconds = -1;
    private string shownText = "";

    public double ExpiresSeconds => expires - SyncTime.SyncedTime;

    /// <summary>The time left as a share of the buff's standard duration, so above 1 for a longer run.</summary>
    public float Progress => (float)(ExpiresSeconds / buff.TimeSeconds);

    /// <summary>The time left as 9:05 or 1:02:03; asked for every frame, so it is made once a second.</summary>
    public string ExpiresTimeString()
    {
        var s = Math.Max((int)ExpiresSeconds, 0);
        if (s != shownSeconds)
        {
            shownSeconds = s;
            shownText = s < 3600 ? $"{s / 60}:{s % 60:00}" : $"{s / 3600}:{s % 3600 / 60:00}:{s % 60:00}";
        }
        return shownText;
    }

    public override void Init(BonusManager bonusManager, BaseBuff buff, double expires, bool showDefaultTimer)
    {
        this.bonusManager = bonusManager;
        this.buff = buff;
        this.expires = expires;
        if (showDefaultTimer)
            ShowTimer();
        else
            ReturnTimer();
    }

    public override void Remove()
    {
        bonusManager?.Forget(this, buff);
        bonusManager = null;
        ReturnTimer();
        Owner.Destroy();
    }

    public override void Kill() => Remove();

    protected override void OnUpdate()
    {
        if (bonusManager is null || ExpiresSeconds >= 0 || bonusManager.TryGetBuffExpires(buff.Name, out _))
            return;

        bonusManager.BonusesInfo.CheckFields();
        Remove();
    }

    private void ShowTimer()
    {
        if (timer.IsAlive())
            return;
        timer = UIController.Instance.GetTimer();
        timer?.Owner.SetActive(true);
        timer?.Show(buff.Icon, progress: null, isFull: null, ExpiresTimeString);
    }

    private void ReturnTimer()
    {
        if (timer.IsAlive() && UIController.IsInstanced)
            UIController.Instance.ReturnTimer(timer);
        timer = null;
    }
}
