namespace Velmora.Sound;

/// <summary>A cursor over components that can skip the busy ones.</summary>
public sealed class ListIteratorBehaivor<T>(List<T> list) : ListIterator<T>(list)
    where T : Component
{
    public ListIteratorBehaivor()
        : this([]) { }

    /// <summary>Moves forward to the first idle component, or just one step when all are busy.</summary>
    public T nextInactive => MoveToInactive(1);

    /// <summary>Moves back to the first idle component, or just one step when all are busy.</summary>
    public T prevInactive => MoveToInactive(-1);

    private T MoveToInactive(int direction)
    {
        for (var steps = 1; steps < count; steps++)
        {
            if (!Peek(steps * direction).IsActiveAndEnabled)
                return Move(steps * direction);
        }
        return Move(direction);
    }
}
