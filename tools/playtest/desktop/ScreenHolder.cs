namespace Glowtown.Playtest;

/// <summary>A process that holds a screen and its window manager until it is killed, to see that they go with it.</summary>
internal static class ScreenHolder
{
    public const string Command = "hold-screen";

    public static int Run()
    {
        using var screen = new VirtualScreen();
        Console.WriteLine(screen.TryStartWindowManager() ? "with a window manager" : "alone");
        Console.In.ReadToEnd();
        return 0;
    }
}
