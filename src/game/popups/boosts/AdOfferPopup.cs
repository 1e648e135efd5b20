/*
 * Carries the shared flow of advertisement offers: a subclass fills its own fields and calls
 * Offer, which stores the callbacks and opens the window. Accept starts the advertisement, which
 * ends in GetReward or Reject.
 */
namespace Game.Popups;

/// <summary>A window that offers something for an advertisement.</summary>
/// <remarks>Every close counts as a refusal, even after an acceptance and more than once; callers put up with that.</remarks>
public abstract class AdOfferPopup<T> : SingletonPopup<T>
    where T : AdOfferPopup<T>
{
    private static readonly Vector3 NoteOffset = new(0, 15, 0);

    internal Image icon = null!;
    internal Label title = null!;
    internal Label message = null!;
    internal Label acceptText = null!;

    private Action? onAccept;
    private Action? onReject;
    private string analyticsKey = "";

    public void Accept() =>
        RewardedAd.ShowOrExplain(
            analyticsKey,
            GetReward,
            Reject,
            acceptText.Owner,
            NoteOffset,
            NotePopup.Allow.CenterBottom
        );

    public void GetReward()
    {
        AnalyticsManager.VideoAdsWatched++;
        // Runs before Hide, because the close that follows calls onReject as well.
        onAccept?.Invoke();
        Hide();
    }

    public void Reject()
    {
        OnReject();
        Hide();
    }

    public void OnReject() => onReject?.Invoke();

    protected void Offer(string title, string message, Action? onAccept, Action? onReject, string analyticsKey)
    {
        (this.title.Text, this.message.Text) = (title.ToUpperInvariant(), message);
        (this.onAccept, this.onReject, this.analyticsKey) = (onAccept, onReject, analyticsKey);
        Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Listens with OnReject rather than Reject, since the window is already closing and Hide
        // need not be called again.
        Get<BasePopup>()?.OnHided.AddListener(OnReject);
    }
}
