/*
 * Holds an on/off value that clicks and code both change through Set, which updates the checkmark,
 * then the group, then raises the event.
 */
namespace Glowtown.Engine.UI;

/// <summary>A control that a click turns on and off.</summary>
public sealed class Toggle : Selectable, IPointerClick
{
    [Copied]
    private bool isOn;

    public Signal<bool> OnValueChanged { get; } = new();

    /// <summary>An object that is active only while the toggle is on.</summary>
    public SceneObject? Checkmark
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            // Until attachment the group is only stored; OnAttach joins it then.
            if (IsAttached)
                JoinGroup();
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(isOn && Group is not null))
            IsOn = !isOn;
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Group?.Join(this);
    }

    private void JoinGroup()
    {
        Group?.Join(this);
        // The newcomer wins: if it is on, members that were on go off and raise their events.
        if (isOn)
            Group?.SwitchOffAllBut(this);
    }

    private void Set(bool value)
    {
        if (isOn == value)
            return;
        isOn = value;
        ShowValue();
        // Only switching on reaches the group, so the false it sets on others goes no further;
        // their events precede this one's.
        if (value && IsAttached)
            Group?.SwitchOffAllBut(this);
        OnValueChanged.Invoke(value);
    }

    private void ShowValue() => Checkmark.OrNull()?.SetActive(isOn);
}
