using Velmora.Helpers.Events;

namespace Game.UI;

/// <summary>The badge that shows the salon's prestige level.</summary>
public sealed class PrestigeIndicator : Component
{
    public static EventConcrete OnLevelChange { get; } = new();

    /// <summary>The level that the player has confirmed.</summary>
    public static int Level
    {
        get;
        set
        {
            field = value;
            OnLevelChange.Invoke();
        }
    }
}
