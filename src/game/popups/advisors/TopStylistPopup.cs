/*
 * Lists the departments with their staff and sums up how many haircuts the player owns and their
 * prestige. Show(WorldController) stores the world, then the sale card and the rows are filled
 * from it. A click on a worker comes back through StylistDepartmentRow to
 * ShowWorkerCustomizationPopup, which closes this window, opens the worker's looks and raises
 * OnDepartmentShow.
 */
using Data.World;
using Game.Buildings;
using Game.Buildings.Customization;
using Velmora.Helpers.Events;
using Velmora.Helpers.Extensions;
using Velmora.Localization;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>The top stylist: every department's staff, one tap away from a new look.</summary>
public sealed class TopStylistPopup : SingletonPopup<TopStylistPopup>
{
    internal Label hairsBought = null!;
    internal Label imagePrestige = null!;
    internal UiRect rowsContainer = null!;
    internal Label bubbleText = null!;
    internal TopStylistSaleOffers offers = null!;

    private List<StylistDepartmentRow>? departmentRows;
    private WorldController? worldController;

    /// <summary>Raised when the window has handed over to a worker's looks.</summary>
    public EventConcrete OnDepartmentShow { get; } = new();

    public void Show(WorldController worldController)
    {
        this.worldController = worldController;
        Show();
    }

    public override void Show()
    {
        base.Show();
        bubbleText.Text = "top_stylist_bubble".localized().linebreak();
        offers.Show(worldController);
        rowsContainer.AnchoredPosition = Vector2.Zero;
        Refresh();
    }

    public void Refresh()
    {
        if (worldController.OrNull() is not { BuildingsController: { } buildings } world)
            return;

        var departments = Array.FindAll(
            Data.World.Buildings.Instance.AllBuildings,
            info => info.Type == BuildingInfo.BuildingType.Department
        );
        rowsContainer.FillRows(departments, ref departmentRows, (row, info) => ShowStaff(row, info, buildings));

        // Only built departments count. A haircut key shared by two of them counts once, while a
        // row without a key is compared by a fresh object and so counts by itself.
        var haircuts = Tally.Of(PaidHaircuts(departments.Where(info => buildings[info] is not null)), world);
        (hairsBought.Text, imagePrestige.Text) = (haircuts.Items, haircuts.Prestige);
    }

    public void ShowWorkerCustomizationPopup(BuildingRow row, int workerIndex)
    {
        Hide();
        // The world is set by then, because the rows that lead here are filled only when Refresh
        // finds a live one.
        WorkerCustomizationPopup.Instance.Show(row, workerIndex, worldController!.CheckRequirement, null);
        OnDepartmentShow.Invoke();
    }

    private void ShowStaff(StylistDepartmentRow row, BuildingInfo info, BuildingsController buildings)
    {
        // The number of places comes from the room object, while the building row may be null; the
        // department then shows vacancies only.
        if (buildings.TryGetBuildingObject(info, out var room))
            row.Show(info, buildings[info], room.Workers.Length, ShowWorkerCustomizationPopup);
    }

    /// <summary>Departments share haircuts, so each key counts once.</summary>
    private static IEnumerable<CustomizationRow> PaidHaircuts(IEnumerable<BuildingInfo> departments) =>
        departments
            .SelectMany(info => info.Customization?.Data.OfType<WorkerHairModelData>() ?? [])
            .SelectMany(category => category.Rows.Skip(category.SkipCheckingRows))
            .Where(row => row.Requirement.Type != Requirement.RequirementType.Unknown)
            .DistinctBy(row => row.Key ?? new object());
}
