using Glowtown.Playtest;

namespace Glowtown.Tests;

/// <summary>Gives each test a temporary profile, on which every launch runs a fresh copy of the game's code.</summary>
public abstract class GameTest : IDisposable
{
    protected Profile Profile { get; } = new();

    public void Dispose()
    {
        Profile.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The scene's component of a type, shown or hidden.</summary>
    protected static T Find<T>()
        where T : Component => Scenes.Find<T>(includeInactive: true)!;
}
