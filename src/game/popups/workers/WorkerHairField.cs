/*
 * Shows a set of colour swatches and a list of haircut icons that take on the chosen colour. Show
 * fills both and ends in RefreshColor, which moves the mark, updates currentHairColor and
 * refreshes the haircuts. The list reads that field through a callback, so a new colour needs only
 * a refresh and not another Show.
 */
using Game.Buildings.Customization;
using Velmora.Helpers.Extensions;
using static Game.WorldController;

namespace Game.Popups;

/// <summary>The hair page of the worker window: the haircuts, drawn in the colour that is picked above them.</summary>
public sealed class WorkerHairField : Component
{
    /// <summary>The mark on the chosen colour.</summary>
    internal SceneObject selectorColor = null!;

    internal UiRect colorIconsList = null!;
    internal ItemsList hairIconsList = null!;

    private List<ColorCustomizationIcon>? workerColorIcons;
    private CheckRequirementDelegate checkRequirement = null!;
    private CustomizationData workerHairColorData = null!;
    private Color currentHairColor;

    public void Show(
        CustomizationData hairModelData,
        CustomizationData hairColorData,
        CustomizationRow selectedHair,
        Action<CustomizationRow> onHairIconClick,
        int selectedColor,
        Action<CustomizationRow> onColorIconClick,
        CheckRequirementDelegate checkRequirement,
        Func<CustomizationData, CustomizationRow, bool> checkNoteState
    )
    {
        (workerHairColorData, this.checkRequirement) = (hairColorData, checkRequirement);
        hairIconsList.Show(
            hairModelData,
            onHairIconClick,
            selectedHair,
            CheckAvailable,
            checkNoteState: row => checkNoteState(hairModelData, row),
            forceColor: () => currentHairColor
        );

        // Out of the swatches, or copying one would copy the mark with it.
        selectorColor.SetParent(Owner, keepWorldPlacement: false);
        foreach (var (i, row) in hairColorData.Rows.Index())
            colorIconsList.GetChildOrClone(i, ref workerColorIcons)!.Show(row, onColorIconClick);
        // Swatches are reused between visits; those beyond the current number of colours are
        // hidden.
        colorIconsList.HideChildrenFrom(hairColorData.Rows.Length, ref workerColorIcons);
        RefreshColor(selectedColor);
    }

    public void RefreshHair(CustomizationRow row)
    {
        // Also runs after a purchase, which can change availability, so selecting the row alone is
        // not enough.
        hairIconsList.Select(row);
        hairIconsList.Refresh();
    }

    public void RefreshColor(int index)
    {
        // An index without a row leaves the mark and the colour as they were, and only the
        // swatches are refreshed.
        if (workerHairColorData.HasRow(index))
        {
            selectorColor.SetParent(workerColorIcons![index].Owner, keepWorldPlacement: false);
            // Puts the mark at the origin of the chosen swatch, which is now its parent.
            selectorColor.LocalPosition = Vector3.Zero;
            currentHairColor = workerHairColorData.Rows[index].GetIconInfo().IconColor;
            hairIconsList.Refresh();
        }
        RefreshColorIcons();
    }

    public void RefreshColorIcons() => workerColorIcons?.ForEach(icon => icon.Refresh());

    public bool CheckAvailable(CustomizationRow? row) => row is not null && checkRequirement(row.Requirement);
}
