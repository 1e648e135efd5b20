using Velmora.Helpers.Singletons;

namespace Game.UI;

/// <summary>A singleton that shows and hides itself through the animator on its object, if there is one.</summary>
public abstract class AnimatorHolder<T> : SingletonBehaviour<T>
    where T : AnimatorHolder<T>
{
    public virtual void Show()
    {
        if (Get<IElementAnimator>() is not { } animator)
        {
            Owner.SetActive(true);
            return;
        }

        animator.Init(true);
        animator.InstantHide();
        animator.Show();
    }

    public virtual void Hide()
    {
        if (Get<IElementAnimator>() is { } animator)
            animator.Hide(null);
        else
            Owner.SetActive(false);
    }
}
