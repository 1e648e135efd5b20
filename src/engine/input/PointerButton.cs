namespace Glowtown.Engine;

/// <summary>The left button stands for a finger; the right one only drags.</summary>
public enum PointerButton
{
    Left,
    Right,
}
