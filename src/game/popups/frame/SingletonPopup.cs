using Velmora.Helpers.Events;
using Velmora.Helpers.Singletons;

namespace Game.Popups;

/// <summary>A window that exists once, starts hidden, and opens through the frame on its object.</summary>
public abstract class SingletonPopup<T> : SingletonBehaviour<T>, IPopUp
    where T : SingletonPopup<T>
{
    private bool initializedPopup;
    private BasePopup? popup;

    /// <summary>Whether the window is open; never creates it.</summary>
    public static bool IsOpen => IsInstanced && Instance.isShowing;

    /// <summary>Raised first thing in <see cref="Hide"/>.</summary>
    public EventConcrete OnHided { get; } = new();

    /// <summary>Raised at the end of <see cref="Show"/>, while the window still fades in.</summary>
    public EventConcrete OnShowed { get; } = new();

    public bool isShowing => !IsDestroyed && Owner.ActiveSelf && popup?.isShowing != false;

    /// <summary>The frame, made ready on first use; without one the window is just switched on and off.</summary>
    protected BasePopup? Popup
    {
        get
        {
            if (initializedPopup)
                return popup;
            initializedPopup = true;
            popup = Get<BasePopup>();
            popup?.Init(false);
            return popup;
        }
    }

    /// <summary>Closes the window if it is open; never creates it.</summary>
    public static void HideIfOpen()
    {
        if (IsOpen)
            Instance.Hide();
    }

    public virtual void Show()
    {
        if (Popup is { } frame)
            frame.Show();
        else
            Owner.SetActive(true);
        OnShowed.Invoke();
    }

    public virtual void Hide()
    {
        var frame = Popup;
        OnHided.Invoke();
        if (frame is null)
            Owner.SetActive(false);
        else if (frame.IsActiveAndEnabled)
            frame.Hide(null);
        else
            frame.InstantHide();
    }

    public virtual void InstantHide()
    {
        if (Popup is { } frame)
            frame.InstantHide();
        else
            Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InstantHide();
    }
}
