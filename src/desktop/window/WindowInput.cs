/*
 * Turns one frame's mouse and keyboard state into calls on the feed. Report drains the queued X11
 * button events first, then reads the pointer's present position, and last the keys. Where X11
 * cannot be heard, buttons and wheel are polled from Raylib instead. The last position reported is
 * kept between calls, so that only changes reach the feed.
 */
namespace Glowtown.Desktop;

/// <summary>Reports what the mouse and the keyboard did in the window to the game.</summary>
internal sealed class WindowInput(InputFeed feed)
{
    /// <summary>
    /// Listening starts on construction, so the window must be open by then. When true, polling is
    /// skipped, or each click would be fed twice.
    /// </summary>
    private readonly bool hearsEveryButton = X11Buttons.TryListen();
    private Vector2? pointer;

    public void Report(Letterbox area)
    {
        while (X11Buttons.TryTake(out var change))
        {
            // Moves first, so that the press lands where it happened and not where the pointer is
            // by now.
            MoveTo(area.ToLogical(change.Position));
            ReportButton(change.Button, change.Down);
        }
        ReportPosition(area);
        if (!hearsEveryButton)
            PollButtons();
        ReportKeys();
    }

    private static Key Translate(Rl.KeyboardKey key) =>
        key switch
        {
            Rl.KeyboardKey.Escape => Key.Escape,
            Rl.KeyboardKey.Enter or Rl.KeyboardKey.KpEnter => Key.Enter,
            Rl.KeyboardKey.Backspace => Key.Backspace,
            Rl.KeyboardKey.C => Key.C,
            Rl.KeyboardKey.LeftControl => Key.LeftControl,
            _ => Key.Other,
        };

    private void ReportPosition(Letterbox area)
    {
        // A drag that strays outside the window keeps reporting positions; the pointer leaves only
        // once both buttons are up.
        var dragging = Raylib.IsMouseButtonDown(Rl.MouseButton.Left) || Raylib.IsMouseButtonDown(Rl.MouseButton.Right);
        if (dragging || Raylib.IsCursorOnScreen())
        {
            MoveTo(area.ToLogical(Raylib.GetMousePosition()));
        }
        else if (pointer is not null)
        {
            pointer = null;
            feed.LeaveWindow();
        }
    }

    private void MoveTo(Vector2 position)
    {
        // After leaving, the null pointer equals no position, so re-entry is reported even at the
        // same spot.
        if (position != pointer)
            feed.MovePointer(position);
        pointer = position;
    }

    private void ReportButton(uint button, bool down)
    {
        // X11 sends a wheel notch as a press and a release; only the press scrolls, so one notch
        // counts once.
        if (button is X11Buttons.Left or X11Buttons.Right)
            Change(button == X11Buttons.Left ? PointerButton.Left : PointerButton.Right, down);
        else if (down && button is X11Buttons.WheelUp or X11Buttons.WheelDown)
            feed.Scroll(button == X11Buttons.WheelUp ? Vector2.UnitY : -Vector2.UnitY);
    }

    private void PollButtons()
    {
        Poll(Rl.MouseButton.Left, PointerButton.Left);
        Poll(Rl.MouseButton.Right, PointerButton.Right);
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
            feed.Scroll(notches);
    }

    private void Poll(Rl.MouseButton source, PointerButton button)
    {
        if (Raylib.IsMouseButtonPressed(source) || Raylib.IsMouseButtonReleased(source))
            Change(button, Raylib.IsMouseButtonDown(source));
    }

    private void Change(PointerButton button, bool down)
    {
        if (down)
            feed.Press(button);
        else
            feed.Release(button);
    }

    private void ReportKeys()
    {
        while (Raylib.GetCharPressed() is not 0 and var codePoint)
            feed.Type(char.ConvertFromUtf32(codePoint));
        while (Raylib.GetKeyPressed() is not 0 and var key)
            feed.PressKey(Translate((Rl.KeyboardKey)key));
        // Raylib queues a held key only once, so its repeats are added here, for Backspace alone.
        if (Raylib.IsKeyPressedRepeat(Rl.KeyboardKey.Backspace))
            feed.PressKey(Key.Backspace);
    }
}
