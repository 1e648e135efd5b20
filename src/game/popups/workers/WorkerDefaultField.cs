/*
 * Shows the outfits as an icon list and asks the delegate given to Show whether a row is
 * available.
 */
using Game.Buildings.Customization;
using static Game.WorldController;

namespace Game.Popups;

/// <summary>The clothes page of the worker window.</summary>
public sealed class WorkerDefaultField : Component
{
    internal ItemsList iconsList = null!;

    private CheckRequirementDelegate checkRequirement = null!;

    public void Show(
        CustomizationData data,
        CustomizationRow selected,
        Action<CustomizationRow> onIconClick,
        CheckRequirementDelegate checkRequirement,
        Func<CustomizationData, CustomizationRow, bool> checkNoteState
    )
    {
        this.checkRequirement = checkRequirement;
        iconsList.Show(data, onIconClick, selected, CheckAvailable, checkNoteState: row => checkNoteState(data, row));
    }

    public void Refresh(CustomizationRow row)
    {
        // This also runs after a purchase, which can change availability, so the icons are
        // refreshed along with the selection.
        iconsList.Select(row);
        iconsList.Refresh();
    }

    /// <summary>
    /// Show must run first, since it sets the delegate. Null is unavailable.
    /// </summary>
    public bool CheckAvailable(CustomizationRow? row) => row is not null && checkRequirement(row.Requirement);
}
