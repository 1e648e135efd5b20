using System.Text.Json;

namespace Glowtown.Desktop;

/// <summary>Where the window stood and how large it was, in screen units, kept for the next launch.</summary>
internal readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    public const string FileName = "window.json";

    /// <summary>What was stored; none when nothing was, or what was is unreadable or makes no window.</summary>
    public static WindowPlace? Read(string path)
    {
        try
        {
            var place = JsonSerializer.Deserialize<WindowPlace>(File.ReadAllText(path));
            return place is { Width: > 0, Height: > 0 } ? place : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes through a temporary file, so that a failed write leaves the last place readable.</summary>
    public void Write(string path)
    {
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, JsonSerializer.Serialize(this));
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// The place moved and shrunk, as little as need be, to lie wholly on the monitor that shows most of it, with the
    /// title bar above it on that monitor too; on the first monitor when none shows any, as when the monitor it was on
    /// has gone.
    /// </summary>
    /// <param name="monitors">The parts of them that windows may take, in screen units, the first one first.</param>
    /// <param name="least">The window's smallest size.</param>
    /// <param name="titleBar">How far the window's frame reaches above the place, which is that of its inside.</param>
    public WindowPlace KeptOn(IReadOnlyList<WindowPlace> monitors, (int Width, int Height) least, int titleBar = 0)
    {
        if (monitors.Count == 0)
            return this;
        var self = this;
        var monitor = monitors.MaxBy(self.Overlap)!;
        if (Overlap(monitor) == 0)
            monitor = monitors[0];

        var room = monitor with { Y = monitor.Y + titleBar, Height = Math.Max(monitor.Height - titleBar, 1) };
        var width = Math.Max(Math.Min(Width, room.Width), Math.Min(least.Width, room.Width));
        var height = Math.Max(Math.Min(Height, room.Height), Math.Min(least.Height, room.Height));
        return new(
            Math.Clamp(X, room.X, room.X + room.Width - width),
            Math.Clamp(Y, room.Y, room.Y + room.Height - height),
            width,
            height
        );
    }

    /// <summary>The part that two areas share; none when they do not meet.</summary>
    public WindowPlace? Within(WindowPlace area)
    {
        int left = Math.Max(X, area.X),
            top = Math.Max(Y, area.Y);
        int right = Math.Min(X + Width, area.X + area.Width),
            bottom = Math.Min(Y + Height, area.Y + area.Height);
        return right > left && bottom > top ? new(left, top, right - left, bottom - top) : null;
    }

    private long Overlap(WindowPlace other)
    {
        long across = Math.Min(X + Width, other.X + other.Width) - Math.Max(X, other.X);
        long down = Math.Min(Y + Height, other.Y + other.Height) - Math.Max(Y, other.Y);
        return Math.Max(across, 0) * Math.Max(down, 0);
    }
}
