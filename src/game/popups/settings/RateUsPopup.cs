/*
 * Each answer runs its callback before the window closes, so with RateUsController's callbacks the
 * follow-up question is opened before this one is hidden.
 */
namespace Game.Popups;

/// <summary>Asks whether the player likes the game.</summary>
public sealed class RateUsPopup : SingletonPopup<RateUsPopup>
{
    private Action? onLike;
    private Action? onDislike;

    public void Show(Action? onLike, Action? onDislike)
    {
        (this.onLike, this.onDislike) = (onLike, onDislike);
        Show();
    }

    public void Like()
    {
        onLike?.Invoke();
        Hide();
    }

    public void Dislike()
    {
        onDislike?.Invoke();
        Hide();
    }
}
