using Game.UI;
using Velmora.Helpers.Events;
using Velmora.Sound;

namespace Game.Popups;

/// <summary>The frame of a window: fades it, sounds it and keeps it on the stack of open windows.</summary>
public class BasePopup : Component, IElementAnimator, IPopUp
{
    private const string OpenSound = "04-pop-v04.1";
    private const string CloseSound = "05-pop-v05.2";

    /// <summary>What is faded. Its controls take no clicks from the moment that a hide starts.</summary>
    internal SceneObject mainWindow = null!;

    /// <summary>Elements that are shown and hidden along with the fade.</summary>
    internal ElementAnimator[] additionAnimators = [];

    internal float showTime = 0.4f;
    internal float hideTime = 0.4f;
    internal bool closeByBackground;

    private Tween? fade;
    private bool callCallbackAfterAnimation;
    private bool isActive;

    public Action? OnShow { get; set; }
    public Action? OnHide { get; set; }

    /// <summary>Raised when a hide starts and again when it ends, so listeners must bear repeats.</summary>
    public EventConcrete OnHided { get; } = new();

    /// <summary>Raised when the window has faded in.</summary>
    public EventConcrete OnShowed { get; } = new();

    public bool isShowing => !IsDestroyed && Owner.ActiveSelf && isActive;

    private AlphaGroup Group => mainWindow.GetOrAdd<AlphaGroup>();

    public virtual void Init(bool callCallbackAfterAnimation)
    {
        this.callCallbackAfterAnimation = callCallbackAfterAnimation;
        foreach (var animator in additionAnimators)
            animator.Init(callCallbackAfterAnimation);
        InstantHide();
    }

    public virtual void Show()
    {
        fade?.Kill();
        Owner.SetActive(true);
        SetOpen(true);
        Fade(0, 1, showTime).Then(FinishShow);
        foreach (var animator in additionAnimators)
            animator.Show();
        StartRoutine(RebuildLayout());
        SoundManager.Instance.Play(OpenSound);
        UIController.OnPopUpShowed(this);
    }

    public virtual void Hide(Action? onHideCallback)
    {
        fade?.Kill();
        SetOpen(false);
        var waits = callCallbackAfterAnimation;
        if (!waits)
            onHideCallback?.Invoke();
        Fade(1, 0, hideTime).Then(() => FinishHide(waits ? onHideCallback : null));
        foreach (var animator in additionAnimators)
            animator.Hide(null);
        SoundManager.Instance.Play(CloseSound);
        UIController.OnPopUpHidden(this);
        OnHided.Invoke();
    }

    public virtual void Hide()
    {
        Hide(null);
        OnHided.Invoke();
    }

    public virtual void InstantShow()
    {
        Group.Alpha = 1;
        Owner.SetActive(true);
        SetOpen(true);
        foreach (var animator in additionAnimators)
            animator.InstantShow();
    }

    public virtual void InstantHide()
    {
        Group.Alpha = 0;
        Owner.SetActive(false);
        SetOpen(false);
        foreach (var animator in additionAnimators)
            animator.InstantHide();
    }

    public void SetShowHidePosition(Vector3 showPosition, Vector3 hidePosition) { }

    public void BackGroundClick()
    {
        if (closeByBackground)
            Hide(null);
    }

    // A scene load kills every tween, and a window that outlives it must not stay half faded.
    protected override void OnLateUpdate()
    {
        if (fade is not { IsActive: false })
            return;
        fade = null;
        if (isActive)
            Group.Alpha = 1;
        else
            InstantHide();
    }

    protected override void OnDestroy() => fade?.Kill();

    private void SetOpen(bool open) => Group.Interactable = isActive = open;

    private Tween Fade(float from, float to, float seconds)
    {
        var group = Group;
        group.Alpha = from;
        return fade = Tween.Value(from, to, seconds, alpha => group.Alpha = alpha).For(this);
    }

    private void FinishShow()
    {
        fade = null;
        OnShow?.Invoke();
        OnShowed.Invoke();
    }

    private void FinishHide(Action? callback)
    {
        fade = null;
        Owner.SetActive(false);
        OnHide?.Invoke();
        callback?.Invoke();
        OnHided.Invoke();
    }

    private IEnumerator RebuildLayout()
    {
        yield return null;
        Layout.Rebuild(Owner);
    }
}
