/*
 * Gives a department one slot per workplace, hired workers first and vacancies after them. A click
 * on a worker goes to the caller's callback with the building row and the worker's index.
 */
using Data.World;
using Game.Buildings;
using Velmora.Helpers.Extensions;
using Velmora.Localization;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>One department's workers and vacancies in the top stylist's window.</summary>
public sealed class StylistDepartmentRow : Component
{
    internal Label nameText = null!;

    private List<StylistWorkerRow>? workerRows;

    /// <param name="building">None while the department is not built.</param>
    public void Show(
        BuildingInfo info,
        BuildingRow? building,
        int maxWorkersQuantity,
        Action<BuildingRow, int> onWorkerClick
    )
    {
        nameText.Text = $"{info.Name}_workers".localized();
        // Stays null for an unbuilt room, which makes hired 0. The slots are then all vacant, and
        // the code that relies on a department is not reached.
        var department = building?.Building as Department;
        var hired = department?.ListedStylists ?? 0;
        this.FillRows(Enumerable.Range(0, Math.Max(hired, maxWorkersQuantity)), ref workerRows, ShowSlot);
        Owner.SetActive(true);

        void ShowSlot(StylistWorkerRow slot, int index)
        {
            // With 3 hired and 5 places, indices 0 to 2 show workers and 3 and 4 the empty icon.
            if (index >= hired)
                slot.Hide((info as DepartmentInfo)?.EmptyWorkerIcon);
            else if (info.Customization is null)
                slot.Show(department!.GetWorkerIcon(index), null);
            else
                slot.Show(department!.GetWorkerIcon(index), () => onWorkerClick(building!, index));
        }
    }

    public void Hide() => Owner.SetActive(false);
}
