using System.Text.Json.Nodes;
using System.Threading;
using Data.PlayerInfo;
using Game.Buildings;
using Game.Popups;
using Game.Popups.MiniGames;
using Game.UI;
using Glowtown.Content;
using Glowtown.Desktop;
using Glowtown.Playtest;
using NailMiniGame;
using VL;
using Crypto = Velmora.Crypto.Crypto;

namespace Glowtown.Tests;

/// <summary>Starts the real executable in a real window.</summary>
/// <remarks>It runs on the real clock, so these tests have the machine to themselves.</remarks>
[Collection(nameof(ExecutableTests))]
[CollectionDefinition(nameof(ExecutableTests), DisableParallelization = true)]
public sealed class ExecutableTests : IDisposable
{
    private const double PauseSeconds = 3;
    private const string Newest = "preferences.json";

    private readonly Profile home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void TheGameDrawsBringsItsWindowForwardForASecondCopyAndEndsCleanly()
    {
        using var screen = new VirtualScreen();
        using var game = new GameProcess(home.Folder, screen);
        game.WaitUntil(() => screen.CountColours() > 200);

        screen.FocusNoWindow();
        Assert.False(game.HasFocus);

        // Started from a menu, the second copy has no terminal: the running window comes forward instead.
        using var second = new GameProcess(home.Folder, screen);
        var refusal = second.WaitForExit();
        Assert.Equal(0, refusal.Code);
        Assert.Contains("already running; its window has been asked to come forward", refusal.ErrorOutput);
        Assert.DoesNotContain("close the other window", refusal.ErrorOutput);
        game.WaitUntil(() => game.HasFocus);

        Assert.Equal(0, game.Quit().Code);
        Assert.DoesNotContain("Error", game.Log);
    }

    [Fact]
    public void ACopyThatCannotReachTheRunningOneSaysSoInASmallWindow()
    {
        using var screen = new VirtualScreen();
        // A profile held by something that does not answer, as an older copy of the game would.
        using var holder = ProfileFolder.TryClaim(Path.Combine(home.Folder, App.ProductName));
        using var refused = new GameProcess(home.Folder, screen);

        var message = "";
        refused.WaitUntil(() => (message = screen.Xdotool("search", "--onlyvisible", "--name", App.ProductName)) != "");
        Assert.Contains("Geometry: 560x190", screen.Xdotool("getwindowgeometry", message));
        refused.WaitUntil(() => screen.CountColours() > 20);

        screen.Xdotool("mousemove", "--window", message, "462", "134", "click", "1");
        var refusal = refused.WaitForExit();
        Assert.Equal(1, refusal.Code);
        Assert.Contains("already running; close the other window first", refusal.ErrorOutput);
    }

    [Fact]
    public void AProfileFolderThatCannotBeMadeKeepsNothingFromThePlayerAndTakesTheSaveOnceItCan()
    {
        // A file where the folder belongs stops its creation even for root, which read-only bits do not.
        var blocker = Path.Combine(home.Folder, App.ProductName);
        File.WriteAllText(blocker, "");
        using var screen = new VirtualScreen();
        using var game = new GameProcess(home.Folder, screen);
        game.WaitUntil(() => screen.CountColours() > 200);
        game.WaitUntil(() => game.ErrorOutput.Contains("preferences.json cannot be written; it will be tried again"));

        File.Delete(blocker);
        game.WaitUntil(() => File.Exists(Path.Combine(game.ProfileFolder, "preferences.json")));
        Assert.Equal(0, game.Quit().Code);
    }

    [Theory]
    [InlineData(false, "There is no display to open a window on.")]
    [InlineData(true, "The window cannot be opened: a graphics driver with OpenGL 3.3 is needed.")]
    public void WithNoDisplayOrTooOldAGraphicsDriverItSaysSoInOneLine(bool withScreen, string message)
    {
        using var screen = withScreen ? new VirtualScreen() : null;
        // The virtual screen draws through the software driver, which can be told to offer an older version.
        var olderDriver = new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" };
        using var game = new GameProcess(home.Folder, screen, withScreen ? olderDriver : null);

        Assert.Equal((1, $"Glowtown: {message}\n"), game.WaitForExit());
    }

