/*
 * Chooses how to guide the player by searching the quest target's text for known words. City and
 * salon targets animate an interface element. A target with a building word is looked up by its
 * full name, then clicked, explained or offered according to whether it is built and its
 * requirement is met. Other targets get a camera shot that takes in the cashier and the
 * departments.
 */
using Data.World;
using Game.Buildings;
using Game.Popups;
using Game.UI;

namespace Game;

/// <summary>Steers the camera, the windows or the player's eye to a quest's target.</summary>
internal sealed class QuestGuide(QuestsController panel, WorldController world)
{
    private const float FlightSeconds = 1;

    private static readonly string[] BuildingWords = ["department_", "cashier_", "parking", "advert"];

    private Vector3 Entrance => world.WorldObjectInfo.SalonEnter.Position;

    public void LeadTo(string target)
    {
        if (target.Contains("city_"))
            Scenes.Find<NewWorldButton>()?.ShowWave();
        else if (target.Contains(QuestProgress.Salon))
            Scenes.Find<PrestigeIndicator>()?.ShowAnimation();
        else if (world.BuildingsController is { } buildings)
        {
            // A building word without a matching definition does nothing; it does not fall back to
            // the overview.
            if (!BuildingWords.Any(target.Contains))
                ShowOverview(buildings);
            else if (Definition(target) is { } building)
                LeadTo(building, buildings);
        }
    }

    private static BuildingInfo? Definition(string name) => Data.World.Buildings.Instance[name];

    private void LeadTo(BuildingInfo building, BuildingsController buildings)
    {
        // The order matters: a finished building is clicked whatever its requirement says, and a
        // site is offered only once the requirement is met.
        if (buildings.TryGetBuilding(building, out var built))
            built.Object?.Click();
        else if (!world.CheckRequirement(building.Requirement))
            ExplainRequirement(building.Requirement);
        else if (buildings.TryGetBuildingObject(building, out var site))
            Offer(building, site, buildings);
    }

    private void ExplainRequirement(Requirement? requirement)
    {
        var size = panel.Owner.Rect?.Size ?? Vector2.Zero;
        // Shifts by the full width and half the height: a 200 by 100 panel at (500, 300) gives
        // (300, 250).
        var beside = panel.Owner.Position - new Vector3(size.X, size.Y / 2, 0);
        NotePopup.Instance.Show(beside, -Vector3.UnitX, NotePopup.Allow.RightCenter, requirement?.ToString() ?? "");
    }

    private void Offer(BuildingInfo building, BuildingObject site, BuildingsController buildings)
    {
        // Until the first department exists, the camera flies to the entrance instead of the site.
        var focus = buildings.Departments.Count == 0 ? Entrance : site.CameraFocusPosition;
        GameCamera.Instance.MoveTo(FlightSeconds, focus, zoom: site.CameraFocusSize);

        // A plot takes the click first; a cash building without one opens the upgrade shop of the
        // first existing desk, if there is any.
        if (site.Platform is { } plot)
            plot.Click();
        else if (building.Type == BuildingInfo.BuildingType.Cash && buildings.Cashes is [var desk, ..])
            desk.ShowUpgradeShop();
        else
            site.Click();
    }

    private void ShowOverview(BuildingsController buildings)
    {
        // The entrance stands in for a missing cashier, so the list is never empty and the
        // division, Max and Min below always have a value.
        List<Vector3> sights = [FocusOf(BuildingNames.FirstCashier) ?? Entrance];
        // Department names count from 1, and a number without a building object is skipped.
        for (var number = 1; number <= buildings.Departments.Count; number++)
        {
            if (FocusOf($"{BuildingNames.Department}_{number}") is { } department)
                sights.Add(department);
        }

        var centre = sights.Aggregate(Vector3.Add) / sights.Count;
        // Measures the spread along X + Y: sights at (0, 0) and (3, 4) give 7. The margin is then
        // added and the zoom held between the border's X and Y.
        var spread = sights.Max(sight => sight.X + sight.Y) - sights.Min(sight => sight.X + sight.Y);
        var zoom = MathF.Max(spread + panel.additionCameraFocusSize, panel.cameraZoomBorder.X);
        GameCamera.Instance.MoveTo(FlightSeconds, centre, zoom: MathF.Min(zoom, panel.cameraZoomBorder.Y));

        Vector3? FocusOf(string name) => buildings[Definition(name)]?.Object?.CameraFocusPosition;
    }
}
