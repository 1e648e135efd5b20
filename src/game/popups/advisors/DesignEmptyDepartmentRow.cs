/*
 * Shows the name of an unbuilt room and answers a click with a localized note placed at
 * notePosition, so unlike a built room's row it needs no callback from the window.
 */
using Data.World;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>A room that is not built yet, in the designer's window.</summary>
public sealed class DesignEmptyDepartmentRow : Component
{
    internal Label nameText = null!;
    internal SceneObject notePosition = null!;

    public void Show(BuildingInfo info)
    {
        nameText.Text = info.Name.localized();
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    public void Click() =>
        NotePopup.Instance.Show(
            notePosition.Position,
            Vector3.Zero,
            NotePopup.Allow.CenterBottom,
            "require_department_open".localized()
        );
}
