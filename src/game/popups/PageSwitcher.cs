using Game.UI;

namespace Game.Popups;

/// <summary>Shows one of a window's pages at a time: the next one comes in when the last has left.</summary>
internal sealed class PageSwitcher
{
    private readonly ElementAnimator[] pages;
    private ElementAnimator? visible;
    private bool isLeaving;

    public PageSwitcher(params ElementAnimator[] pages)
    {
        this.pages = pages;
        foreach (var page in pages)
            page.Init(true);
    }

    /// <summary>The page last asked for, which may still be waiting for its turn.</summary>
    public ElementAnimator? Current { get; private set; }

    /// <summary>Starts afresh on a page, cutting short whatever was under way.</summary>
    public void Open(ElementAnimator page)
    {
        foreach (var other in pages)
            other.InstantHide();
        Current = page;
        ShowCurrent();
    }

    public void SwitchTo(ElementAnimator page)
    {
        Current = page;
        if (isLeaving)
            return;
        isLeaving = true;
        visible?.Owner.GetOrAdd<AlphaGroup>().Interactable = false;
        visible?.Hide(ShowCurrent);
    }

    private void ShowCurrent()
    {
        isLeaving = false;
        visible = Current;
        visible?.Owner.GetOrAdd<AlphaGroup>().Interactable = true;
        visible?.Show();
    }
}
