/*
 * Checks ciphered saves through SavePrefs and Crypto, partly across separate plays of one profile.
 * A play that uses the records calls Init first, and Save puts them into a single preference entry
 * as hex text. Later plays read what earlier ones left, so the order of plays inside a test
 * matters.
 */
using Glowtown.Playtest;
using Velmora.Saves;
using Crypto = Velmora.Crypto.Crypto;

namespace Glowtown.Tests;

public sealed class CipheredSaveTests : GameTest
{
    private const string Entry = "SavePrefsData";

    [Fact]
    public void CipheredValuesAreHiddenAndSurviveARestart()
    {
        Profile.PlayWithoutScene(_ =>
        {
            Assert.Throws<InvalidOperationException>(() => SavePrefs.HasKey("wallet"));
            SaveWallet();

            // The name is hidden too: the record is stored under its hash.
            Assert.False(SavePrefs.HasKey("wallet"));
            Assert.True(SavePrefs.HasKey(Crypto.SHA256("wallet")));
            // The entry is hex, so readable text would show up as the hex of its bytes.
            Assert.DoesNotContain(Convert.ToHexStringLower("1000 coins"u8), Prefs.GetString(Entry));
        });
        Profile.PlayWithoutScene(game =>
        {
            SavePrefs.Init();
            Assert.Equal("1000 coins", SavePrefs.GetString("wallet", "", useCrypto: true));

            // Puts a plain text where the ciphered record of stats is looked up, so reading it
            // must log one error and give the default.
            SavePrefs.SetString(Crypto.SHA256("stats"), "damaged into a text");
            Assert.Single(
                game.CollectErrors(() => Assert.Equal("none", SavePrefs.GetString("stats", "none", useCrypto: true)))
            );

            Prefs.SetInt("vibration", 1);
            SavePrefs.DeleteAll();
            // DeleteAll also removes preferences outside the save, such as vibration.
            Assert.False(SavePrefs.HasKey("wallet", useCrypto: true) || Prefs.Has("vibration"));
            Assert.Equal(0, SavePrefs.Version);

            SavePrefs.Save();
            var emptied = Crypto.DeserializeFromBytes<Dictionary<string, object?>>(
                Crypto.ConvertFromHex(Prefs.GetString(Entry))
            );
            Assert.Equal(["version", "globalversion"], emptied.Keys);
            // An emptied save still holds its two version numbers, the first a long and the second
            // an int.
            Assert.Equal([0L, (object)0], emptied.Values);
        });
    }

    /// <summary>The expected values come from OpenSSL. If this fails, existing saves can no longer be read.</summary>
    [Fact]
    public void TheShippedKeysAndTheCipherNeverChange()
    {
        Profile.Settings[Crypto.CipherKeySetting] = "not a key";
        Profile.PlayWithoutScene(game =>
        {
            var errors = game.CollectErrors(() =>
                Assert.Equal("9a05b73017c2fd3b493b20b8e742239c", Crypto.ConvertToHex(Crypto.Encrypt([0x61])))
            );

            // The unusable setting is reported without its text, and the shipped key is used
            // instead.
            Assert.DoesNotContain("not a key", Assert.Single(errors));
            Assert.Equal("1eb51c2004a2acc9d7a3efc51e49366809e6d4cdac0c1c6bbc0f2e6be1d7408a", Crypto.SHA256("k"));
            Assert.Empty(Crypto.Decrypt(Crypto.Encrypt([])));
        });
    }

    [Fact]
    public void AnotherCipherKeyGivesDefaultsAndKeepsTheOldSave()
    {
        var original = "";
        Profile.PlayWithoutScene(_ =>
        {
            SaveWallet();
            original = Prefs.GetString(Entry);
        });

        Profile.Settings[Crypto.CipherKeySetting] = new string('7', 64);
        Profile.PlayWithoutScene(game =>
        {
            // The boot saves the clock before it reads the records.
            SavePrefs.Init();
            SavePrefs.Set("time", 2.5, useCrypto: true);
            // This save replaces the entry before the wallet is found unreadable, so the old text
            // must already be recoverable for the copy checked below.
            SavePrefs.Save();

            var errors = game.CollectErrors(() =>
                Assert.Equal("none", SavePrefs.GetString("wallet", "none", useCrypto: true))
            );

            Assert.Contains("wallet", Assert.Single(errors));
            Assert.False(SavePrefs.HasKey("wallet", useCrypto: true));
            Assert.Equal(original, Prefs.GetString($"{Entry}.unreadable.1"));
        });
    }

    private static void SaveWallet()
    {
        SavePrefs.Init();
        SavePrefs.SetString("wallet", "1000 coins", useCrypto: true);
        SavePrefs.Save();
    }
}