    [Fact]
    public void AWideWindowIsFilledByTheWorldAndOpensAgainWhereItWasLeft()
    {
        const int Width = 1280,
            Height = 720;
        var (left, top) = (150, 90);
        using var screen = new VirtualScreen(1600, 1000);
        // A player who has been here before, so that the game goes straight to the town.
        using (var before = new Profile())
        {
            before.Play(game => game.BootToWorld());
            Directory.CreateDirectory(Path.Combine(home.Folder, App.ProductName));
            File.Copy(before.PreferencesPath, Path.Combine(home.Folder, App.ProductName, "preferences.json"));
        }

        using (var game = new GameProcess(home.Folder, screen))
        {
            game.WaitUntil(() => game.Log.Contains("LoadingStep 7"));
            Assert.DoesNotContain("Show privacy dialogs", game.Log);
            screen.Xdotool("windowsize", game.Window, $"{Width}", $"{Height}");
            screen.Xdotool("windowmove", game.Window, $"{left}", $"{top}");
            game.WaitUntil(() => screen.PlaceOf(game.Window) == (left, top, Width, Height));
            Thread.Sleep(TimeSpan.FromSeconds(PauseSeconds));

            // Bands beside the screen would be one colour from top to bottom; the town has many.
            var band = (Width - Height * 9 / 16) / 2;
            foreach (var x in (int[])[left + 10, left + Width - band + 10])
                game.WaitUntil(() => screen.CountColours(x, top, band - 20, Height) > 200);
            Assert.Equal(0, game.Quit().Code);
            Assert.DoesNotContain("Error", game.Log);
        }

        using (var game = new GameProcess(home.Folder, screen))
        {
            game.WaitUntil(() => game.Log.Contains("LoadingStep 7"));
            game.WaitUntil(() => screen.PlaceOf(game.Window) != default);
            Assert.Equal((left, top, Width, Height), screen.PlaceOf(game.Window));
            Assert.Equal(0, game.Quit().Code);
        }
    }

    [Fact]
    public void AWindowCannotBeMadeTooSmallToRead()
    {
        using var screen = new VirtualScreen(2000, 1200);
        Assert.True(screen.TryStartWindowManager(), "openbox is needed, as it keeps to the least size a window asks");
        using var game = new GameProcess(home.Folder, screen);
        game.WaitUntil(() => screen.PlaceOf(game.Window) != default);

        screen.Xdotool("windowsize", game.Window, "1900", "400");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var (_, _, width, height) = screen.PlaceOf(game.Window);
        // The screen of 1080 by 1920 is drawn at least a third as large, and its body text of 36 at 12 pixels.
        Assert.True(height >= 640 && width >= 360, $"The window is {width}x{height}");
        Assert.Equal(0, game.Quit().Code);
    }

    [Fact]
    public void ANewPlayerOpensASalonWithTheMouseAndFindsItAgainAfterARestart()
    {
        var (consent, opening, upgrade) = Rehearse();
        using var screen = new VirtualScreen();
        Saved left;

        using (var game = new GameProcess(home.Folder, screen))
        {
            game.WaitUntil(() => game.Log.Contains("Show privacy dialogs"));
            ClickInTurn(game, consent);
            game.WaitUntil(() => game.Log.Contains("LoadingStep 7"));
            Thread.Sleep(TimeSpan.FromSeconds(PauseSeconds));
            ClickInTurn(game, opening);
            game.WaitUntil(() =>
            {
                ClickInTurn(game, [upgrade]);
                return ReadSave(game).StudioLevel > 0;
            });

            Assert.Equal(0, game.Quit().Code);
            Assert.DoesNotContain("Error", game.Log);
            left = ReadSave(game);
            Assert.Equal((1, 4), (left.Session, left.Buildings));
        }

        using (var game = new GameProcess(home.Folder, screen))
        {
            game.WaitUntil(() => ReadSave(game).Session == 2);
            Assert.Equal(0, game.Quit().Code);
            Assert.DoesNotContain("Show privacy dialogs", game.Log);
            Assert.Equal(left with { Session = 2 }, ReadSave(game));
        }
    }

