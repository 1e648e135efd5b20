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
    public void ThePointerIsMeasuredFromThePictureBetweenTheBars(
        int width,
        int height,
        float x,
        float y,
        float logicalX,
        float logicalY
    ) =>
        Assert.InRange(
            Vector2.Distance(new(logicalX, logicalY), Letterbox.Fit(width, height).ToLogical(new(x, y))),
            0,
            0.01f
        );

    [Fact]
    public void AProfileServesOneGameAtATime()
    {
        using (var first = ProfileFolder.TryClaim(folder))
        {
            Assert.NotNull(first);
            Assert.Null(ProfileFolder.TryClaim(folder));
        }
        using var next = ProfileFolder.TryClaim(folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void AProfileThatCannotBeWrittenDoesNotKeepThePlayerOut()
    {
        var blocked = Path.Combine(folder, "a file");
        File.WriteAllText(blocked, "");
        using var profile = ProfileFolder.TryClaim(Path.Combine(blocked, "profile"));
        using var log = new LogFile(profile!.LogPath);
        log.Write(LogLevel.Info, "still here");
        Assert.NotEmpty(ThisDevice.Describe(profile, "").UniqueId);
    }

    [Theory]
    [InlineData("""{ "apiHost": "https://example.org", /* ours */ }""", "https://example.org")]
    [InlineData("""{ "apiHost": "https://exa""", null)]
    [InlineData("[]", null)]
    public void DamagedSettingsCountAsNone(string json, string? host)
    {
        var path = Path.Combine(folder, SettingsFile.Name);
        File.WriteAllText(path, json);
        Assert.Equal(host, SettingsFile.Read(path, new MemoryLog()).GetValueOrDefault("apiHost"));
    }

    [Fact]
    public void ALinkIsOneEscapedArgument()
    {
        var command = LinkOpener.CommandFor(new Uri("https://example.org/a b\" --run"));
        Assert.False(command.UseShellExecute);
        Assert.Equal("https://example.org/a%20b%22%20--run", command.ArgumentList[^1]);
    }
}
