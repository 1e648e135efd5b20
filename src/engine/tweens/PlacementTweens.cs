namespace Glowtown.Engine;

/// <summary>Tweens of an object's placement; each is dropped when the object is destroyed.</summary>
public static class PlacementTweens
{
    public static Tween TweenMove(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Value(() => target.Position, to, seconds, value => target.Position = value).For(target);

    public static Tween TweenLocalMove(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Value(() => target.LocalPosition, to, seconds, value => target.LocalPosition = value).For(target);

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Value(() => target.LocalScale, to, seconds, value => target.LocalScale = value).For(target);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns the shortest way to a world rotation.</summary>
    public static Tween TweenRotate(this SceneObject target, Quaternion to, float seconds) =>
        Tween.Value(() => target.Rotation, to, seconds, value => target.Rotation = value).For(target);

    /// <summary>Turns the shortest way to world Euler angles.</summary>
    public static Tween TweenRotate(this SceneObject target, Vector3 angles, float seconds) =>
        target.TweenRotate(Rotations.Euler(angles), seconds);
}
