/*
 * Checks PreferenceStore against real files in a temporary folder that each test case gets for
 * itself. Opening a store stands for a launch of the game, and disposing it writes what was set,
 * so the tests chain launches with using blocks. Up to three files matter: the newest, the
 * previous one and the spare, from new to old. The tests follow how values move between them, what
 * is read when the newest is damaged or lacks a key, and what a failed write leaves behind.
 */
namespace Glowtown.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("glowtown-");
    /// <summary>
    /// Shared by all stores of one test, so a count of errors covers each launch in it.
    /// </summary>
    private readonly MemoryLog log = new();

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    /// <summary>
    /// Stores are declared with using inside the tests, so they are closed before their folder is
    /// removed.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ValuesKeepTheirKindAndReachAnOwnerOnlyFileUnasked()
    {
        using var store = Open();
        store.Set("whole", 3);
        store.Set("fraction", float.PositiveInfinity);
        store.Set("text", "\"шаг\"\n");

        // No Flush comes before this: the file has to appear through the store's own writing in
        // the background.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromSeconds(20)));
        // The file may have appeared after the first Set alone. Flushing makes sure that all three
        // values are in it before it is read again.
        store.Flush();

        using var reopened = Open();
        // The kinds are compared too: 3 comes back as a whole number and infinity as a float,
        // though JSON has no number for infinity.
        Assert.Equal(
            [3, float.PositiveInfinity, "\"шаг\"\n"],
            new[] { "whole", "fraction", "text" }.Select(reopened.Get)
        );
        // File.GetUnixFileMode isn't supported on Windows and throws there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    [Fact]
    public void AFolderRemovedWhileTheGameRunsComesBackOwnerOnly()
    {
        if (OperatingSystem.IsWindows())
            return;
        var profile = Path.Combine(folder.FullName, "profile");
        // The profile folder doesn't exist at this point, so the store has to make it. The execute
        // bit expected below is what lets the owner enter a folder.
        using var store = new PreferenceStore(Path.Combine(profile, "preferences.json"), log);
        store.Set("whole", 3);
        store.Flush();

        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(profile)
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"coins\": 2")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsKeptAsideAndTheLastGoodCopyUsed(string damaged)
    {
        // Two launches leave 2 in the newest file and 1 in the previous one. Damaging the newest
        // therefore makes 1 the value to fall back on.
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

        // The damaged text must survive unchanged under another name, even though the store has
        // since written a new file in its place.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(folder.GetFiles("*damaged*")).FullName));
        Assert.Single(log.TakeErrors());
    }

    [Fact]
    public void TheOlderCopiesFoundAtStartStayUntilReleasedAndAWholeWriteIsOnDisk()
    {
        // Each of these launches releases the older copies before it closes, so the files end as 2
        // and 1 with no spare.
        foreach (var coins in new[] { 1, 2 })
        {
            using var earlier = Open();
            earlier.Set("coins", coins);
            earlier.ReleaseOlderCopies();
        }
        Assert.Equal([2, 1], CoinsOnDisk());

        // Two launches that never reach the point of release. The first has room to keep all that it found; the
        // second has none, so its writes take the place of the newest file, whose values they all hold.
        (int Coins, int[] OnDisk, (string, int)[] Older)[] launches =
        [
            (3, [3, 2, 1], [("preferences.previous.json", 1)]),
            (5, [5, 2, 1], [("preferences.previous.json", 2), ("preferences.spare.json", 1)]),
        ];
        foreach (var (coins, onDisk, older) in launches)
        {
            using var store = Open();
            // Older values come newest first, each with the name of the file that holds it.
            Assert.Equal(older, store.GetOlder("coins").Select(copy => (copy.Source, (int)copy.Value)));
            store.Set("coins", coins);
            Assert.True(store.Flush());
            Assert.Equal(onDisk, CoinsOnDisk());
            // A second write in the same launch replaces just the newest file. After 3, 2, 1 comes
            // 4, 2, 1, so the copies found at the start aren't pushed out by frequent writes.
            store.Set("coins", coins + 1);
            Assert.True(store.Flush());
            Assert.Equal([coins + 1, .. onDisk[1..]], CoinsOnDisk());
        }

        using (var released = Open())
        {
            // After the release the spare goes, and the next write moves the newest file to
            // previous again: 6, 2 becomes 7, 6.
            released.ReleaseOlderCopies();
            Assert.True(released.Flush());
            Assert.Equal([6, 2], CoinsOnDisk());
            released.Set("coins", 7);
            Assert.True(released.Flush());
            Assert.Equal([7, 6], CoinsOnDisk());
        }
        Assert.Empty(log.TakeErrors());
    }

    [Fact]
    public void ALastingKeyThatTheNewestFileLacksIsTakenFromTheNewestOlderCopyThatHoldsIt()
    {
        // The key "save" is in both older files, so the test can tell that the newer of them wins.
        // "seen" and "volume" are there to show that keys not listed as lasting aren't brought
        // back.
        WriteFiles(
            newest: """{"integers":{},"floats":{},"texts":{}}""",
            previous: """{"integers":{},"floats":{"volume":0.5},"texts":{"save":"good","seen":"rows"}}""",
            spare: """{"integers":{"consent":2},"floats":{},"texts":{"save":"old"}}"""
        );

        using (var store = new PreferenceStore(FilePath, log, ["save", "consent", "absent"]))
        {
            Assert.Equal(
                ["good", 2, null, null, null],
                new[] { "save", "consent", "absent", "seen", "volume" }.Select(store.Get)
            );
            // Each value taken from an older copy is reported once. "absent" is in no file, so it
            // gives null and no message.
            Assert.Equal(
                [
                    "preferences.json has no \"save\", so the one in preferences.previous.json is used.",
                    "preferences.json has no \"consent\", so the one in preferences.spare.json is used.",
                ],
                log.TakeErrors()
            );
            store.Set("launches", 1);
            Assert.True(store.Flush());
            // The write must leave the older copies in place, since this launch hasn't released
            // them.
            Assert.Equal(3, folder.GetFiles("preferences*.json").Length);
        }

        using var reopened = Open();
        // This store is opened without lasting keys, so both values must now be in the newest file
        // itself.
        Assert.Equal(["good", 2], new[] { "save", "consent" }.Select(reopened.Get));
    }

    /// <summary>A text with half of a surrogate pair does not survive the file, which writes a replacement for it.</summary>
    [Fact]
    public void AWriteInTheNewestFilesPlaceIsMadeOnlyWhenItReadsBackAsWritten()
    {
        const string Newest = """{"integers":{"coins":3},"floats":{},"texts":{}}""";
        // With all three files present there is no room for another copy, so the next write has to
        // take the newest file's place.
        WriteFiles(
            Newest,
            """{"integers":{"coins":2},"floats":{},"texts":{}}""",
            """{"integers":{},"floats":{},"texts":{}}"""
        );
        using var store = Open();
        store.Set("name", "Ann\ud800");

        // The written text differs from the one in memory, so the write is given up and the newest
        // file keeps its content to the byte.
        Assert.False(store.Flush());
        Assert.Equal(Newest, File.ReadAllText(FilePath));
        Assert.Contains("does not read back", Assert.Single(log.TakeErrors()));

        // A sound value lets the same store write again, and the coins from the file are still
        // there.
        store.Set("name", "Ann");
        Assert.True(store.Flush());
        using var reopened = Open();
        Assert.Equal([3, "Ann"], new[] { "coins", "name" }.Select(reopened.Get));
    }

    [Fact]
    public void ARefusedWriteIsLoggedOnceAndTriedAgain()
    {
        // A folder with the name of the temporary file stops the store from creating that file, so
        // the write fails on each platform alike.
        var obstacle = Directory.CreateDirectory($"{FilePath}.tmp");
        using var store = Open();
        store.Set("coins", 7);

        // The second Flush runs only because the first returned false. Both must fail, yet just
        // one error is logged.
        Assert.False(store.Flush() || store.Flush());
        Assert.Single(log.TakeErrors());

        obstacle.Delete();
        // Nothing is set again here: the value from the refused write is still waiting to be
        // written.
        Assert.True(store.Flush());
        using var reopened = Open();
        Assert.Equal(7, reopened.Get("coins"));
    }

    private PreferenceStore Open() => new(FilePath, log);

    /// <summary>
    /// Writes the files directly, without a store, to give a state that a test needs before its
    /// first launch. ChangeExtension swaps the final ".json", which gives names such as
    /// preferences.previous.json.
    /// </summary>
    private void WriteFiles(string newest, string previous, string spare)
    {
        File.WriteAllText(FilePath, newest);
        File.WriteAllText(Path.ChangeExtension(FilePath, ".previous.json"), previous);
        File.WriteAllText(Path.ChangeExtension(FilePath, ".spare.json"), spare);
    }

    /// <summary>The coins in the newest file, the previous one and the spare, as far as they exist.</summary>
    private int[] CoinsOnDisk() =>
        [
            .. new[] { "preferences.json", "preferences.previous.json", "preferences.spare.json" }
                .Select(name => Path.Combine(folder.FullName, name))
                .Where(File.Exists)
                .Select(file =>
                    System
                        .Text.Json.JsonDocument.Parse(File.ReadAllText(file))
                        .RootElement.GetProperty("integers")
                        .GetProperty("coins")
                        .GetInt32()
                ),
        ];
}
