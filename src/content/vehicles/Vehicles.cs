using Game;
using Game.Cars;
using Game.Customers;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The templates of everything that drives.</summary>
internal static class Vehicles
{
    /// <summary>Units a second, the same for all so that nothing overtakes.</summary>
    /// <remarks>The billboard's shortest interval in <c>tables/balance/street.tsv</c> is fitted to this speed: sent
    /// faster, the cars leaving the parking cannot clear its exit, queue, and end up driving through one another.</remarks>
    private const float Speed = 3;

    public static CustomerCar CarBase() =>
        new SceneObject("car").Add(new GiveWay()).Owner.Add(new CustomerCar { speed = Speed });

    public static ActiveSceneObject[] CarBodies() =>
        [.. VehicleModels.Cars.Select(model => model.Build().Add(new ActiveSceneObject()))];

    public static Bus Bus() =>
        VehicleModels.Bus().Build().Add(new GiveWay { length = 5.4f }).Owner.Add(new Bus { speed = Speed });

    public static VipCar VipCar()
    {
        var model = VehicleModels.Limousine();
        var car = model.Build();
        car.Add(new GiveWay { length = model.Length });

        // Tall enough to take a tap on the star as well.
        car.Add(
            new BoxCollider
            {
                Center = new Vector3(0, 1.8f, 0),
                Size = new Vector3(model.Width + 0.6f, 3.6f, model.Length + 0.4f),
            }
        );
        car.Add(
            new SoundSource
            {
                Clip = Sounds.Engine,
                Volume = 0.6f,
                Loop = true,
                Positional = true,
            }
        );
        return car.Add(new VipCar { speed = Speed, waitEffect = AddHighlight(car, model) });
    }

    private static SceneObject AddHighlight(SceneObject car, VehicleModel model)
    {
        var highlight = car.AddPoint("highlight");
        var halo = Ring(0.9f, 1, 24).Scaled(model.Width / 2 + 0.65f, 1, model.Length / 2 + 0.65f).Paint(Palette.Gold);
        var star = Extrude(Outlines.Star(0.6f, 0.32f), 0.24f, 0.08f)
            .Gradient(Palette.Orange, Palette.Gold.Lighter(0.4f));
        highlight.AddShape("halo", halo, new Vector3(0, 0.06f, 0), ShapeObjects.Glow);
        highlight
            .AddPoint("sign", new Vector3(0, 3, -0.3f))
            .Add(new LookToCamera())
            .Owner.AddShape("star", star, material: ShapeObjects.Glow);
        highlight.AddChild(PeopleEffects.Boost()).Get<ParticleEmitter>()!.Shape = EmitterShape.Box(
            model.Width + 0.8f,
            0,
            model.Length + 0.6f
        );

        var beckoning = AnimationClip
            .Loop(2.4f)
            .Part("star")
            .Swing(y: 30, z: 8)
            .Bob(y: 0.15f, cycles: 2)
            .Part("halo")
            .Pulse(0.06f, cycles: 2);
        highlight.Looping(beckoning);
        highlight.SetActive(false);
        return highlight;
    }
}
