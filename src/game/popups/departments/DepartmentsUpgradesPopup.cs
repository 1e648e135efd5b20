/*
 * Shows one department out of a list that is filled on the first opening. A built one gets its
 * services, workers and interior pages, an unbuilt one its price or the reason it is locked. Show
 * and TurnPage choose currentIndex and go through ShowAnotherDepartment to Refresh, which looks up
 * the building row that the other methods read. Purchases go to Controller and are followed by
 * another Refresh. Hiding the window or leaving the interior tab undoes the furniture preview.
 */
using Data.World;
using Default;
using Game.Buildings;
using Game.UI;
using Velmora.Localization;
using static Game.Buildings.BuildingsController;

namespace Game.Popups;

/// <summary>The window of one department at a time: its services, its workers and its interior, or its price.</summary>
public sealed class DepartmentsUpgradesPopup : BuildingWindow<DepartmentsUpgradesPopup>
{
    public const int ServicesTab = 0;
    public const int WorkersTab = 1;
    public const int InteriorTab = 2;

    internal WindowTabsController tabsController = null!;
    internal ElementAnimator serviceField = null!;
    internal ElementAnimator workersField = null!;
    internal ElementAnimator interiorField = null!;

    internal UpgradeLine upgradeLine = null!;
    internal DepartmentProductsList productsList = null!;
    internal DepartmentWorkers departmentWorkers = null!;
    internal DepartmentInterior departmentInterior = null!;

    /// <summary>Presents a department that is not built yet.</summary>
    internal SceneObject unbuiltField = null!;
    internal Image unbuiltIcon = null!;
    internal Label unbuiltDescription = null!;

    internal AutoCheckedButton buildingBuyButton = null!;
    internal Label buildingBuyText = null!;

    /// <summary>Says why a department cannot be bought yet.</summary>
    internal Label buildingBuyRequest = null!;

    internal ParamBar incomeBar = null!;
    internal Label topTitle = null!;
    internal Label bottomTitle = null!;
    internal Button prevBuildingButton = null!;
    internal Button nextBuildingButton = null!;

    private List<BuildingInfo> allDepartmentsInfo = [];
    private int currentIndex;
    /// <summary>
    /// Set by Refresh; null means that the shown department is not built.
    /// </summary>
    private BuildingRow? currentBuildingRow;
    private string? currentTabData;
    private PageSwitcher? pages;

    /// <summary>The next refresh shows another ladder, so the carousel jumps instead of sliding.</summary>
    private bool resetProduct;

    /// <summary>The department that the window was last opened on; paging does not change it.</summary>
    public BuildingInfo? BuildingInfo { get; private set; }

    public ElementAnimator ServiceField => serviceField;

    /// <summary>The window is open, and its interior page has come in.</summary>
    public bool ShowsInterior => isShowing && interiorField.IsActive;

    /// <summary>
    /// Needs a filled list, so Show has to run before anything that reads this.
    /// </summary>
    private BuildingInfo Shown => allDepartmentsInfo[currentIndex];

    private bool IsInteriorShown => pages?.Current == interiorField;

    public void Show(BuildingInfo? department, int tabIndex)
    {
        // Undone first, while the interior page still holds the department it was previewing.
        departmentInterior.UndoPreview();
        BuildingInfo = department;
        if (allDepartmentsInfo.Count == 0)
            allDepartmentsInfo = [.. ListDepartments()];
        // A null or unlisted department gives -1 and keeps the index, so the window reopens on the
        // department shown last.
        if (allDepartmentsInfo.FindIndex(info => info == department) is >= 0 and var index)
            currentIndex = index;

        HideOtherBuildingWindows();
        Show();

        tabsController.Init(OnTabClick);
        tabsController.CurrentTab = tabIndex;
        // Recorded here so that OnTabClick ignores a click on the tab that is already open.
        currentTabData = tabsController.CurrentTabData[0];
        pages ??= new PageSwitcher(serviceField, workersField, interiorField);
        pages.Open(PageOf(currentTabData));
        ShowRightOffers(!IsInteriorShown);

        ShowAnotherDepartment();
    }

    public override void Hide()
    {
        LeaveInterior();
        base.Hide();
    }

    public override void InstantHide()
    {
        // Only the preview is undone here; unlike Hide, this does not call the offers back.
        departmentInterior.UndoPreview();
        base.InstantHide();
    }

    public void Refresh()
    {
        currentBuildingRow = Controller[Shown];
        var name = WindowTexts.Upper(Shown.Name);
        topTitle.Text = name;
        // The index counts from zero, so index 0 of five departments reads 1/5.
        bottomTitle.Text = $"{name} {currentIndex + 1}/{allDepartmentsInfo.Count}";
        prevBuildingButton.Interactable = currentIndex > 0;
        nextBuildingButton.Interactable = currentIndex < allDepartmentsInfo.Count - 1;

        var isBuilt = currentBuildingRow is not null;
        productsList.Owner.SetActive(isBuilt);
        if (currentBuildingRow is not null)
            ShowBuilt(currentBuildingRow);
        else
            ShowUnbuilt();
        RefreshSale(isBuilt);
        RefreshIncomeBarVisibility();

        // Asked after ShowBuilt has given the interior page this row. For an unbuilt department
        // the page may still hold an earlier one, so isBuilt is tested first.
        var hasInterior = isBuilt && departmentInterior.DataExist;
        // Both arrays follow the order of the tab constants: services, workers, interior.
        tabsController.LockedTabs = [false, !isBuilt, !hasInterior];
        tabsController.ShowTabs = [true, isBuilt, hasInterior];
        // Cleared once used, so a refresh after a purchase does not make the carousel jump.
        resetProduct = false;
    }

