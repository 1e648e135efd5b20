/*
 * Builds visitors and cars by taking a carrier from ObjectsController and putting a body on it.
 * GetWalker and GetCustomerCar both go through ChangeBody, which clears the carrier's earlier
 * bodies first, since a reused carrier may still wear one. The bus and the VIP car come whole,
 * without a change of body.
 */
using Game;
using Game.Cars;
using Game.Customers;
using Game.StaticControllers;
using Velmora.Helpers.Extensions;

namespace Data.World;

/// <summary>Who visits a world and in what; assembles each visitor and car from pooled parts.</summary>
public sealed class Customers : DataAsset
{
    internal WalkingObject customerBase = null!;
    internal ActiveSceneObject[] defaultCustomerVisuals = [];
    internal CustomerCar customerCarBase = null!;
    internal ActiveSceneObject[] carVisuals = [];
    internal Bus bus = null!;
    internal VipCar vipCar = null!;
    internal VIPCustomers vipCustomers = null!;

    /// <summary>The scale of visitors' bodies.</summary>
    public float CustomersSize { get; internal set; } = 1;

    public ActiveSceneObject[] CustomersVisuals => defaultCustomerVisuals;

    /// <summary>
    /// The same list that GetRandomVIP draws from; the Visual of an entry is a template that
    /// GetVipCustomer can take.
    /// </summary>
    public VIPCustomers VipCustomers => vipCustomers;

    /// <summary>A walker with a random body.</summary>
    public WalkingObject GetCustomer => GetWalker(defaultCustomerVisuals.GetRandom()!);

    /// <summary>A car with a random body.</summary>
    public CustomerCar GetCustomerCar
    {
        // Each read takes another car from the controller, so keep the result instead of reading
        // the property twice.
        get
        {
            var car = ObjectsController.Instance.Get(customerCarBase)!;
            ChangeBody(car.Owner, carVisuals.GetRandom()!);
            return car;
        }
    }

    public Bus GetBus => ObjectsController.Instance.Get(bus)!;

    public VipCar GetVipCar => ObjectsController.Instance.Get(vipCar)!;

    public VIPCustomers.VIPCustomerInfo GetRandomVIP => vipCustomers.Infos.GetRandom()!;

    public WalkingObject GetVipCustomer(ActiveSceneObject visual) => GetWalker(visual);

    private static ActiveSceneObject ChangeBody(SceneObject carrier, ActiveSceneObject template)
    {
        // Old bodies go before the new one is shown, or it would be hidden with them. Counting
        // down keeps the remaining indexes valid if hiding detaches a child.
        for (var i = carrier.Children.Count - 1; i >= 0; i--)
            carrier.Children[i].Get<ActiveSceneObject>()?.Hide();

        var body = ObjectsController.Instance.Get(template)!;
        body.Show(carrier);
        return body;
    }

    private WalkingObject GetWalker(ActiveSceneObject bodyTemplate)
    {
        var walker = ObjectsController.Instance.Get(customerBase)!;
        // The scale is set on the body, not the walker, and anew each time, so a reused body
        // follows the current CustomersSize.
        ChangeBody(walker.Owner, bodyTemplate).Owner.LocalScale = new Vector3(CustomersSize);
        return walker;
    }
}
