/*
 * Ties one polish to one toggle: turning it on hands the brush to onSelected and hides cupObject,
 * and turning it off shows cupObject again.
 */
namespace NailMiniGame;

/// <summary>A bottle in the palette. The chosen one has its cap off.</summary>
public sealed class ColorButton : Component
{
    internal Toggle toggle = null!;
    internal Image image = null!;
    internal SceneObject cupObject = null!;

    public IBrush? Brush { get; private set; }

    public void Init(IBrush brush, Action<IBrush> onSelected, ToggleGroup group, bool selectNow)
    {
        Brush = brush;
        image.Sprite = brush.GetIcon();
        toggle.Group = group;
        toggle.OnValueChanged.AddListener(isOn =>
        {
            if (isOn)
                onSelected(brush);
            cupObject.SetActive(!isOn);
        });
        // Set after the listener is added, so that a change here reaches it.
        toggle.IsOn = selectNow;
    }
}
