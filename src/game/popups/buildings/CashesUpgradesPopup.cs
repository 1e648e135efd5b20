/*
 * Shows one row for each built cash desk and at most one more for a desk that can be hired. Show
 * closes the other building sheets, opens this one, fills the rows and sends the camera to a desk.
 * The rows call back OnUpgrade or OnBuy, which act through the controller and then redraw from its
 * new state.
 */
using Data.World;
using Game.Buildings;
using Game.UI;
using Velmora.Helpers.Extensions;

namespace Game.Popups;

/// <summary>The window in which cash desks are hired and sped up.</summary>
public sealed class CashesUpgradesPopup : BuildingWindow<CashesUpgradesPopup>
{
    internal Label title = null!;
    internal SceneObject noCashiersWarning = null!;
    internal HoldableButton? upgradeButton = null;

    private List<CashierField>? cashierFields;

    public HoldableButton? UpgradeButton => upgradeButton;

    private static BuildingInfo[] Desks =>
        Array.FindAll(Data.World.Buildings.Instance.AllBuildings, info => info.Name.Contains(BuildingNames.Cashier));

    public override void Show()
    {
        // Closing another sheet restores the camera zoom, so it has to come before MoveCameraTo
        // starts the new flight and saves the zoom.
        HideOtherBuildingWindows();
        base.Show();
        Refresh();
        MoveCameraTo(FirstDeskInScene());
    }

    public void Refresh()
    {
        var built = Controller.Cashes;
        noCashiersWarning.SetActive(built.Count == 0);

        var used = 0;
        foreach (var desk in built)
            Field(used++).ShowUpgrade(Controller[Data.World.Buildings.Instance[desk.Name]]!, OnUpgrade);

        var desks = Desks;
        // Of the vacant desks whose requirement is met, only the last in the definitions is
        // offered: with one desk built and two such vacancies, two rows are used.
        if (Array.FindLast(desks, IsForHire) is { } vacant)
            Field(used++).ShowBuy(vacant, OnBuy);

        this.HideChildrenFrom(used, ref cashierFields);

        title.Text = $"{WindowTexts.Upper("cashes")} {built.Count}/{desks.Length}";
    }

    public void OnUpgrade(BuildingInfo definition)
    {
        Controller.BuyBuildingUpgrade(definition, 0);
        Refresh();
    }

    public void OnBuy(BuildingInfo definition)
    {
        Controller.BuyBuilding(definition);
        Refresh();
    }

    private CashierField Field(int index) => this.GetChildOrClone(index, ref cashierFields)!;

    private bool IsForHire(BuildingInfo desk) =>
        Controller[desk] is null && Controller.CheckRequirement(desk.Requirement);

    /// <summary>
    /// Null when no desk has an object; MoveCameraTo then skips the flight but still saves the
    /// zoom.
    /// </summary>
    private BuildingObject? FirstDeskInScene()
    {
        foreach (var desk in Desks)
        {
            if (Controller.TryGetBuildingObject(desk, out var found))
                return found;
        }
        return null;
    }
}
