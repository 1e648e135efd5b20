namespace Glowtown.Engine;

/// <summary>Fluent settings for tweens and sequences, given right after making them.</summary>
public static class TweenOptions
{
    /// <summary>Replaces the default quadratic ease-out.</summary>
    public static T Eased<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Ignores the time scale.</summary>
    public static T InRealTime<T>(this T tween, bool realTime = true)
        where T : Tween
    {
        tween.UsesRealTime = realTime;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> times in all; each direction of a yoyo counts as one.</summary>
    public static T Looped<T>(this T tween, int count = Tween.Forever, LoopMode mode = LoopMode.Restart)
        where T : Tween
    {
        tween.LoopCount = count < 0 ? Tween.Forever : Math.Max(count, 1);
        tween.LoopMode = mode;
        return tween;
    }

    /// <summary>Drops the tween silently once <paramref name="target"/> is destroyed.</summary>
    public static T For<T>(this T tween, SceneObject target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Drops the tween silently once the object of <paramref name="target"/> is destroyed.</summary>
    public static T For<T>(this T tween, Component target)
        where T : Tween => tween.For(target.Owner);

    /// <summary>Adds a call on completion; killing skips it.</summary>
    public static T Then<T>(this T tween, Action? action)
        where T : Tween
    {
        tween.Completed += action;
        return tween;
    }
}
