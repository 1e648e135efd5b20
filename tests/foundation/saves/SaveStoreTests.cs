/*
 * Checks what SaveStore writes to the preferences and what it does with an entry it cannot read.
 * Changes stay in the store until Save, so a second store opened on the same preferences shows
 * what was written. An unreadable entry is logged, kept under a numbered name and replaced by a
 * fresh save.
 */
using Velmora.Saves;

namespace Glowtown.Tests;

public sealed class SaveStoreTests : EngineTest
{
    private const string Entry = "SavePrefsData";

    [Fact]
    public void ChangesAreCountedAndReachThePreferencesOnlyOnSave()
    {
        var store = Open();
        store.SetPlain("a", 5, false);
        store.SetSerialized("x", 1.5, false);
        store.DeleteKey("absent", false);
        Assert.False(Open().HasKey("a", false));

        store.Save();

        var reopened = Open();
        // Two writes and one deletion make 3: deleting an absent key counts as well.
        Assert.Equal(3, reopened.Version);
        Assert.Equal((5, 7), (reopened.GetPlain("a", 0, false), reopened.GetPlain("b", 7, false)));
        Assert.Equal(1.5, reopened.GetSerialized("x", 0.0, false));
        Assert.Throws<InvalidCastException>(() => store.GetPlain("a", "", false));
        Assert.Throws<InvalidCastException>(() => store.GetSerialized("a", 0, false));
    }

    [Fact]
    public void EachUnreadableSaveIsKeptOnceAndNoCopyIsOverwritten()
    {
        // The repeated abc reuses its first copy, so 00ff becomes number 2.
        foreach (var damaged in new[] { "abc", "abc", "00ff" })
        {
            Prefs.SetString(Entry, damaged);
            var store = Open();
            store.Save();

            Assert.Equal(0, store.Version);
            Assert.Single(Logged.TakeErrors());
        }

        Assert.Equal("abc", Prefs.GetString($"{Entry}.unreadable.1"));
        Assert.Equal("00ff", Prefs.GetString($"{Entry}.unreadable.2"));
        Assert.False(Prefs.Has($"{Entry}.unreadable.3"));
    }

    [Fact]
    public void ASaveDamagedAnywhereStillOpensAndIsKeptIfRefused()
    {
        var store = Open();
        store.SetPlain("step", 3, false);
        store.SetPlain("name", "text", false);
        store.SetSerialized("offers", new[] { "a", "b" }, false);
        store.Save();
        var good = Prefs.GetString(Entry);

        // Steps by 2 because a byte takes two hex digits.
        for (var at = 0; at < good.Length; at += 2)
        {
            // One extra digit makes the length odd, and that is refused wherever the cut falls.
            Assert.True(IsRefusedAndKept(good[..at] + "0"));
            Assert.True(at == 0 || IsRefusedAndKept(good[..at]));
            // A replaced byte may still give a readable save, so the answer is ignored; the
            // helper's own checks do the work.
            foreach (var pair in new[] { "00", "0b", "0e", "7f", "ff" })
                IsRefusedAndKept(good[..at] + pair + good[(at + 2)..]);
        }
    }

    private static SaveStore Open() => new(new Preferences());

    private bool IsRefusedAndKept(string text)
    {
        // Clears earlier copies, so a kept one has number 1.
        Prefs.DeleteAll();
        Prefs.SetString(Entry, text);
        var store = Open();
        store.SetPlain("step", 4, false);
        store.Save();

        var refused = Logged.TakeErrors().Count > 0;
        Assert.Equal(refused ? text : "", Prefs.GetString($"{Entry}.unreadable.1"));
        // Refused or not, the store must stay usable: the new 4 is saved and read back.
        Assert.Equal(4, Open().GetPlain("step", 0, false));
        return refused;
    }
}
