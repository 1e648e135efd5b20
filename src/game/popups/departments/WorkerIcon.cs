/*
 * Fills a stylist's portrait and decides whether it offers the wardrobe. Show sets the whole state
 * anew on each call, and the presence of a click callback chooses between the plain field and the
 * button; CustomizationClick then runs whichever callback the last Show stored.
 */
using Game.Buildings.Workers;
using Game.UI;

namespace Game.Popups;

/// <summary>A stylist's portrait, with the button that opens her wardrobe.</summary>
public sealed class WorkerIcon : Component
{
    internal FullIcon icon = null!;

    /// <summary>Shown in place of the button where stylists cannot be restyled.</summary>
    internal SceneObject defaultField = null!;

    internal SceneObject customizationField = null!;
    internal Button customizationButton = null!;
    internal Color customizationButtonNormalColor = Color.White;
    internal Color customizationButtonLockedColor = Color.White;
    internal NotePoint? notePoint;
    internal WishNote? wishNote;

    private Action? onCustomizationClick;

    public void Show(IconInfo? info, Action? onClick, bool locked, int note, WorkerWish? wish)
    {
        onCustomizationClick = onClick;
        // Without info an IconInfo with a null icon is shown, so the previous stylist's portrait
        // does not linger.
        icon.Show(info ?? new IconInfo(icon: null));
        Owner.SetActive(true);

        defaultField.SetActive(onClick is null);
        customizationField.SetActive(onClick is not null);
        customizationButton.Owner.SetActive(onClick is not null);
        // A lock only changes the colour: the button stays active and a click still reaches the
        // callback, which must deal with the locked case itself.
        customizationButton
            .TargetGraphic
            ?.Color = locked ? customizationButtonLockedColor : customizationButtonNormalColor;

        notePoint?.Set(note);
        wishNote?.Show(wish);
    }

    public void CustomizationClick() => onCustomizationClick?.Invoke();

    public void Hide() => Owner.SetActive(false);
}
