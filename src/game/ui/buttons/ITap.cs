namespace Game.UI;

/// <summary>A button that can be pointed at and listened to, whatever its kind.</summary>
public interface ITap
{
    /// <summary>Raised on a tap, and on every repeat of a hold.</summary>
    Signal onTick { get; }

    SceneObject Transform { get; }
}
