/*
 * Lists the customizable rooms, the built ones with a snapshot and furniture totals, and adds
 * those totals up for the whole window. Show queues a snapshot of the built departments with a
 * CameraGrabber and fills the rows at once. Each finished picture is kept in buildingsTextures and
 * triggers Refresh, which then replaces the row's placeholder. Shop updates trigger Refresh as
 * well. The rows need the world that Show(WorldController) stores, while the offer card is left to
 * DesignOffers.
 */
using Data.World;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.PurchasesShop;
using Velmora.Helpers.Events;
using Velmora.Helpers.Extensions;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>The designer: a snapshot of every room with how much of its furniture is owned, and a collection on offer.</summary>
public sealed class DesignManagerPopup : SingletonPopup<DesignManagerPopup>
{
    /// <summary>A snapshot's height as a share of its width.</summary>
    public const float GrabTextureAspect = 0.909f;

    private const float SnapshotZoom = 0.5f;
    private const float SnapshotHeight = 0.6f;

    internal Label furnitureText = null!;
    internal Label prestigeText = null!;
    internal CameraGrabber cameraGrabberTemplate = null!;
    internal UiRect rowsContainer = null!;
    internal Label bubbleText = null!;
    internal DesignOffers designOffers = null!;

    private readonly Dictionary<BuildingInfo, RenderTexture> buildingsTextures = [];
    private WorldController? worldController;
    private List<DesignDepartmentRow>? departmentRows;
    private List<DesignEmptyDepartmentRow>? emptyDepartmentRows;
    private CameraGrabber? cameraGrabber;

    /// <summary>Raised when the window has handed over to a department's interior.</summary>
    public EventConcrete OnDepartmentShow { get; } = new();

    public void Show(WorldController worldController)
    {
        this.worldController = worldController;
        Show();
    }

    public override void Show()
    {
        base.Show();
        InitOffers(worldController);
        bubbleText.Text = "disign_manager_bubble".localized().linebreak();
        rowsContainer.AnchoredPosition = Vector2.Zero;
        RefreshBuildingsTextures();
        Refresh();
    }

    /// <summary>Starts the offers' rotation; this window outlives a world, so each new one is bound afresh.</summary>
    public void InitOffers(WorldController? worldController)
    {
        // A repeated call for the same world is skipped, so reopening the window does not load the
        // saved offer again.
        if (worldController.IsAlive() && worldController != designOffers.World)
            designOffers.Init(worldController);
    }

    public void RefreshBuildingsTextures()
    {
        foreach (var row in worldController.OrNull()?.BuildingsController?.AllBuildings ?? [])
        {
            if (row is { State.BuildingInfo: { Type: BuildingInfo.BuildingType.Department } info, Object: { } room })
                TakeSnapshot(info, room);
        }
    }

    public void Refresh()
    {
        // Runs before SetShown below, so that the offer recorded as seen is the one now on the
        // card.
        designOffers.Refresh();
        if (worldController.OrNull() is not { BuildingsController: { } buildings } world)
            return;

        var rooms = Array.FindAll(Data.World.Buildings.Instance.AllBuildings, info => info.Customization is not null);
        // A lookup gives an empty sequence for a missing key, so both calls of FillRows work when
        // all rooms are built or none are.
        var byIsBuilt = rooms.ToLookup(info => buildings[info] is not null);
        var places = new Dictionary<BuildingInfo, SceneObject>();
        var total = new Tally();
        this.FillRows(byIsBuilt[true], ref departmentRows, ShowBuilt);
        this.FillRows(byIsBuilt[false], ref emptyDepartmentRows, ShowUnbuilt);
        // Built and unbuilt rows were filled as two groups, and this puts them back into the order
        // of AllBuildings. With A and C built and B not, the rows A, B and C get the indices 0, 1
        // and 2.
        foreach (var (position, info) in rooms.Index())
            places[info].SiblingIndex = position;

        (furnitureText.Text, prestigeText.Text) = (total.Items, total.Prestige);
        designOffers.SetShown();

        void ShowBuilt(DesignDepartmentRow row, BuildingInfo info)
        {
            // The cast drops the fraction of a single reward before adding, so 2.9 counts as 2.
            var tally = Tally.Of(FurnitureOf(info), world, reward => (int)reward.Value);
            var snapshot = buildingsTextures.GetValueOrDefault(info);
            row.Show(info, snapshot, tally.Items, tally.Prestige, () => ShowDepartment(info));
            total += tally;
            places[info] = row.Owner;
        }

        void ShowUnbuilt(DesignEmptyDepartmentRow row, BuildingInfo info)
        {
            row.Show(info);
            places[info] = row.Owner;
        }
    }

    public void ShowDepartment(BuildingInfo info)
    {
        // The window closes for any room, but only a department leads on to the interior tab and
        // raises the event.
        Hide();
        if (info is not DepartmentInfo { Type: BuildingInfo.BuildingType.Department } department)
            return;

        DepartmentsUpgradesPopup.Instance.Show(department, DepartmentsUpgradesPopup.InteriorTab);
        OnDepartmentShow.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed from creation to destruction, not just while the window is open, so Refresh
        // has to cope with having no world yet.
        ShopEngine.OnUpdate.AddListener(Refresh);
    }

    protected override void OnDestroy()
    {
        ShopEngine.OnUpdate.RemoveListener(Refresh);
        base.OnDestroy();
    }

    private void TakeSnapshot(BuildingInfo info, BuildingObject room)
    {
        if (!cameraGrabber.IsAlive())
            cameraGrabber = cameraGrabberTemplate.Copy();

        var (width, height) = ((int)Viewport.Width, (int)Viewport.Height);
        // A room's earlier texture is drawn into again. A new one is 909 high for a width of 1000,
        // or 800 if the viewport is only that high. It enters the dictionary in Keep, once it has
        // been drawn.
        var texture =
            buildingsTextures.GetValueOrDefault(info)
            ?? new RenderTexture(width, Math.Min(height, (int)(width * GrabTextureAspect)));
        var yOffset = (room.Enter ?? room.Center).Position.Y * SnapshotHeight;
        var request = new CameraGrabber.GrabInfo(texture, room, Keep, GrabTextureAspect, yOffset);
        // Halving the orthographic size makes the room appear twice as large: a size of 8 becomes
        // 4.
        cameraGrabber.Grab(request with { Zoom = request.Zoom * SnapshotZoom });

        void Keep(RenderTexture snapshot)
        {
            buildingsTextures[info] = snapshot;
            Refresh();
        }
    }

    /// <summary>
    /// Needs a room with customization, which the filter in Refresh ensures. A category with
    /// UseDefault leaves out its first row, so five rows count as four.
    /// </summary>
    private static IEnumerable<CustomizationRow> FurnitureOf(BuildingInfo info) =>
        info.Customization!.Data.Where(category => category.Target == CustomizationData.TargetType.Building)
            .SelectMany(category => category.Rows.Skip(category.UseDefault ? 1 : 0));
}
