/*
 * Fills the plan's places with buildings, each joined to what stands there before it. Every
 * department gets a room plot and the first cash desk a smaller one, while later desks are linked
 * through Replaces to a lounge. Place puts the building under the site and gives it a camera focus
 * before the platform or the lounge is attached.
 */
using Game.Buildings;

namespace Glowtown.Content;

/// <summary>Stands the departments and the cash desks on their places in the plan, with their plots.</summary>
internal static class SalonInterior
{
    /// <summary>
    /// Indexed by room, in the order of the plan; a plan with more rooms than icons would throw.
    /// </summary>
    private static readonly string[] TradeIcons = ["scissors", "polish", "lipstick", "stones", "lotus"];

    public static void Build(SceneObject site, City city)
    {
        foreach (var (index, at) in city.Plan.Rooms.Index())
            Place(site, DepartmentRooms.Build(index + 1), at).Platform = Plots.ForRoom(
                site,
                at,
                index,
                TradeIcons[index]
            );

        foreach (var (index, at) in city.Plan.CashDesks.Index())
        {
            var desk = Place(site, CashDesks.Build(index + 1, city.Trim), at);
            if (index == 0)
                desk.Platform = Plots.ForSale(site, at.Offset(0, 0.9f), new Vector2(2.4f, 2.8f), "cash");
            else
                desk.Owner.Add(new Replaces { other = AddLounge(site, at, index) });
        }
    }

    /// <summary>Furnishes the place of a cash desk that the salon does not have yet.</summary>
    private static SceneObject AddLounge(SceneObject site, Placement desk, int index)
    {
        var color = index % 2 == 0 ? Palette.Mint : Palette.Lilac;
        var lounge = desk.Offset(0, -0.6f, turn: 180).Put(site.AddShape("Lounge", HallFurniture.Lounge(color)));
        // Covers z -2.1 to 0.9, which takes in sofa and table but leaves the rug's front half open
        // to walkers.
        lounge.Add(new NavObstacle { Center = new(0, 0, -0.6f), Size = new(2.2f, 3) });
        return lounge;
    }

    private static BuildingObject Place(SceneObject site, BuildingObject building, Placement at)
    {
        var root = at.Put(site.AddChild(building.Owner));
        building.cameraFocusPoint = CameraRig.AddFocus(root, building.Center.Position, building.cameraFocusSize);
        return building;
    }
}
