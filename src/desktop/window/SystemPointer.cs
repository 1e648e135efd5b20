namespace Glowtown.Desktop;

/// <summary>The mouse's pointer as the system draws it over the window.</summary>
/// <param name="area">Where the game's screen lies in the window at the moment.</param>
internal sealed class SystemPointer(Func<Letterbox> area) : ISystemPointer
{
    private bool hidden;

    public void SetHidden(bool hidden)
    {
        if (hidden == this.hidden)
            return;
        this.hidden = hidden;
        if (hidden)
            Raylib.HideCursor();
        else
            Raylib.ShowCursor();
    }

    public void Place(Vector2 position)
    {
        var point = area().ToWindow(position);
        Raylib.SetMousePosition((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
    }
}
