/*
 * Turns a model's measures and body into a scene object with two axles, a shadow and an animator.
 * Build names the moving parts with the same constants as the Driving graph, which finds them by
 * name. The body carries its lamps, so both sway while the axles stay level.
 */
using static Glowtown.Content.Coachwork;

namespace Glowtown.Content;

/// <summary>A vehicle's painted body and its measures, to which wheels, lamps and bumpers are fitted.</summary>
internal sealed record VehicleModel(string Name, float Width, float Length, float Wheelbase, Shape Body)
{
    private const string Sprung = "body";
    private const string FrontAxle = "front_axle";
    private const string RearAxle = "rear_axle";
    private const string Moving = "Move";

    /// <summary>
    /// One turn in 0.7 seconds suits the speed of 3 in Vehicles: 2.1 units travelled against a
    /// tyre's girth of 2.07. Change one with the other, or the wheels will seem to slip.
    /// </summary>
    private static readonly AnimatorGraph Driving = new AnimatorGraph { Fade = 0.12f, PosedOnlyWhenDrawn = true }
        .State("Parked")
        .GoTo("Driving", When.On(Moving))
        .State(
            "Driving",
            AnimationClip
                .Loop(0.7f)
                .Part(FrontAxle)
                .Spin(x: 360)
                .Part(RearAxle)
                .Spin(x: 360)
                .Part(Sprung)
                .Bob(y: 0.012f, cycles: 2)
                .Swing(z: 0.6f)
        )
        .GoTo("Braking", When.Off(Moving))
        .State("Braking", AnimationClip.Once(0.6f).Part(Sprung).TurnX((0, 0), (0.15f, 3), (0.38f, -1.2f), (0.6f, 0)))
        .Then("Parked");

    public Color Metal { get; init; } = Palette.Steel;

    public SceneObject Build()
    {
        var root = new SceneObject(Name);
        var body = root.AddShape(Sprung, Body + Fittings(Width, Length, Metal) + WheelArches(Width, Wheelbase));
        body.AddShape("lamps", Lamps(Width, Length), material: ShapeObjects.Glow);

        // One mesh serves both axles; it is centred on its hub, so spinning turns it in place.
        var axle = Axle(Width, Metal.Shaded(0.2f)).ToMesh("axle");
        root.AddMesh(FrontAxle, axle, new Vector3(0, WheelRadius, Wheelbase / 2));
        root.AddMesh(RearAxle, axle, new Vector3(0, WheelRadius, -Wheelbase / 2));
        root.Add(new BlobShadow { Size = new Vector2(Width * 2, Length * 1.65f), Opacity = 1.2f });
        root.Add(new Animator { Graph = Driving });
        return root;
    }
}
