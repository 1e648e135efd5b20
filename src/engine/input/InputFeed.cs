namespace Glowtown.Engine;

/// <summary>Where a host reports what the player does, in order and at any time between frames.</summary>
public sealed class InputFeed
{
    private readonly Queue<Report> reports = new();

    internal enum Kind
    {
        Move,
        Leave,
        Press,
        Release,
        ReleaseAll,
        Scroll,
        Key,
        Text,
    }

    internal readonly record struct Report(
        Kind Kind,
        Vector2 Vector = default,
        PointerButton Button = default,
        Key Key = default,
        string Text = ""
    );

    /// <summary>Whether everything reported has reached the game.</summary>
    public bool IsIdle => reports.Count == 0;

    /// <summary>The pointer is now here, in logical pixels from the bottom left; that may be off the screen.</summary>
    public void MovePointer(Vector2 position) => reports.Enqueue(new(Kind.Move, position));

    /// <summary>The pointer is over nothing until it moves again.</summary>
    public void LeaveWindow() => reports.Enqueue(new(Kind.Leave));

    public void Press(PointerButton button = PointerButton.Left) => reports.Enqueue(new(Kind.Press, Button: button));

    public void Release(PointerButton button = PointerButton.Left) =>
        reports.Enqueue(new(Kind.Release, Button: button));

    /// <summary>Lets go of every button without clicking, as when the window loses focus.</summary>
    public void ReleaseAll() => reports.Enqueue(new(Kind.ReleaseAll));

    /// <summary>The wheel turned by some notches; y is positive away from the player.</summary>
    public void Scroll(Vector2 notches) => reports.Enqueue(new(Kind.Scroll, notches));

    /// <summary>A key went down or repeated.</summary>
    public void PressKey(Key key) => reports.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => reports.Enqueue(new(Kind.Text, Text: text));

    internal bool TryTake(out Report report) => reports.TryDequeue(out report);
}
