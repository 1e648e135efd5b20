/*
 * Turns pointer events into a Normal, Pressed or Disabled state, which OnUpdate feeds each frame
 * to a HoldRepeater that decides when onTick fires. With the default values a hold ticks after 0.5
 * seconds, then after 0.4, 0.3, 0.2 and from there every 0.1; a release before the first repeat
 * gives the single tick of a tap.
 */
namespace Game.UI;

/// <summary>A button that ticks once for a tap and repeats while it is held.</summary>
public sealed class HoldableButton : Component, ITap, IPointerDown, IPointerUp, IPointerEnter, IPointerExit, IDrop
{
    private const float AnimationTime = 0.3f;

    public enum SelectionState
    {
        Normal,
        Pressed,
        Disabled,
    }

    /// <summary>What shows the state by its colour.</summary>
    internal Graphic? graphic;
    internal Color normalStateColor = Color.White;
    internal Color pressedStateColor = new(0.5f, 0.5f, 0.5f);
    internal Color disabledStateColor = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>The unit of the repeat delays, in seconds.</summary>
    internal float buttonInterval = 0.1f;

    /// <summary>Units before the first repeat.</summary>
    internal int tickCounterLength = 5;

    private Tween? animation;
    private HoldRepeater repeater;

    public Signal onTick { get; } = new();
    public SceneObject Transform => Owner;
    public SelectionState State { get; private set; }

    /// <summary>Switching it off does not end a press, so repeats go on when the money is there again.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (State != SelectionState.Pressed)
                SetStateUp();
        }
    } = true;

    public void SetStateUp() => SetState(Interactable ? SelectionState.Normal : SelectionState.Disabled);

    public void SetStateDown() => SetState(Interactable ? SelectionState.Pressed : SelectionState.Disabled);

    public void OnPointerDown(PointerEvent pointer)
    {
        SetStateDown();
        pointer.Used |= Interactable;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // While dragging, the press ends through OnPointerExit or OnDrop instead.
        if (!pointer.Dragging)
            Release(pointer);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        // A pointer dragged onto the button presses it as if it had gone down there.
        if (pointer.Dragging)
            SetStateDown();
    }

    public void OnPointerExit(PointerEvent pointer) => Release(pointer);

    public void OnDrop(PointerEvent pointer) => Release(pointer);

    /// <summary>
    /// Painted directly, because State starts as Normal and SetState ignores a change to the same
    /// state.
    /// </summary>
    protected override void OnCreate() => graphic?.Color = normalStateColor;

    protected override void OnEnable()
    {
        // A button enabled under a pointer that is already held starts out pressed.
        if (
            State != SelectionState.Disabled
            && Input.IsHeld()
            && UiSystem.RaycastAll(Input.PointerPosition).Contains(Owner)
        )
            SetState(SelectionState.Pressed);
        else
            SetStateUp();
    }

    protected override void OnDisable()
    {
        // Forgets the press first, or the next update after enabling could take it for a release
        // and tick.
        repeater.Cancel();
        SetStateUp();
    }

    protected override void OnUpdate()
    {
        var isDown = State == SelectionState.Pressed;
        // Step comes first, so the rhythm advances even while an alpha group blocks the tick.
        if (
            repeater.Step(isDown, Interactable, buttonInterval, tickCounterLength) && AlphaGroup.AllowInteraction(Owner)
        )
            onTick.Invoke();
    }

    private void Release(PointerEvent pointer)
    {
        // A cancelled pointer is no tap, so the repeater must forget the press before the next
        // update sees the button up.
        if (pointer.Cancelled)
            repeater.Cancel();
        SetStateUp();
    }

    private void SetState(SelectionState state)
    {
        if (state == State)
            return;
        State = state;
        animation?.Kill();
        var color = state switch
        {
            SelectionState.Pressed => pressedStateColor,
            SelectionState.Disabled => disabledStateColor,
            _ => normalStateColor,
        };
        animation = graphic.OrNull()?.TweenColor(color, AnimationTime);
    }
}
