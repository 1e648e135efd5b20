/*
 * Checks the parts of the desktop host that need no open window: pointer and window geometry, the
 * profile folder, the log, the settings and the opening of links. The geometry tests are pure
 * arithmetic on rows of numbers. The others work on real files under a temporary folder, which is
 * new for every test case because xUnit creates an instance per case, and which Dispose deletes
 * afterwards.
 */
using Glowtown.Desktop;

namespace Glowtown.Tests;

public sealed class DesktopHostTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("glowtown-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(540, 960, 135, 240, 270, 1440)]
    [InlineData(1920, 960, 690, 960, 0, 0)]
    [InlineData(540, 1160, 540, 100, 1080, 1920)]
    [InlineData(1920, 960, 640, 480, -100, 960)]
    public void ThePointerIsMeasuredFromThePictureBetweenTheBarsAndCanBePutBackThere(
        int width,
        int height,
        float x,
        float y,
        float logicalX,
        float logicalY
    )
    {
        // The rows imply a picture of 1080 by 1920 with y pointing up. A 1920 by 960 window shows
        // it at half size, 540 wide, between bars of 690. Pointer x 690 is thus logical 0, and x
        // 640, inside the bar, is (640 - 690) * 2 = -100: positions are not clamped to the
        // picture.
        var area = Letterbox.Fit(width, height);
        Assert.InRange(Vector2.Distance(new(logicalX, logicalY), area.ToLogical(new(x, y))), 0, 0.01f);
        Assert.InRange(Vector2.Distance(new(x, y), area.ToWindow(new(logicalX, logicalY))), 0, 0.01f);
    }

    [Theory]
    [InlineData(100, 50, 540, 960, 0, 100, 50, 540, 960)] // Wholly on the first monitor: kept.
    [InlineData(2000, 100, 600, 900, 0, 2000, 100, 600, 900)] // Wholly on the second.
    [InlineData(1700, 100, 600, 900, 0, 1920, 100, 600, 900)] // Mostly on the second: moved onto it.
    [InlineData(1500, 100, 600, 900, 0, 1320, 100, 600, 900)] // Mostly on the first: moved back onto it.
    [InlineData(-3000, 5000, 540, 960, 0, 0, 120, 540, 960)] // Its monitor has gone: on the first.
    [InlineData(0, -400, 900, 1600, 0, 0, 0, 900, 1080)] // Taller than its monitor: shrunk to it.
    [InlineData(10, 10, 20, 30, 0, 10, 10, 216, 384)] // Smaller than a window may be.
    [InlineData(100, 0, 540, 960, 32, 100, 32, 540, 960)] // At the top edge: brought down by its title bar.
    [InlineData(2000, -50, 600, 900, 32, 2000, 32, 600, 900)] // Above the second monitor's top edge.
    [InlineData(100, 0, 540, 1080, 32, 100, 32, 540, 1048)] // As tall as the monitor: shrunk to leave the bar room.
    [InlineData(100, 300, 540, 960, 32, 100, 120, 540, 960)] // Past the bottom: raised, and the bar stays on.
    [InlineData(100, 40, 540, 960, 32, 100, 40, 540, 960)] // With room for the bar already: kept.
    public void TheWindowComesBackWhollyOnAMonitorWithRoomForItsTitleBar(
        int x,
        int y,
        int width,
        int height,
        int titleBar,
        int keptX,
        int keptY,
        int keptWidth,
        int keptHeight
    )
    {
        // The monitors lie side by side and meet at x = 1920. A window 600 wide at 1700 has 220 on
        // the first and 380 on the second, so it moves to 1920. At 1500 it has 420 on the first,
        // and moves back to 1920 - 600 = 1320.
        WindowPlace[] monitors = [new(0, 0, 1920, 1080), new(1920, 0, 2560, 1440)];
        Assert.Equal(
            new WindowPlace(keptX, keptY, keptWidth, keptHeight),
            new WindowPlace(x, y, width, height).KeptOn(monitors, (216, 384), titleBar)
        );
    }

    [Theory]
    [InlineData(0, 0, 1920, 1080, 0, 27, 1920, 1053)] // Under a panel along the top of the first monitor.
    [InlineData(1920, 0, 2560, 1440, 1920, 27, 2560, 1413)] // The same panel reaches over the second.
    public void APanelTakesItsPartOfAMonitor(
        int x,
        int y,
        int width,
        int height,
        int freeX,
        int freeY,
        int freeWidth,
        int freeHeight
    )
    {
        // One area spans both monitors and starts 27 down, so each keeps its own overlap with it:
        // 1080 - 27 = 1053 and 1440 - 27 = 1413.
        var workArea = new WindowPlace(0, 27, 4480, 1413);
        Assert.Equal(
            new WindowPlace(freeX, freeY, freeWidth, freeHeight),
            new WindowPlace(x, y, width, height).Within(workArea)
        );
        // This area ends at x = -100, left of both monitors, and no overlap gives null.
        Assert.Null(new WindowPlace(x, y, width, height).Within(new WindowPlace(-500, 0, 400, 300)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{ "X": 10, "Y": 20, "Wid""")]
    [InlineData("""{ "X": 10, "Y": 20, "Width": 0, "Height": 300 }""")]
    [InlineData("[]")]
    public void AWindowPlaceIsReadBackAndADamagedOneCountsAsNone(string? damage)
    {
        var path = Path.Combine(folder, WindowPlace.FileName);
        // Nothing has been written yet: a missing file counts as no place.
        Assert.Null(WindowPlace.Read(path));
        // A negative position is valid, as a monitor may lie left of the first. A width of 0, in
        // one of the damaged rows, is not, even though its JSON is well formed.
        var place = new WindowPlace(-30, 40, 1280, 720);
        place.Write(path);
        Assert.Equal(place, WindowPlace.Read(path));
        if (damage is null)
            return;
        File.WriteAllText(path, damage);
        Assert.Null(WindowPlace.Read(path));
    }

    [Fact]
    public void AProfileServesOneGameAtATime()
    {
        using (var first = ProfileFolder.TryClaim(folder))
        {
            Assert.NotNull(first);
            // A claim that is already held gives null instead of throwing, and disposing the
            // holder frees the folder for the next claim.
            Assert.Null(ProfileFolder.TryClaim(folder));
        }
        using var next = ProfileFolder.TryClaim(folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void AProfileThatCannotBeWrittenDoesNotKeepThePlayerOut()
    {
        // A plain file stands where a parent folder is needed, so the profile folder cannot be
        // created. TryClaim must still return a profile, since null means that another game holds
        // it, and logging and the device id must work without the disk.
        var blocked = Path.Combine(folder, "a file");
        File.WriteAllText(blocked, "");
        using var profile = ProfileFolder.TryClaim(Path.Combine(blocked, "profile"));
        using var log = new LogFile(profile!.LogPath);
        log.Write(LogLevel.Info, "still here");
        Assert.NotEmpty(ThisDevice.Describe(profile, "").UniqueId);
    }

    [Fact]
    public void PastItsCapTheLogEndsWithOneLineSayingSoAndErrorsStillReachTheTerminal()
    {
        var path = Path.Combine(folder, "game.log");
        var terminal = new StringWriter();
        // Even numbers are logged as Info and odd ones as Error. The block closes the log before
        // the file is read.
        using (var log = new LogFile(path, maxBytes: 400, terminal))
        {
            for (var number = 0; number < 20; number++)
                log.Write(number % 2 == 0 ? LogLevel.Info : LogLevel.Error, $"line {number}");
        }

        var lines = File.ReadAllLines(path);
        Assert.Contains("line 0", lines[0]);
        Assert.Contains("The log is cut here", lines[^1]);
        Assert.Single(lines, line => line.Contains("cut"));
        // The closing notice may come on top of the 400 bytes, so its length and line break are
        // allowed for.
        Assert.InRange(new FileInfo(path).Length, 1, 400 + lines[^1].Length + Environment.NewLine.Length);
        // The terminal gets the ten errors, 1 to 19, as bare text, including those past the cap,
        // and none of the Info lines.
        Assert.Equal(
            Enumerable.Range(0, 10).Select(number => $"line {2 * number + 1}"),
            terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
        );
    }

    [Theory]
    [InlineData("""{ "apiHost": "https://example.org", /* ours */ }""", "https://example.org")]
    [InlineData("""{ "apiHost": "https://exa""", null)]
    [InlineData("[]", null)]
    public void DamagedSettingsCountAsNone(string json, string? host)
    {
        var path = Path.Combine(folder, SettingsFile.Name);
        File.WriteAllText(path, json);
        // Comments and a trailing comma are accepted. Cut-off JSON, or a list instead of an
        // object, gives settings without entries, so the lookup returns null.
        Assert.Equal(host, SettingsFile.Read(path, new MemoryLog()).GetValueOrDefault("apiHost"));
    }

    [Fact]
    public void ALinkIsOneEscapedArgument()
    {
        var command = LinkOpener.CommandFor(new Uri("https://example.org/a b\" --run"));
        Assert.False(command.UseShellExecute);
        // The space becomes %20 and the quote %22, so the text after them stays inside the last
        // argument and cannot become an option of its own.
        Assert.Equal("https://example.org/a%20b%22%20--run", command.ArgumentList[^1]);
    }
}
