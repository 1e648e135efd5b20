namespace Glowtown.Engine;

/// <summary>What the host knows about the machine and its user.</summary>
public sealed record DeviceFacts
{
    /// <summary>The two-letter ISO code of the system's language.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The two-letter ISO code of the system's region, or empty.</summary>
    public string Region { get; init; } = "";

    public string OperatingSystem { get; init; } = "Headless";
    public string Model { get; init; } = "Desktop";
    public string Name { get; init; } = "";
    public string UniqueId { get; init; } = "";
    public string GraphicsDevice { get; init; } = "";

    /// <summary>Where the player's files live.</summary>
    public string ProfileFolder { get; init; } = Path.GetTempPath();

    /// <summary>Where files that can be fetched again are kept.</summary>
    public string CacheFolder { get; init; } = Path.GetTempPath();

    /// <summary>The part of the screen that no notch or rounded corner covers; in a window, all of it.</summary>
    public Rect SafeArea { get; init; } = Viewport.Bounds;
}
