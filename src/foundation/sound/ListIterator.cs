using Velmora.Helpers.Extensions;

namespace Velmora.Sound;

/// <summary>A cursor that goes round and round a list, which must not be empty when it moves.</summary>
public class ListIterator<T>(List<T> list)
{
    public readonly List<T> list = list;

    public ListIterator()
        : this([]) { }

    /// <summary>The cursor's index.</summary>
    public int iterator { get; private set; }

    public int count => list.Count;

    /// <summary>Moves one step forward and gives the element there.</summary>
    public T next => Move(1);

    /// <summary>Moves one step back and gives the element there.</summary>
    public T prev => Move(-1);

    protected T Peek(int steps) => list[(iterator + steps).Mod(count)];

    protected T Move(int steps)
    {
        iterator = (iterator + steps).Mod(count);
        return list[iterator];
    }
}