    /// <summary>
    /// A launch that ended before its older copies could go has left three files, and then the newest was damaged
    /// inside its wallet. The wallet in play comes from the previous file, so a kill at any moment up to the first
    /// save must leave it there, or somewhere newer.
    /// </summary>
    [Fact]
    public void AKillAfterTheWalletIsTakenFromThePreviousFileLosesNoCoins()
    {
        const double PreviousCoins = 302_573;
        var files = FilesWithADamagedWallet(olderCoins: 142_451, PreviousCoins);
        Action<GameProcess>[] moments =
        [
            game => game.WaitUntil(() => ReadNewest(game) != files[Newest]),
            game => game.WaitUntil(() => game.Log.Contains("LoadingStep 7")),
            game =>
            {
                game.WaitUntil(() => game.Log.Contains("LoadingStep 7"));
                Thread.Sleep(TimeSpan.FromSeconds(5));
            },
            game => game.WaitUntil(() => !File.Exists(Path.Combine(game.ProfileFolder, "preferences.spare.json"))),
        ];
        using var screen = new VirtualScreen();
        foreach (var (moment, number) in moments.Select((moment, number) => (moment, number)))
        {
            using var device = new Profile();
            var folder = Directory.CreateDirectory(Path.Combine(device.Folder, App.ProductName)).FullName;
            foreach (var (name, text) in files)
                File.WriteAllText(Path.Combine(folder, name), text);
            // Leaving the block kills the game.
            using (var game = new GameProcess(device.Folder, screen))
                moment(game);

            var coins = 0.0;
            new Profile(folder).PlayWithoutScene(next =>
                next.CollectErrors(() => coins = next.LoadPlayer().Wallet.Get(WalletInfo.MoneyType.Coins))
            );
            Assert.True(coins == PreviousCoins, $"Killed at moment {number}, {coins} coins were left.");
        }

        static string ReadNewest(GameProcess game) => File.ReadAllText(Path.Combine(game.ProfileFolder, Newest));
    }

    /// <summary>
    /// The three files by name: the newest with a digit changed in its wallet, the same save whole, and an older one.
    /// </summary>
    private static Dictionary<string, string> FilesWithADamagedWallet(double olderCoins, double previousCoins)
    {
        const string Entry = "SavePrefsData";
        using var profile = new Profile { UtcNow = DateTime.UtcNow };
        var saves = SaveFiles.WithCoins(profile, olderCoins, previousCoins);

        var damaged = "";
        // The digest of a key is salted by the game's settings, which a running game reads.
        profile.PlayWithoutScene(_ =>
        {
            var file = JsonNode.Parse(saves[1])!;
            var save = (string)file["texts"]![Entry]!;
            var map = Crypto.DeserializeFromBytes<Dictionary<string, object?>>(Crypto.ConvertFromHex(save));
            var wallet = Crypto.ConvertToHex((byte[])map[Crypto.SHA256("usersave_wallet")]!);
            var at = save.IndexOf(wallet, StringComparison.Ordinal) + wallet.Length / 2;
            file["texts"]![Entry] = save[..at] + (save[at] == '0' ? '1' : '0') + save[(at + 1)..];
            damaged = file.ToJsonString();
        });
        return new()
        {
            [Newest] = damaged,
            ["preferences.previous.json"] = saves[1],
            ["preferences.spare.json"] = saves[0],
        };
    }

