namespace Glowtown.Engine;

/// <summary>The keys that the game tells apart.</summary>
public enum Key
{
    Other,
    Escape,
    Enter,
    Backspace,
    C,
    LeftControl,
}
