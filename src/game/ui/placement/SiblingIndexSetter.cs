namespace Game.UI;

/// <summary>Records the place among its siblings that an element is meant to have; it moves nothing.</summary>
public sealed class SiblingIndexSetter : Component
{
    public int index;
}
