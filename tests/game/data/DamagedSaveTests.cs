using System.Text.Json.Nodes;
using Data.PlayerInfo;
using Glowtown.Playtest;
using Velmora.Saves;
using static Data.PlayerInfo.StatisticsInfo;
using static Data.PlayerInfo.WalletInfo;
using Crypto = Velmora.Crypto.Crypto;

namespace Glowtown.Tests;

/// <summary>Damage inside a preferences file that still reads, mended from the older copies on disk.</summary>
public sealed class DamagedSaveTests : GameTest
{
    private const string Entry = "SavePrefsData";
    private const string WalletKey = "usersave_wallet";
    private const string Previous = "preferences.previous.json";

    public enum Damage
    {
        CutText,
        DigitChangedInRecord,
        RecordMissing,
        WrongKindInStore,
        WrongKindInRecord,
    }

    /// <summary>
    /// The older save holds 100 coins and 1 session, the newer 200 coins and 2 sessions. A record is taken from
    /// the newest copy in which it reads; a store cut short takes every record from there.
    /// </summary>
    [Theory]
    [InlineData(Damage.CutText, false, 100, 1)]
    [InlineData(Damage.CutText, true, 1, 0)]
    [InlineData(Damage.DigitChangedInRecord, false, 100, 2)]
    [InlineData(Damage.DigitChangedInRecord, true, 1, 2)]
    [InlineData(Damage.RecordMissing, false, 100, 2)]
    [InlineData(Damage.RecordMissing, true, 1, 2)]
    [InlineData(Damage.WrongKindInStore, false, 100, 2)]
    [InlineData(Damage.WrongKindInStore, true, 1, 2)]
    [InlineData(Damage.WrongKindInRecord, false, 100, 2)]
    [InlineData(Damage.WrongKindInRecord, true, 1, 2)]
    public void TheNewestCopyInWhichASaveReadsIsUsedAndKeptOnDisk(
        Damage damage,
        bool previousToo,
        double coins,
        int sessions
    )
    {
        var older = SaveAndEnd(100, 1, damage);
        var newer = SaveAndEnd(200, 2, damage);
        SetSave(Profile.PreferencesPath, newer.Damaged);
        SetSave(PreviousPath, previousToo ? older.Damaged : older.Good);

        Profile.PlayWithoutScene(game =>
        {
            UserInfo player = null!;
            game.CollectErrors(() => player = game.LoadPlayer());

            Assert.Equal(
                (coins, sessions),
                (player.Wallet.Get(MoneyType.Coins), player.Statistics.Get(ParamType.Session))
            );
            Assert.Equal(previousToo ? 0 : 1, game.CountLines(Previous));
            Assert.Equal(newer.Damaged, Prefs.GetString($"{Entry}.unreadable.1"));
            // Until the first whole save, no older copy that was found on disk may go, whatever has been written since.
            Assert.True(Prefs.Flush());
            var onDisk = string.Concat(Directory.GetFiles(Profile.Folder, "preferences*").Select(File.ReadAllText));
            Assert.Contains(previousToo ? older.Damaged : older.Good, onDisk);
            for (var save = 0; save < 3; save++)
            {
                User.Save();
                Assert.True(Prefs.Flush());
            }
            game.Kill();
        });

        Profile.PlayWithoutScene(game =>
        {
            var player = game.LoadPlayer();
            Assert.Equal(
                (coins, sessions),
                (player.Wallet.Get(MoneyType.Coins), player.Statistics.Get(ParamType.Session))
            );
        });
    }

    /// <summary>
    /// A value that is first read long after the launch, when the older copies may have gone, is mended before they
    /// go: a launch that never reads it and saves until only its own files are left still hands it on whole.
    /// </summary>
    [Fact]
    public void AValueNotReadBeforeTheOlderCopiesGoIsStillMendedFromThem()
    {
        const string Shown = "shown_offers";
        string[] offers = ["sofa", "lamp"];
        var good = "";
        Profile.PlayWithoutScene(game =>
        {
            game.LoadPlayer();
            SavePrefs.Set(Shown, offers);
            User.Save();
            good = Prefs.GetString(Entry);
            game.Kill();
        });
        var map = Crypto.DeserializeFromBytes<Dictionary<string, object?>>(Crypto.ConvertFromHex(good));
        var bytes = (byte[])map[Shown]!;
        map[Shown] = bytes[..^1];
        File.Copy(Profile.PreferencesPath, PreviousPath);
        SetSave(Profile.PreferencesPath, Crypto.ConvertToHex(Crypto.SerializeToBytes(map)));

        Profile.PlayWithoutScene(game =>
        {
            game.LoadPlayer();
            for (var save = 0; save < 3; save++)
            {
                User.Save();
                Assert.True(Prefs.Flush());
            }
            Assert.DoesNotContain(good, Directory.GetFiles(Profile.Folder, "preferences*").Select(ReadSave));
            game.Kill();
        });

        Profile.PlayWithoutScene(game =>
        {
            game.LoadPlayer();
            Assert.Empty(game.CollectErrors(() => Assert.Equal(offers, SavePrefs.Get<string[]>(Shown, []))));
        });

        static string ReadSave(string file) => (string)JsonNode.Parse(File.ReadAllText(file))!["texts"]![Entry]!;
    }

    private string PreviousPath => Path.Combine(Profile.Folder, Previous);

    /// <summary>Plays one launch that saves the given figures, and gives the save as it is and damaged.</summary>
    private (string Good, string Damaged) SaveAndEnd(double coins, int sessions, Damage damage)
    {
        (string, string) texts = default;
        Profile.PlayWithoutScene(game =>
        {
            var player = game.LoadPlayer();
            player.Wallet.Set(MoneyType.Coins, coins);
            player.Statistics.Set(ParamType.Session, sessions);
            User.Save();
            var good = Prefs.GetString(Entry);
            texts = (good, Damaged(good, damage));
            game.Kill();
        });
        return texts;
    }

    private static string Damaged(string save, Damage damage)
    {
        var map = Crypto.DeserializeFromBytes<Dictionary<string, object?>>(Crypto.ConvertFromHex(save));
        var key = Crypto.SHA256(WalletKey);
        switch (damage)
        {
            case Damage.CutText:
                return save[..(save.Length / 2)];
            case Damage.DigitChangedInRecord:
                var record = Crypto.ConvertToHex((byte[])map[key]!);
                var at = save.IndexOf(record, StringComparison.Ordinal) + record.Length / 2;
                return save[..at] + (save[at] == '0' ? '1' : '0') + save[(at + 1)..];
            case Damage.RecordMissing:
                map.Remove(key);
                break;
            case Damage.WrongKindInStore:
                map[key] = 42;
                break;
            case Damage.WrongKindInRecord:
                map[key] = Crypto.Encrypt(Crypto.SerializeToBytes("""{"values":"many"}"""));
                break;
        }
        return Crypto.ConvertToHex(Crypto.SerializeToBytes(map));
    }

    private static void SetSave(string file, string save)
    {
        var json = JsonNode.Parse(File.ReadAllText(file))!;
        json["texts"]![Entry] = save;
        File.WriteAllText(file, json.ToJsonString());
    }
}
