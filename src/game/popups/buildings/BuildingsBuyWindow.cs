/*
 * Lists the departments and lets the player buy them in place. Show keeps the controller and fills
 * the rows before the window opens; a row's button calls OnBuySuccess, which buys through that
 * controller and fills the rows again. Each filling also locks the scroll at the top, and OnUpdate
 * frees it two updates later.
 */
using Data.World;
using Game.Buildings;
using Velmora.Helpers.Extensions;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>Lists every department, cheapest first, to be bought from the list.</summary>
public sealed class BuildingsBuyWindow : SingletonPopup<BuildingsBuyWindow>
{
    internal Label title = null!;

    /// <summary>Holds the first row, from which the others are copied.</summary>
    internal UiRect rows = null!;

    private BuildingsController buildingsController = null!;
    private List<BuildingsBuyField>? buildingsBuyFields;

    /// <summary>Frames until the list may scroll again; it is laid out at rest first.</summary>
    private int scrollNeedUpdate;

    protected override bool Destroyable => true;

    public void Show(BuildingsController controller)
    {
        buildingsController = controller;
        FillRows();
        Show();
    }

    public void OnBuySuccess(BuildingInfo definition)
    {
        buildingsController.BuyBuilding(definition);
        FillRows();
    }

    protected override void OnUpdate()
    {
        // Counts from 2 down to 0 and acts just once, on reaching 0; after that the first test
        // keeps it idle.
        if (scrollNeedUpdate > 0 && --scrollNeedUpdate == 0)
            ResetScroll(enabled: true);
    }

    private void FillRows()
    {
        // Rows are matched to departments by position, so this sort decides which row shows what.
        var departments = DepartmentsUpgradesPopup.ListDepartments().OrderBy(info => info.Cost.Value).ToList();
        foreach (var (i, info) in departments.Index())
        {
            var locked = !buildingsController.CheckRequirement(info.Requirement);
            // Ownership is read from the controller at each filling, which is how a bought row
            // changes its look.
            Field(i).Show(info, bought: buildingsController[info] is not null, locked, OnBuySuccess);
        }
        rows.HideChildrenFrom(departments.Count, ref buildingsBuyFields);
        title.Text = $"{"buy_window_title".localized()} {buildingsController.Departments.Count}/{departments.Count}";

        ResetScroll(enabled: false);
        scrollNeedUpdate = 2;
    }

    private void ResetScroll(bool enabled)
    {
        var scroll = rows.GetInParents<ScrollView>();
        scroll?.ScrollToTop();
        scroll?.Enabled = enabled;
        rows.Get<SizeFitter>()?.Enabled = enabled;
    }

    private BuildingsBuyField Field(int index) => rows.GetChildOrClone(index, ref buildingsBuyFields)!;
}
