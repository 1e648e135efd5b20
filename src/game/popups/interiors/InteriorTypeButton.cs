using Game.Buildings;
using Game.UI;

namespace Game.Popups;

/// <summary>The button of one part of a room, such as its floor.</summary>
public sealed class InteriorTypeButton : Component
{
    internal Image icon = null!;
    internal Label text = null!;

    /// <summary>The background, whose colour tells whether the button is chosen.</summary>
    internal Graphic maskableGraphic = null!;

    private Action? onClick;

    public Color ButtonColor
    {
        get => maskableGraphic.Color;
        set => maskableGraphic.Color = value;
    }

    public void Show(BuildingObject.PartType partType, Action onClick)
    {
        this.onClick = onClick;
        icon.Sprite = Icons.GetBuildingPartIcon(partType);
        text.Text = WindowTexts.Upper(partType.ToString());
        Owner.SetActive(true);
    }

    public void Click() => onClick?.Invoke();
}
