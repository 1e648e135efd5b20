using Data.World;
using Game.Customers;

namespace Glowtown.Content;

/// <summary>Who comes to the salon, and in what.</summary>
internal static class Visitors
{
    /// <summary>Units a second; <c>tables/customer-timings.tsv</c> is measured at this pace.</summary>
    private const float WalkingSpeed = 1.3f;

    public static Customers Create() =>
        new()
        {
            AssetName = "visitors",
            customerBase = Walker(),
            defaultCustomerVisuals =
            [
                .. Townsfolk.All.Select(person =>
                    Bodies.BuildClient(person.Name, person.Look, PersonGraphs.Visitor, person.HairTemplates())
                ),
            ],
            customerCarBase = Vehicles.CarBase(),
            carVisuals = Vehicles.CarBodies(),
            bus = Vehicles.Bus(),
            vipCar = Vehicles.VipCar(),
            vipCustomers = Vips.Create(),
        };

    private static WalkingObject Walker()
    {
        var walker = new SceneObject("visitor").AddWalker();
        walker.speed = WalkingSpeed;
        return walker;
    }
}
