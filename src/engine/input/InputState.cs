/*
 * Hosts queue reports in Feed at any time, and BeginFrame takes them out, clearing the previous
 * frame's values first. Buttons are kept as bit masks, and comparing the masks before and after
 * the reports shows what went down or up. Keys have only a mask of this frame's presses, so they
 * cannot be held. Answers stand until the next BeginFrame.
 */
namespace Glowtown.Engine;

/// <summary>Turns the host's reports into the input of one frame.</summary>
internal sealed class InputState
{
    private int heldButtons;
    private int buttonsBefore;
    private int keysDown;

    public InputFeed Feed { get; } = new();
    public List<EscapeCatcher> EscapeCatchers { get; } = [];

    public Vector2 Position { get; private set; }
    public bool PointerInWindow { get; private set; }
    public Vector2 Scroll { get; private set; }
    public string TypedText { get; private set; } = "";

    /// <summary>Whether this frame's releases came from the system and not from the player.</summary>
    public bool Cancelled { get; private set; }

    public bool AnyDown => keysDown != 0 || (heldButtons & ~buttonsBefore) != 0;

    public bool IsHeld(PointerButton button) => (heldButtons & Bit(button)) != 0;

    public bool WentDown(PointerButton button) => (heldButtons & ~buttonsBefore & Bit(button)) != 0;

    public bool WentUp(PointerButton button) => (buttonsBefore & ~heldButtons & Bit(button)) != 0;

    public bool WentDown(Key key) => (keysDown & Bit(key)) != 0;

    public void BeginFrame()
    {
        // A press and release queued together take two frames: the mask goes 0 to 1, then 1 to 0.
        buttonsBefore = heldButtons;
        keysDown = 0;
        Scroll = Vector2.Zero;
        TypedText = "";
        Cancelled = false;

        // Stopping at a button change gives each its own frame and position, however fast the click was.
        while (heldButtons == buttonsBefore && Feed.TryTake(out var report))
            Apply(report);

        if (WentDown(Key.Escape) && EscapeCatchers is [.., var catcher])
        {
            // Cleared before the signal, so the handler and later readers no longer see Escape,
            // and AnyDown does not count it.
            keysDown &= ~Bit(Key.Escape);
            Log.Guard(catcher.OnEscape.Invoke);
        }
    }

    /// <summary>
    /// The enum's value is the bit's position, so values must stay below 32 or they would share
    /// bits.
    /// </summary>
    private static int Bit(PointerButton button) => 1 << (int)button;

    private static int Bit(Key key) => 1 << (int)key;

    private void Apply(in InputFeed.Report report)
    {
        switch (report.Kind)
        {
            case InputFeed.Kind.Move:
                (Position, PointerInWindow) = (report.Vector, true);
                break;
            case InputFeed.Kind.Leave:
                PointerInWindow = false;
                break;
            case InputFeed.Kind.Press:
                heldButtons |= Bit(report.Button);
                break;
            case InputFeed.Kind.Release:
                heldButtons &= ~Bit(report.Button);
                break;
            // With no button held, the mask stays 0 and Cancelled false, so the frame goes on
            // taking reports.
            case InputFeed.Kind.ReleaseAll:
                (heldButtons, Cancelled) = (0, heldButtons != 0);
                break;
            case InputFeed.Kind.Scroll:
                Scroll += report.Vector;
                break;
            case InputFeed.Kind.Key:
                // A repeat sets the same bit but adds its character again: two Backspaces give
                // "\b\b".
                keysDown |= Bit(report.Key);
                TypedText += report.Key switch
                {
                    Key.Enter => "\n",
                    Key.Backspace => "\b",
                    _ => "",
                };
                break;
            case InputFeed.Kind.Text:
                // Makes AnyDown true for text that comes without a key report.
                keysDown |= Bit(Key.Other);
                TypedText += report.Text;
                break;
        }
    }
}
