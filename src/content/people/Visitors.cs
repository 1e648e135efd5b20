/*
 * Gathers everyone who can arrive into one Customers asset: a walking base, a body for each of the
 * townsfolk, the vehicles and the celebrities.
 */
using Data.World;

namespace Glowtown.Content;

/// <summary>Who comes to the salon, and in what.</summary>
internal static class Visitors
{
    /// <summary>
    /// Each body receives all its person's hair templates, so one visual covers every pairing of
    /// style and colour.
    /// </summary>
    public static Customers Create() =>
        new()
        {
            AssetName = "visitors",
            customerBase = new SceneObject("visitor").AddWalker(),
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
}
