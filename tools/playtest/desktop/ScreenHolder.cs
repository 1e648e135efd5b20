namespace Glowtown.Playtest;

/// <summary>
/// A process that holds a screen and its window manager until it is killed, to see that they go with it; or, when the
/// screen fails to start, holds nothing, to see that nothing of it is left running.
/// </summary>
internal static class ScreenHolder
{
    public const string Command = "hold-screen";

    public static int Run()
    {
        VirtualScreen screen;
        try
        {
            screen = new VirtualScreen();
        }
        catch (Exception error) when (error is PlaytestException or IOException)
        {
            Console.WriteLine($"no screen: {error.Message.ReplaceLineEndings(" ")}");
            Console.In.ReadToEnd();
            return 1;
        }

        using (screen)
        {
            Console.WriteLine(screen.TryStartWindowManager() ? "with a window manager" : "alone");
            Console.In.ReadToEnd();
        }
        return 0;
    }
}
