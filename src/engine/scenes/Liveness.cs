using System.Diagnostics.CodeAnalysis;

namespace Glowtown.Engine;

/// <summary>A destroyed object counts as none: cached references are tested with these, never with null alone.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static SceneObject? OrNull(this SceneObject? target) => target.IsAlive() ? target : null;

    /// <inheritdoc cref="OrNull(SceneObject?)"/>
    public static T? OrNull<T>(this T? target)
        where T : Component => target.IsAlive() ? target : null;
}
