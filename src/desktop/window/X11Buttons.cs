using System.Runtime.InteropServices;

namespace Glowtown.Desktop;

/// <summary>
/// Hears every mouse button event of an X11 window. Raylib keeps only each button's latest state, which loses a
/// touchpad tap whose press and release fall between two frames.
/// </summary>
internal static unsafe partial class X11Buttons
{
    public const uint Left = 1;
    public const uint Right = 3;
    public const uint WheelUp = 4;
    public const uint WheelDown = 5;

    private const int PressEvent = 4;
    private const int ReleaseEvent = 5;

    private static readonly Queue<(uint Button, bool Down, Vector2 Position)> Heard = [];
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    /// <summary>Starts listening to the open window; false where the window system is not X11.</summary>
    public static bool TryListen()
    {
        var display = OperatingSystem.IsLinux() ? CurrentDisplay() : 0;
        if (display == 0)
            return false;

        // Both kinds of event start out with the same decoder.
        decode = SetDecoder(display, PressEvent, &Overhear);
        SetDecoder(display, ReleaseEvent, &Overhear);
        return true;
    }

    public static bool TryTake(out (uint Button, bool Down, Vector2 Position) change) => Heard.TryDequeue(out change);

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, ButtonEvent* decoded, nint wire)
    {
        var accepted = decode(display, decoded, wire);
        if (accepted != 0)
            Heard.Enqueue((decoded->Button, decoded->Type == PressEvent, new Vector2(decoded->X, decoded->Y)));
        return accepted;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> SetDecoder(
        nint display,
        int eventType,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder
    );

    /// <summary>The members we read of the event, at their places on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public uint Button;
    }
}
