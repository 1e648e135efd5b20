using Velmora.Helpers.Events;

namespace Game.Popups;

/// <summary>A window, or the frame of one.</summary>
public interface IPopUp
{
    bool isShowing { get; }
    EventConcrete OnHided { get; }
    EventConcrete OnShowed { get; }

    void Hide();
}
