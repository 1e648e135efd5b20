namespace Glowtown.Playtest;

/// <summary>Stands in for a mouse's pointer on the screen, and notes whether it would be seen.</summary>
public sealed class PointerRecorder : ISystemPointer
{
    public bool IsHidden { get; private set; }

    /// <summary>Where the game has put the pointer, in order.</summary>
    public List<Vector2> Placed { get; } = [];

    void ISystemPointer.SetHidden(bool hidden) => IsHidden = hidden;

    // As a real pointer would, it reports its move to the game.
    void ISystemPointer.Place(Vector2 position)
    {
        Placed.Add(position);
        Input.Feed.MovePointer(position);
    }
}
