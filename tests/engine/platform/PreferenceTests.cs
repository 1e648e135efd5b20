namespace Glowtown.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("glowtown-");
    private readonly MemoryLog log = new();

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ValuesKeepTheirKindAndReachAnOwnerOnlyFileUnasked()
    {
        using var store = Open();
        store.Set("whole", 3);
        store.Set("fraction", float.PositiveInfinity);
        store.Set("text", "\"шаг\"\n");

        Assert.True(System.Threading.SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromSeconds(20)));
        store.Flush();

        using var reopened = Open();
        Assert.Equal(
            [3, float.PositiveInfinity, "\"шаг\"\n"],
            new[] { "whole", "fraction", "text" }.Select(reopened.Get)
        );
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"coins\": 2")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodCopyUsed(string damaged)
    {
        foreach (var coins in new[] { 1, 2 })
        {
            using var earlier = Open();
            earlier.Set("coins", coins);
        }
        File.WriteAllText(FilePath, damaged);

        using (var store = Open())
        {
            Assert.Equal(1, store.Get("coins"));
            store.Set("coins", 5);
        }

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(folder.GetFiles("*damaged*")).FullName));
        Assert.Single(log.TakeErrors());
    }

    [Fact]
    public void ARefusedWriteIsLoggedOnceAndTriedAgain()
    {
        var obstacle = Directory.CreateDirectory($"{FilePath}.tmp");
        using var store = Open();
        store.Set("coins", 7);

        Assert.False(store.Flush() || store.Flush());
        Assert.Single(log.TakeErrors());

        obstacle.Delete();
        Assert.True(store.Flush());
        using var reopened = Open();
        Assert.Equal(7, reopened.Get("coins"));
    }

    private PreferenceStore Open() => new(FilePath, log);
}
