using Game.Buildings.Customization;
using Game.UI;

namespace Game.Popups;

/// <summary>One choice in a customisation list, with its marks for being new or on sale.</summary>
public class CustomizationIcon : Component
{
    /// <summary>A question about a row: whether it may be chosen, or whether it has been seen.</summary>
    public delegate bool CheckAvailable(CustomizationRow row);

    internal SceneObject? noteIcon;
    internal Image? specialNote;

    private Action<CustomizationRow>? onClick;
    private CheckAvailable? checkAvailable;
    private CheckAvailable? checkNoteState;
    private Func<Color>? forceColor;

    public CustomizationRow Row { get; private set; } = null!;

    public bool Available { get; private set; }

    /// <summary>The row is not the player's yet, but can be tried on and bought.</summary>
    protected bool IsForSale => !Available && Row.Key is not null;

    /// <summary>The row's own colour; white leaves a picture as it was drawn.</summary>
    protected Color RowColor => Row.GetIconInfo() is { UseColor: true } info ? info.IconColor : Color.White;

    /// <summary>The row's picture, in the forced colour if there is one.</summary>
    protected IconInfo TintedIcon =>
        forceColor is null ? Row.GetIconInfo() : Row.GetIconInfo() + new IconInfo(forceColor());

    public void Show(
        CustomizationRow row,
        Action<CustomizationRow>? onClick,
        CheckAvailable? checkAvailable = null,
        CheckAvailable? checkNoteState = null,
        Func<Color>? forceColor = null
    )
    {
        (Row, this.onClick) = (row, onClick);
        (this.checkAvailable, this.checkNoteState, this.forceColor) = (checkAvailable, checkNoteState, forceColor);
        Owner.SetActive(true);
        Refresh();
    }

    public virtual void Refresh()
    {
        Available = checkAvailable?.Invoke(Row) ?? true;
        specialNote?.Sprite = Row.SaleOfferInfo?.NoteIcon;
        var showsSale = specialNote?.Sprite is not null;
        specialNote?.Owner.SetActive(showsSale);
        noteIcon?.SetActive(!showsSale && Available && checkNoteState?.Invoke(Row) == false);
    }

    public virtual void Click()
    {
        if (Available)
            Choose();
        Refresh();
    }

    protected void Choose() => onClick?.Invoke(Row);
}
