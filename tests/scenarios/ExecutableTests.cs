using Glowtown.Playtest;

namespace Glowtown.Tests;

/// <summary>Starts the real executable in a real window.</summary>
public sealed class ExecutableTests : IDisposable
{
    private readonly Profile home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void TheGameDrawsRefusesASecondCopyAndEndsCleanly()
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(home.Folder, screen);
        game.WaitUntil(() => screen.CountColours() > 200);

        using var second = new GameProcess(home.Folder, screen);
        var refusal = second.WaitForExit();
        Assert.Equal(1, refusal.Code);
        Assert.Contains("already running", refusal.ErrorOutput);

        Assert.Equal(0, game.Quit().Code);
        Assert.DoesNotContain("Error", game.Log);
    }

    [Fact]
    public void WithNoDisplayItSaysSoInOneLine()
    {
        using var game = new GameProcess(home.Folder, screen: null);

        Assert.Equal((1, "Glowtown: There is no display to open a window on.\n"), game.WaitForExit());
    }
}
