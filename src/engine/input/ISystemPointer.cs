namespace Glowtown.Engine;

/// <summary>The pointer that the system draws over the window, on a host with a mouse.</summary>
public interface ISystemPointer
{
    /// <summary>Hides it while it is over the window, or shows it again.</summary>
    void SetHidden(bool hidden);

    /// <summary>Puts it at a point in logical pixels from the bottom left; the game then hears it move there.</summary>
    void Place(Vector2 position);
}