    public void PrevBuilding() => TurnPage(-1);

    public void NextBuilding() => TurnPage(1);

    public void OnTabClick(string[] data)
    {
        if (data is not [var name, ..] || name == currentTabData)
            return;

        // Has to come before the switch, because it acts only while the interior is still the
        // current page.
        LeaveInterior();
        currentTabData = name;
        pages!.SwitchTo(PageOf(name));
        if (IsInteriorShown && currentBuildingRow is not null)
        {
            // Leaving the tab undid the preview, so the page is set up afresh on each return.
            departmentInterior.Show(currentBuildingRow, Controller.CheckRequirement);
            ShowRightOffers(false);
        }
        RefreshIncomeBarVisibility();
    }

    public void OnUpgradeBuy(BuildingInfo definition, int upgradeType)
    {
        Controller.BuyBuildingUpgrade(definition, upgradeType);
        Refresh();
    }

    public void OnBuildingBuy(BuildingInfo definition)
    {
        Controller.BuyBuilding(definition);
        Refresh();
    }

    /// <summary>The definitions of all departments, in table order.</summary>
    internal static IEnumerable<BuildingInfo> ListDepartments() =>
        Data.World.Buildings.Instance.AllBuildings.Where(info =>
            info.Name.Contains(BuildingNames.Department, StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>
    /// Case is ignored, and an unknown name falls back to the services page.
    /// </summary>
    private ElementAnimator PageOf(string tabName) =>
        tabName.ToLowerInvariant() switch
        {
            "workers" => workersField,
            "interior" => interiorField,
            _ => serviceField,
        };

    private void TurnPage(int direction)
    {
        // Stepping back from index 0 stays at 0 instead of running off the list.
        currentIndex = Math.Clamp(currentIndex + direction, 0, allDepartmentsInfo.Count - 1);
        // Services is the one tab that Refresh keeps open for built and unbuilt departments alike,
        // so paging returns to it.
        tabsController.CurrentTab = ServicesTab;
        OnTabClick(tabsController.CurrentTabData);
        ShowAnotherDepartment();
    }

    private void ShowAnotherDepartment()
    {
        // Must be set before Refresh, which hands it to the product list and then clears it.
        resetProduct = true;
        Refresh();

        var target = currentBuildingRow?.Object;
        // An unbuilt department has no row to take an object from, so its object is looked up once
        // its requirement is met; until then the target stays null.
        if (currentBuildingRow is null && Controller.CheckRequirement(Shown.Requirement))
            Controller.TryGetBuildingObject(Shown, out target);
        MoveCameraTo(target);
    }

    private void ShowBuilt(BuildingRow row)
    {
        // Scaled to a minute to match the label: an IPS value of 2 at a Loading of 0.5 gives 60.
        var income = row.Building.IPS * 60 * row.Building.Loading;
        incomeBar.Show(
            WindowTexts.Upper($"total_income_{Shown.Name}"),
            Icons.Get(income.Type),
            $"{income.Value.ToPostfixNotation()}/{"min".localized()}"
        );

        upgradeLine.Show(row, Department.ServiceUpgrade, OnUpgradeBuy);
        productsList.Show(Shown, row.Building.GetUpgradeLevel(Department.ServiceUpgrade), resetProduct);
        departmentWorkers.Show(
            row,
            OnUpgradeBuy,
            Controller.CheckRequirement,
            Controller.RefreshNoteHighlights,
            Refresh
        );
        departmentInterior.Show(row, Controller.CheckRequirement);
    }

    private void ShowUnbuilt()
    {
        upgradeLine.Hide();
        // A department that cannot be bought yet keeps its products a surprise.
        if (Controller.CheckRequirement(Shown.Requirement))
            productsList.Show(Shown, -1, resetCurrent: true);
        unbuiltIcon.Sprite = Shown.Icon;
        unbuiltDescription.Text = $"{Shown.Name}_descr".localized();
        buildingBuyRequest.Text = WindowTexts.Upper("department_lock");
        ShowRightOffers(true);
    }

    private void RefreshSale(bool isBuilt)
    {
        // The button's lambda captures this local, so a press buys the department it was drawn
        // for, whatever currentIndex is by then.
        var definition = Shown;
        // Exactly one case holds: built shows neither text, unbuilt with its requirement met shows
        // the buy button, and unbuilt without it shows the request.
        var isForSale = !isBuilt && Controller.CheckRequirement(definition.Requirement);
        unbuiltField.SetActive(!isBuilt);
        buildingBuyText.Owner.SetActive(isForSale);
        buildingBuyRequest.Owner.SetActive(!isBuilt && !isForSale);
        if (isForSale)
            buildingBuyButton.Show(definition.Cost, () => OnBuildingBuy(definition));
        else
            buildingBuyButton.Hide();
    }

    private void RefreshIncomeBarVisibility() =>
        incomeBar.Owner.SetActive(currentBuildingRow is not null && !IsInteriorShown);

    private void LeaveInterior()
    {
        if (!IsInteriorShown)
            return;
        // Previewed furniture must not outlast the page, and the offers hidden for it return.
        departmentInterior.UndoPreview();
        ShowRightOffers(true);
    }

    /// <summary>The offers make way while the player looks at furniture.</summary>
    private static void ShowRightOffers(bool shown)
    {
        // Without an overlay instance there are no offers to move, so the call does nothing.
        if (!UIOverlay.IsInstanced)
            return;
        if (shown)
            UIOverlay.Instance.ShowRightOffers();
        else
            UIOverlay.Instance.HideRightOffers();
    }
}
