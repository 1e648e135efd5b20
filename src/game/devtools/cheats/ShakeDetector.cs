using Velmora.Helpers.Events;

namespace Velmora.Cheats;

/// <summary>A trigger for the cheats panel that never fires in this build.</summary>
public sealed class ShakeDetector : Component
{
    public EventConcrete OnShaked { get; } = new();
}
