/*
 * Fills one reusable row with a room's name, its furniture and prestige totals and its picture,
 * and passes a click to the callback given to the latest Show.
 */
using Data.World;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>A built room in the designer's window.</summary>
public sealed class DesignDepartmentRow : Component
{
    internal Label nameText = null!;
    internal RawImage icon = null!;

    /// <summary>Stands in until the snapshot has been taken.</summary>
    internal Image emptyIcon = null!;

    internal Label furnitureText = null!;
    internal Label prestigeText = null!;

    private Action? onClick;

    public void Show(BuildingInfo info, Texture? snapshot, string furniture, string prestige, Action? onClick)
    {
        this.onClick = onClick;
        (nameText.Text, furnitureText.Text, prestigeText.Text) = (info.Name.localized(), furniture, prestige);
        // A null snapshot clears the old texture too, so a reused row cannot keep another room's
        // picture. Exactly one of the two images is active afterwards.
        icon.Texture = snapshot;
        icon.Owner.SetActive(snapshot is not null);
        emptyIcon.Owner.SetActive(snapshot is null);
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void Click() => onClick?.Invoke();
}
