namespace Glowtown.Engine;

/// <summary>A scene change under way. A routine can yield it.</summary>
public sealed class SceneLoad(string name) : IAwaited
{
    public string Name { get; } = name;

    /// <summary>0 at first, 0.9 once the scene is built, 1 when it runs.</summary>
    public float Progress => IsDone ? 1 : (Built is null ? 0 : 0.9f);

    public bool IsDone { get; internal set; }

    internal SceneObject? Built { get; set; }
}
