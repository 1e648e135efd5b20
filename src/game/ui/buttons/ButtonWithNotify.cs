namespace Game.UI;

/// <summary>A button with a badge that asks for attention.</summary>
public sealed class ButtonWithNotify : Component
{
    internal SceneObject notif = null!;

    /// <summary>The button on this object when none is set.</summary>
    internal Button? butt;

    public Button button => butt ??= Require<Button>();
    public SceneObject notify => notif;

    public bool interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    public void SetActive(bool state) => Owner.SetActive(state);

    public void SetActive(bool state, bool notifyState)
    {
        SetActive(state);
        notif.SetActive(notifyState);
    }
}
