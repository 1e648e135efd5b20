using Velmora.Localization;

namespace Game.UI;

/// <summary>A page of a <see cref="MoveField"/>.</summary>
public abstract class Screen : UiElement
{
    internal string localizedNameKey = "MainMenuScreenName_Default";

    public string Name => localizedNameKey.localized();
    public UiRect RectTransform => Rect;
    public Vector2 Position => Rect.AnchoredPosition;

    /// <summary>Runs when the pager settles on this page.</summary>
    public abstract void Show();
}
