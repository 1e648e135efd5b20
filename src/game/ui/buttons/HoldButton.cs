namespace Game.UI;

/// <summary>A standard control that ticks once for a tap and repeats while it is held.</summary>
public sealed class HoldButton : Selectable
{
    /// <summary>The unit of the repeat delays, in seconds.</summary>
    internal float buttonInterval = 0.3f;

    /// <summary>Units before the first repeat.</summary>
    internal int tickCounterLength = 3;

    private HoldRepeater repeater;

    public Signal onTick { get; } = new();

    public void AddListener(Action action) => onTick.AddListener(action);

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Cancelled)
            repeater.Cancel();
        base.OnPointerUp(pointer);
    }

    protected override void OnDisable()
    {
        repeater.Cancel();
        base.OnDisable();
    }

    protected override void OnUpdate()
    {
        if (repeater.Step(IsHeld, IsInteractable, buttonInterval, tickCounterLength))
            onTick.Invoke();
    }
}
