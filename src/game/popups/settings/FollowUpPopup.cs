namespace Game.Popups;

/// <summary>A request that the player can put off for a day or, with its switch off, for good.</summary>
public abstract class FollowUpPopup<T> : SingletonPopup<T>
    where T : FollowUpPopup<T>
{
    /// <summary>The "remind me" switch.</summary>
    internal Animator toggle = null!;

    private Action<bool>? onReject;

    private bool ToggleState
    {
        get => toggle.GetBool(Pause.ToggleOn);
        set => toggle.SetBool(Pause.ToggleOn, value);
    }

    public void ToggleSwitch() => ToggleState = !ToggleState;

    public void Reject()
    {
        onReject?.Invoke(ToggleState);
        Hide();
    }

    /// <param name="onReject">Told whether to ask again.</param>
    protected void Ask(Action<bool>? onReject)
    {
        this.onReject = onReject;
        Show();
        ToggleState = true;
    }
}
