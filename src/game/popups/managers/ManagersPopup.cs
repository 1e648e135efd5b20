/*
 * Lists the general manager and each department that has a manager talent, with the hired total in
 * the title. Show keeps the world controller and then lets Refresh fill the rows from the current
 * data. The same Refresh runs on store updates and is handed to the department rows as a callback.
 */
using Data.World;
using Game.Buildings;
using Game.Popups.Managers;
using Game.PurchasesShop;
using Velmora.Helpers.Extensions;

namespace Game.Popups;

/// <summary>Hires the general manager and the managers of the departments.</summary>
public sealed class ManagersPopup : SingletonPopup<ManagersPopup>
{
    internal Label title = null!;
    internal Purchase generalManagerPurchase = null!;
    internal GeneralManager generalManagerField = null!;
    internal UiRect rowsContainer = null!;

    private WorldController? worldController;
    private List<DepartmentManager>? departmentManagers;

    public void Show(WorldController worldController)
    {
        this.worldController = worldController;
        Show();
    }

    public override void Show()
    {
        base.Show();
        rowsContainer.AnchoredPosition = Vector2.Zero;
        Refresh();
    }

    public void Refresh()
    {
        // The store listener is attached from OnCreate on, so an update can arrive before a world
        // has been given.
        if (worldController.OrNull() is not { } world)
            return;

        var hasGeneral = GeneralManager.IsOwned(generalManagerPurchase);
        // The scene is searched only once the purchase is owned; until then the row gets no
        // character to lead to.
        generalManagerField.Show(generalManagerPurchase, hasGeneral ? Scenes.Find<Customers.GeneralManager>() : null);

        var departments = Data
            .World.Buildings.Instance.AllBuildings.OfType<DepartmentInfo>()
            .Where(info => info.ManagerTalent is not null)
            .ToList();
        rowsContainer.FillRows(
            departments,
            ref departmentManagers,
            (row, info) => row.Show(info.ManagerTalent!, world.CheckRequirement, Refresh, ManagerOf(info, world))
        );
        // A spare row forgets its talent too, so that it can neither be counted nor sell it.
        foreach (var spare in departmentManagers.Skip(departments.Count))
            spare.Hide();

        // The general manager counts on both sides: with 5 departments, 2 of them staffed, and the
        // general manager owned, the title ends in 3/6.
        var hired = departmentManagers.Count(row => row.IsHired) + (hasGeneral ? 1 : 0);
        title.Text = $"{WindowTexts.Upper("managers")} {hired}/{departments.Count + 1}";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShopEngine.OnUpdate.AddListener(Refresh);
    }

    protected override void OnDestroy()
    {
        ShopEngine.OnUpdate.RemoveListener(Refresh);
        base.OnDestroy();
    }

    /// <summary>
    /// Null at any missing link: no buildings controller, no entry for the department, no building
    /// in it, or a building that is not a Department.
    /// </summary>
    private static Customers.DepartmentManager? ManagerOf(DepartmentInfo info, WorldController world) =>
        (world.BuildingsController?[info]?.Building as Department)?.Manager;
}
