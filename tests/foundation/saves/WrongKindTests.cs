using System.Runtime.Serialization;
using System.Text.Json.Nodes;
using Data.PlayerInfo;
using Glowtown.Playtest;
using Velmora.Saves;
using Crypto = Velmora.Crypto.Crypto;

namespace Glowtown.Tests;

/// <summary>A value in the newest save that is not what the previous file holds under its key, found at load.</summary>
public sealed class WrongKindTests : GameTest
{
    private const string Entry = "SavePrefsData";
    private const string Offers = "shown_offers";
    private const string Clock = "clock";
    private const string Step = "step";
    private static readonly string[] ShownOffers = ["sofa", "lamp"];

    public enum Damage
    {
        CutShort,
        SerialisedAsAnotherKind,
        CipheredAsAnotherKind,
        NoLongerCiphered,
        PlainOfAnotherType,
    }

    /// <summary>
    /// A launch that never reads the damaged value saves until only its own files are left, and still hands on the
    /// value of the previous file; its first read names what was wrong with the one that the save held.
    /// </summary>
    [Theory]
    [InlineData(Damage.CutShort, "")]
    [InlineData(Damage.SerialisedAsAnotherKind, "It holds a serialised Int32 where {0} holds a serialised String[].")]
    [InlineData(Damage.CipheredAsAnotherKind, "It holds a ciphered String where {0} holds a ciphered Double.")]
    [InlineData(Damage.NoLongerCiphered, "It holds a serialised Double where {0} holds a ciphered Double.")]
    [InlineData(Damage.PlainOfAnotherType, "It holds a plain String where {0} holds a plain Int32.")]
    public void AValueOfAnotherKindIsMendedAtLoadAndTheFaultFoundIsTold(Damage damage, string fault)
    {
        var (good, damaged, cutFault) = SaveAndDamage(damage);
        fault = damage == Damage.CutShort ? cutFault : string.Format(fault, "preferences.previous.json");
        SetSaves(newest: damaged, previous: good);

        Profile.PlayWithoutScene(game =>
        {
            game.LoadPlayer();
            for (var save = 0; save < 3; save++)
            {
                User.Save();
                Assert.True(Prefs.Flush());
            }
            Assert.False(File.Exists(Path.Combine(Profile.Folder, "preferences.spare.json")));

            var error = Assert.Single(game.CollectErrors(() => Assert.Equal(Good(), ReadAll())));
            Assert.EndsWith($"is used. {fault}", error);
            game.Kill();
        });

        Profile.PlayWithoutScene(game =>
        {
            game.LoadPlayer();
            Assert.Empty(game.CollectErrors(() => Assert.Equal(Good(), ReadAll())));
        });
    }

    /// <summary>The older copy is not always the one to trust: the value that the newest file holds may be the good one.</summary>
    [Theory]
    [InlineData(Damage.CipheredAsAnotherKind)]
    [InlineData(Damage.PlainOfAnotherType)]
    public void AValueOfAnotherKindInThePreviousFileLeavesTheNewestOneInPlay(Damage damage)
    {
        var (good, damaged, _) = SaveAndDamage(damage);
        SetSaves(newest: good, previous: damaged);

        Profile.PlayWithoutScene(game =>
        {
            game.LoadPlayer();
            Assert.Empty(game.CollectErrors(() => Assert.Equal(Good(), ReadAll())));
        });
    }

    /// <summary>Plays a launch that saves the values, and gives its save as it is and with one value damaged.</summary>
    private (string Good, string Damaged, string CutFault) SaveAndDamage(Damage damage)
    {
        (string, string, string) saves = default;
        Profile.PlayWithoutScene(game =>
        {
            game.LoadPlayer();
            SavePrefs.Set(Offers, ShownOffers);
            SavePrefs.Set(Clock, 2.5, useCrypto: true);
            SavePrefs.SetInt(Step, 3);
            User.Save();
            Assert.True(Prefs.Flush());
            var good = Prefs.GetString(Entry);
            var (damaged, cutFault) = Damaged(good, damage);
            saves = (good, damaged, cutFault);
            game.Kill();
        });
        return saves;
    }

    private void SetSaves(string newest, string previous)
    {
        var file = JsonNode.Parse(File.ReadAllText(Profile.PreferencesPath))!;
        foreach (var (name, save) in new[] { ("preferences.json", newest), ("preferences.previous.json", previous) })
        {
            file["texts"]![Entry] = save;
            File.WriteAllText(Path.Combine(Profile.Folder, name), file.ToJsonString());
        }
    }

    private static string Good() => "sofa lamp, 2.5, 3";

    private static string ReadAll() =>
        $"{string.Join(' ', SavePrefs.Get<string[]>(Offers, []))}, {SavePrefs.Get(Clock, 0.0, useCrypto: true)}, {SavePrefs.GetInt(Step)}";

    /// <summary>The save with one value damaged, and the reader's fault for bytes cut short.</summary>
    private static (string Save, string CutFault) Damaged(string save, Damage damage)
    {
        var map = Crypto.DeserializeFromBytes<Dictionary<string, object?>>(Crypto.ConvertFromHex(save));
        var clock = Crypto.SHA256(Clock);
        var cut = ((byte[])map[Offers]!)[..^1];
        switch (damage)
        {
            case Damage.CutShort:
                map[Offers] = cut;
                break;
            case Damage.SerialisedAsAnotherKind:
                map[Offers] = Crypto.SerializeToBytes(42);
                break;
            case Damage.CipheredAsAnotherKind:
                map[clock] = Crypto.Encrypt(Crypto.SerializeToBytes("2.5"));
                break;
            case Damage.NoLongerCiphered:
                map[clock] = Crypto.SerializeToBytes(2.5);
                break;
            case Damage.PlainOfAnotherType:
                map[Step] = "3";
                break;
        }
        var cutFault = Assert.Throws<SerializationException>(() => Crypto.DeserializeFromBytes<object?>(cut)).Message;
        return (Crypto.ConvertToHex(Crypto.SerializeToBytes(map)), cutFault);
    }
}
