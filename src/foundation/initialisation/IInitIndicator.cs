using Velmora.Helpers.Events;

namespace Velmora.Helpers.Initialization;

/// <summary>A service that reports when it is ready.</summary>
public interface IInitIndicator
{
    bool IsInitialized { get; }

    /// <summary>Raised with true when the service becomes ready, and with false when it stops being so.</summary>
    EventConcrete<bool> OnInitialized { get; }
}
