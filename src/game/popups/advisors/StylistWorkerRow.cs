using Game.UI;

namespace Game.Popups;

/// <summary>One worker's place in the top stylist's window.</summary>
public sealed class StylistWorkerRow : Component
{
    internal FullIcon icon = null!;

    /// <summary>Shown for a hired worker.</summary>
    internal SceneObject active = null!;

    /// <summary>Shown for a vacancy.</summary>
    internal Image inactive = null!;

    private Action? onClick;

    public void Show(IconInfo? iconInfo, Action? onClick)
    {
        this.onClick = onClick;
        icon.Show(iconInfo ?? new IconInfo(icon: null));
        active.SetActive(true);
        inactive.Owner.SetActive(false);
    }

    public void Hide(Sprite? emptyIcon)
    {
        onClick = null;
        active.SetActive(false);
        inactive.Sprite = emptyIcon;
        inactive.Owner.SetActive(true);
    }

    public void Click() => onClick?.Invoke();
}
