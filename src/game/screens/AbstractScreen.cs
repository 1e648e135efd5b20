using Game.UI;

namespace Velmora.UI;

/// <summary>A full page that replaces the one before it, through the animator on its object if there is one.</summary>
public abstract class AbstractScreen : Component, IScreen
{
    public bool HideScreenAtInit = true;

    /// <summary>Whether the callback of a hide waits for the end of the animation.</summary>
    public bool ShowNextAfterAnimation;

    /// <summary>Whether coming back to the page skips its animation.</summary>
    public bool InstantShowAtReturn;

    private string _sceneName = "";
    private IElementAnimator? _animator;

    public virtual void Init()
    {
        if (IsDestroyed)
            return;
        _sceneName = Scenes.CurrentName;
        GetAnimator()?.Init(ShowNextAfterAnimation);
        if (HideScreenAtInit)
            InstantHide();
    }

    public virtual void Show(object[]? args)
    {
        if (GetAnimator() is { } animator)
            animator.Show();
        else
            InstantShow();
    }

    public virtual void Return()
    {
        if (IsDestroyed)
            return;
        if (InstantShowAtReturn)
            InstantShow();
        else
            Show(null);
    }

    public virtual void Hide(Action? onHideCallback)
    {
        if (GetAnimator() is { } animator)
        {
            animator.Hide(onHideCallback);
            return;
        }
        InstantHide();
        onHideCallback?.Invoke();
    }

    public virtual void Hide() => Hide(null);

    public virtual void OnBackPressed()
    {
        if (!IsDestroyed)
            ScreenController.GoBack();
    }

    public virtual void InstantShow()
    {
        if (IsDestroyed)
            return;
        Owner.SetActive(true);
        GetAnimator()?.InstantShow();
    }

    public virtual void InstantHide()
    {
        if (GetAnimator() is { } animator)
            animator.InstantHide();
        else if (!IsDestroyed)
            Owner.SetActive(false);
    }

    public virtual string GetSceneName() => _sceneName;

    public virtual bool IsPopup() => false;

    public virtual bool IsPanel() => false;

    /// <summary>Null for a page that has none, or is destroyed.</summary>
    public IElementAnimator? GetAnimator() => IsDestroyed ? null : _animator ??= Get<IElementAnimator>();
}
