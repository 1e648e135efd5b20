using Velmora.Helpers.Extensions;

namespace Game.Customers;

/// <summary>A manager as seen in the salon: it makes an entrance, then passes its time in short steps.</summary>
public abstract class ManagerCharacter : Component
{
    protected const float AppearingSeconds = 4;

    /// <summary>Played once at the start; empty for none.</summary>
    internal string appearingAnimation = "";

    /// <summary>Each step plays one of these.</summary>
    internal string[] actionAnimations = [];

    /// <summary>Least and most seconds of a step.</summary>
    internal Vector2 stepsInterval = new(6, 10);

    protected string RandomAction() => actionAnimations.GetRandom() ?? "";

    protected float RandomStepSeconds() => Rng.Range(stepsInterval.X, stepsInterval.Y);

    /// <summary>Places the walker and makes its entrance; <paramref name="step"/> follows that, and any walk that gets stuck.</summary>
    protected void Appear(WalkingObject walker, Vector3 position, Vector3 angles, Action<WalkingObject> step)
    {
        walker.Init(OnFloor(position, radius: 2), angles, onStuck: step);
        if (string.IsNullOrEmpty(appearingAnimation))
            step(walker);
        else
            walker.SetAnimationActivity(appearingAnimation, AppearingSeconds, step);
    }

    protected void WalkAndAct(
        WalkingObject walker,
        Vector3 target,
        float distanceError,
        Vector3 lookAt,
        string animation,
        Action<WalkingObject> next
    ) =>
        walker.SetActivity(
            new()
            {
                TargetPosition = target,
                DistanceError = distanceError,
                NeedRotate = true,
                RotatePoint = lookAt,
                AnimationName = animation,
                ActionTimer = RandomStepSeconds(),
                OnActionEnd = next,
            }
        );

    /// <summary>The nearest walkable point within the radius, else the position itself.</summary>
    protected static Vector3 OnFloor(Vector3 position, float radius) =>
        Navigation.Sample(position, radius, out var point) ? point : position;
}
