namespace Glowtown.Engine.UI;

/// <summary>A control that follows the pointer through five states and tints a graphic to show them.</summary>
public class Selectable : UiElement, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private bool hovered;
    private bool held;
    private Routine? fade;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshState();
        }
    } = true;

    public ControlTransition Transition { get; set; } = ControlTransition.ColorTint;
    public ColorBlock Colors { get; set; } = new();

    /// <summary>The graphic that is tinted; the object's own when none is set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ControlState State { get; private set; }

    /// <summary>Whether the control and all groups above it allow interaction.</summary>
    public bool IsInteractable => Interactable && AlphaGroup.AllowInteraction(Owner);

    public bool IsPressed => State == ControlState.Pressed;

    /// <summary>Whether the pointer is down on the control, also while it is disabled.</summary>
    protected bool IsHeld => held;

    public bool IsSelected => IsActiveAndEnabled && Runtime.Current.Ui.Pointer.Selected == this;

    public void Deselect()
    {
        var pointer = Runtime.Current.Ui.Pointer;
        if (pointer.Selected == this)
            pointer.Select(null);
    }

    public virtual void OnPointerDown(PointerEvent pointer) => Change(ref held, true);

    public virtual void OnPointerUp(PointerEvent pointer) => Change(ref held, false);

    public virtual void OnPointerEnter(PointerEvent pointer) => Change(ref hovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Change(ref hovered, false);

    internal void RefreshState()
    {
        if (IsActiveAndEnabled && CurrentState() is var state && state != State)
            DoStateTransition(State = state, instant: false);
    }

    internal override void OnAncestryChanged() => RefreshState();

    protected override void OnEnable() => DoStateTransition(State = CurrentState(), instant: true);

    protected override void OnDisable()
    {
        Deselect();
        InstantClearState();
    }

    /// <summary>Shows a new state.</summary>
    protected virtual void DoStateTransition(ControlState state, bool instant)
    {
        if (Transition == ControlTransition.ColorTint)
            TintTo(Colors[state], instant ? 0 : Colors.FadeDuration);
    }

    /// <summary>Forgets the pointer and drops the look of the state, as when the control is hidden.</summary>
    protected virtual void InstantClearState()
    {
        hovered = held = false;
        State = ControlState.Normal;
        if (Transition == ControlTransition.ColorTint)
            TintTo(Color.White, 0);
    }

    private static IEnumerator Fade(Graphic graphic, Color to, float seconds)
    {
        var from = graphic.Tint;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDelta)
        {
            graphic.Tint = Color.Lerp(from, to, elapsed / seconds);
            yield return null;
        }
        graphic.Tint = to;
    }

    private ControlState CurrentState() =>
        !IsInteractable ? ControlState.Disabled
        : held ? ControlState.Pressed
        : hovered ? ControlState.Highlighted
        : IsSelected ? ControlState.Selected
        : ControlState.Normal;

    private void Change(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }

    private void TintTo(Color tint, float seconds)
    {
        fade?.Stop();
        if ((TargetGraphic ?? Get<Graphic>()) is not { } graphic)
            return;
        if (seconds > 0)
            fade = StartRoutine(Fade(graphic, tint, seconds));
        else
            graphic.Tint = tint;
    }
}