    [Theory]
    [InlineData(0, 0)] // The window that the game opens.
    [InlineData(1280, 720)] // The world on both sides of the screen.
    public void AMousePressedAwayFromTheNailBrushPaintsUnderTheBrushAndIsLeftAtItsTip(int width, int height)
    {
        var rehearsed = RehearseNails();
        var beside = new Vector2(-180, 120);
        var stroke = new Vector2(0, -240);
        using var screen = new VirtualScreen(1600, 1000);
        using var game = new GameProcess(home.Folder, screen);
        FileTheNail(screen, game, rehearsed, width, height);

        // Beside the line, where neither the brush's handle nor its rim lies.
        var (x, y) = game.OnScreen(rehearsed.Brush + stroke / 2 + new Vector2(-20, 0));
        var unpainted = screen.ColourAt(x, y);
        game.Mouse(rehearsed.Brush + beside, "mousedown", "1");
        for (var step = 1; step <= 8; step++)
            game.Mouse(rehearsed.Brush + beside + stroke * step / 8, "sleep", "0.05");
        game.Mouse(rehearsed.Brush + beside + stroke, "mouseup", "1", "sleep", "0.5");

        var painted = screen.ColourAt(x, y);
        Assert.True(
            Math.Abs(painted.Red - unpainted.Red)
                + Math.Abs(painted.Green - unpainted.Green)
                + Math.Abs(painted.Blue - unpainted.Blue)
                > 40,
            $"{unpainted} is still {painted}"
        );
        var tip = game.OnScreen(rehearsed.Brush + stroke);
        var pointer = screen.PointerLocation();
        Assert.InRange(Math.Abs(pointer.X - tip.X) + Math.Abs(pointer.Y - tip.Y), 0, 3);
        Assert.Equal(0, game.Quit().Code);
        Assert.DoesNotContain("Error", game.Log);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1280, 720)]
    public void AClickOrAStillHoldAwayFromTheNailBrushLeavesThePointerWhereItWasPressed(int width, int height)
    {
        var rehearsed = RehearseNails();
        var pressed = rehearsed.Brush + new Vector2(-180, 120);
        using var screen = new VirtualScreen(1600, 1000);
        using var game = new GameProcess(home.Folder, screen);
        FileTheNail(screen, game, rehearsed, width, height);

        string[][] presses =
        [
            ["click", "1"],
            ["mousedown", "1", "sleep", "1", "mouseup", "1"],
        ];
        List<string> moved = [];
        foreach (var press in presses)
        {
            game.Mouse(pressed, [.. press, "sleep", "0.5"]);
            var (x, y) = game.OnScreen(pressed);
            var pointer = screen.PointerLocation();
            var away = Math.Sqrt(Math.Pow(pointer.X - x, 2) + Math.Pow(pointer.Y - y, 2));
            if (away > 3)
                moved.Add($"{away:0} px away after {string.Join(' ', press)}");
        }
        Assert.Empty(moved);
        Assert.Equal(0, game.Quit().Code);
        Assert.DoesNotContain("Error", game.Log);
    }

    /// <summary>Opens the nail game in a window of the given size (0 for the one that the game opens), and files the
    /// nail, so that the painting stage waits.</summary>
    private static void FileTheNail(
        VirtualScreen screen,
        GameProcess game,
        (Vector2 List, Vector2 Play, Vector2 Brush) rehearsed,
        int width,
        int height
    )
    {
        const int HoldsToFile = 4; // One for each step of the file, and one to spare.
        game.WaitUntil(() => game.Log.Contains("LoadingStep 7"));
        if (width > 0)
        {
            screen.Xdotool("windowsize", game.Window, $"{width}", $"{height}");
            game.WaitUntil(() => screen.PlaceOf(game.Window) is (_, _, var w, var h) && (w, h) == (width, height));
        }
        ClickInTurn(game, [rehearsed.List, rehearsed.Play]);
        Thread.Sleep(TimeSpan.FromSeconds(PauseSeconds));
        for (var hold = 0; hold < HoldsToFile; hold++)
            game.Mouse(Viewport.Size / 2, "mousedown", "1", "sleep", "2.5", "mouseup", "1", "sleep", "0.5");
        Thread.Sleep(TimeSpan.FromSeconds(PauseSeconds));
    }

    /// <summary>Plays the first minutes with no window, to learn where on the screen each click belongs.</summary>
    private static (List<Vector2> Consent, List<Vector2> Opening, Vector2 Upgrade) Rehearse()
    {
        const int opening = 4 * 2 + 1; // A plot and its window for each building, then the hair studio.
        List<Vector2> consent = [],
            clicks = [];
        var upgrade = Vector2.Zero;
        using var profile = new Profile { Consent = VLStructs.UserConsent.Unknown, HasFinishedTutorials = false };
        profile.Play(game =>
        {
            Click(
                consent,
                () => Scenes.Find<VLPrivacyDialog>()!.privacyDialog.Find("Accept")!.Rect!.WorldBounds.Center
            );
            Click(
                consent,
                () => Scenes.Find<VLPrivacyDialog>()!.personalizationDialog.Find("Allow")!.Rect!.WorldBounds.Center
            );
            game.BootToWorld();
            var follower = new TutorialFollower(game);
            while (clicks.Count < opening)
                Click(clicks, () => follower.Hint!.Value);
            game.Advance(PauseSeconds);
            upgrade = DepartmentsUpgradesPopup.Instance.upgradeLine.buyButton.Owner.Rect!.WorldBounds.Center;

            void Click(List<Vector2> record, Func<Vector2> find)
            {
                game.Advance(PauseSeconds);
                record.Add(find());
                game.TapAt(record[^1]);
            }
        });
        return (consent, clicks, upgrade);
    }

    /// <summary>Saves a salon with tickets for the nail game, and plays to its first coat with no window to learn
    /// where the buttons are and where the brush waits.</summary>
    private (Vector2 List, Vector2 Play, Vector2 Brush) RehearseNails()
    {
        var (list, play, brush) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
        // On the real calendar, so that the game sees no long absence when it opens the copy.
        using var before = new Profile { UtcNow = DateTime.UtcNow };
        before.Play(game =>
        {
            game.BootToWorld();
            game.OpenSalon();
            game.Build(BuildingDefinitions.Nails);
            game.Advance(PauseSeconds);
            game.Player.Wallet.Set(WalletInfo.MoneyType.Ticket, 4);
        });
        Directory.CreateDirectory(Path.Combine(home.Folder, App.ProductName));
        File.Copy(before.PreferencesPath, Path.Combine(home.Folder, App.ProductName, "preferences.json"));

        using var rehearsal = before.Clone();
        rehearsal.Play(game =>
        {
            game.BootToWorld();
            game.Advance(PauseSeconds);
            var artist = new NailArtist(game);
            list = Scenes.Find<MiniGamesButton>()!.Owner.GetInChildren<Button>()!.Owner.Rect!.WorldBounds.Center;
            artist.OpenList();
            play = MiniGamesWindow.Instance.miniGameRows[0].buyButton.Owner.Rect!.WorldBounds.Center;
            artist.Begin();
            artist.File();
            var round = StageController.Instance;
            brush = round
                .GetInChildren<Camera>()!
                .WorldToScreen(round.paintStage.paint.brushObject.Owner.Position)
                .XY();
        });
        return (list, play, brush);
    }

    private static void ClickInTurn(GameProcess game, List<Vector2> points)
    {
        foreach (var point in points)
        {
            Thread.Sleep(TimeSpan.FromSeconds(PauseSeconds));
            game.Click(point);
        }
    }

    /// <summary>Loads a copy of what the running game has on disk.</summary>
    private static Saved ReadSave(GameProcess game)
    {
        using var copy = new Profile();
        File.Copy(Path.Combine(game.ProfileFolder, Path.GetFileName(copy.PreferencesPath)), copy.PreferencesPath);
        var (session, buildings, level) = (0, 0, 0);
        copy.Play(reader =>
        {
            reader.BootToWorld();
            // This boot has counted a session of its own.
            session = reader.Player.Statistics.Get(StatisticsInfo.ParamType.Session) - 1;
            var world = reader.Player.Worlds.CurrentWorldsState;
            buildings = world.Buildings?.Length ?? 0;
            level = world.GetBuildingState(BuildingNames.FirstDepartment)?.Upgrades[0] ?? 0;
        });
        return new Saved(session, buildings, level);
    }

    private sealed record Saved(int Session, int Buildings, int StudioLevel);
}
