namespace Glowtown.Engine;

/// <summary>All that a game takes from the outside world. The defaults make a silent, repeatable run with no window.</summary>
public sealed class Host
{
    public IClock Clock { get; init; } = new ManualClock();
    public int RandomSeed { get; init; }
    public ILogSink Log { get; init; } = new MemoryLog();
    public PreferenceStore Preferences { get; init; } = new();
    public IHttpTransport Http { get; init; } = new NetworkTransport();
    public IAudioOutput? Audio { get; init; }

    /// <summary>None where the player's finger is the pointer.</summary>
    public ISystemPointer? Pointer { get; init; }

    public DeviceFacts Device { get; init; } = new();
    public ITextMeasurer TextMeasurer { get; init; } = EstimatedTextMeasurer.Instance;

    /// <summary>Hosts, addresses and keys, by name.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Hands an address that has passed the check of <see cref="App.OpenLink"/> to the system.</summary>
    public Action<Uri>? OpenLink { get; init; }

    /// <summary>Buzzes once, on a device that can.</summary>
    public Action? Vibrate { get; init; }

    /// <summary>A pulse much lighter than a vibration.</summary>
    public Action? HapticTap { get; init; }

    /// <summary>Hands all pending drawing to the graphics processor.</summary>
    public Action? FlushGraphics { get; init; }

    /// <summary>Decodes a PNG or JPEG file, giving null for anything else.</summary>
    public Func<byte[], Texture?>? DecodeImage { get; init; }
}
