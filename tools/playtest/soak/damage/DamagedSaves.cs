/*
 * Checks that a damaged save costs no more than it must: what can be read is loaded, what cannot
 * is kept aside, and the save written afterwards is sound. TryPreferenceFiles works on
 * PreferenceStore alone, while TryStores and TryRecords start a game through WithPlayer and pass
 * each bad store text to LoadAndSave. That method opens the text, loads, saves and loads again.
 * Open replaces the static store of SavePrefs, so the cases share that state and must run one
 * after another.
 */
using System.Reflection;
using System.Runtime.Serialization;
using System.Security.Cryptography;
using System.Text;
using Data.PlayerInfo;
using Game;
using Velmora.Saves;
using Crypto = Velmora.Crypto.Crypto;

namespace Glowtown.Playtest;

/// <summary>Damages a save at each of its three layers: the file, the store inside it, and the records inside that.</summary>
internal static class DamagedSaves
{
    private static readonly string StoreKey = new Preferences().PrefsEntryKey;

    public static string KeyOf(UserInfo.StoredInfo record) => $"usersave_{record.Key}";

    public static void TryPreferenceFiles(DamageTrial trial, Profile original)
    {
        var good = File.ReadAllBytes(original.PreferencesPath);
        trial.Repeat(
            "preference files",
            number =>
            {
                // Even cases damage the raw bytes; odd ones go through DamageJson, which can also
                // put wrong shapes and values into text that still parses.
                var bad =
                    number % 2 == 0
                        ? trial.Vandal.Damage(good)
                        : Encoding.UTF8.GetBytes(trial.Vandal.DamageJson(Encoding.UTF8.GetString(good)));
                using var profile = new Profile();
                File.WriteAllBytes(profile.PreferencesPath, bad);
                // The whole copy lies where the store can fall back on it, which the check on
                // StoreKey below relies on.
                File.WriteAllBytes(Path.ChangeExtension(profile.PreferencesPath, ".previous.json"), good);

                var log = new MemoryLog();
                using var store = new PreferenceStore(profile.PreferencesPath, log);
                for (var write = 0; write < 2; write++)
                {
                    store.Set("write", write);
                    trial.Findings.Require(store.Flush(), "It cannot be written again.");
                }
                if (!log.HasErrors)
                    return;
                // Compares contents, not names, so the kept file may have any name in the folder.
                var kept = Directory.GetFiles(profile.Folder).Any(file => File.ReadAllBytes(file).SequenceEqual(bad));
                trial.Findings.Require(kept, "The unreadable file was not kept.");
                trial.Findings.Require(store.Get(StoreKey) is string, "The last good copy was not used.");
                trial.Findings.Count("preference files unreadable and kept");
            }
        );
    }

    /// <summary>Damages the store of the newest file, with the same save whole in the previous file beside it.</summary>
    public static void TryStores(DamageTrial trial, Profile original) =>
        WithPlayer(
            original,
            (game, good) =>
            {
                Open(good);
                User.Current.Load(User.Current.UserIndex);
                // Taken before any damage, as the measure for records that must come from the copy
                // beside.
                var records = RecordsOf(game);
                trial.Repeat(
                    "save stores",
                    number =>
                    {
                        // The store is hex text. One case in four damages the text itself, which
                        // may leave characters that are not hex; the others damage the bytes and
                        // encode them again, so the damage gets past the hex decoding.
                        var bad =
                            number % 4 == 0
                                ? trial.Vandal.Damage(good)
                                : Convert.ToHexStringLower(trial.Vandal.Damage(Convert.FromHexString(good)));
                        LoadAndSave(trial, game, bad, "save stores", records);
                    }
                );
            },
            withCopyBeside: true
        );

    public static void TryRecords(DamageTrial trial, Profile original) =>
        WithPlayer(
            original,
            (game, good) =>
                trial.Repeat(
                    "records",
                    _ =>
                    {
                        // Starts from the good store, so damage does not add up from case to case.
                        Open(good);
                        var key = KeyOf(trial.Vandal.AnyOf(game.Player.Infos));
                        var json = SavePrefs.GetString(key, useCrypto: true)!;
                        // Encrypts the damaged text again, so only the JSON is bad while the store
                        // and the cipher stay readable.
                        SavePrefs.SetString(key, trial.Vandal.DamageJson(json), useCrypto: true);
                        SavePrefs.Save();
                        LoadAndSave(trial, game, Prefs.GetString(StoreKey), "records");
                    }
                )
        );

    private static void WithPlayer(Profile original, Action<GameDriver, string> run, bool withCopyBeside = false)
    {
        using var profile = original.Clone();
        if (withCopyBeside)
            File.Copy(profile.PreferencesPath, Path.ChangeExtension(profile.PreferencesPath, ".previous.json"));
        profile.PlayWithoutScene(game =>
        {
            var good = Prefs.GetString(StoreKey);
            SavePrefs.Init();
            SyncTime.Instance.Init();
            Data.PlayerInfo.Initializer.Init(Data.PlayerInfo.Initializer.LocalUserIndex);
            run(game, good);
        });
    }

    /// <summary>Gives the game another stored save, as a new start would.</summary>
    private static void Open(string text)
    {
        // Also drops the copy kept under the .unreadable.1 key, so the one that LoadAndSave finds
        // belongs to its own case.
        Prefs.DeleteAll();
        Prefs.SetString(StoreKey, text);
        // Reaches a private field by name: if it is renamed, GetField returns null and this line
        // throws.
        typeof(SavePrefs).GetField("store", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, null);
        SavePrefs.Init();
    }

    /// <param name="whole">The records as the save gives them undamaged, when it lies whole in an older copy.</param>
    private static void LoadAndSave(DamageTrial trial, GameDriver game, string bad, string kind, string[]? whole = null)
    {
        var lostRecord = false;
        var reported = trial.Reports(
            game,
            () =>
            {
                Open(bad);
                User.Current.Load(User.Current.UserIndex);
                // A text that is missing or does not begin as an object counts as lost, even when
                // no error was logged.
                lostRecord = game.Player.Infos.Exists(record =>
                    !IsObject(SavePrefs.GetString(KeyOf(record), useCrypto: true))
                );
                AnalyticsProperties.Of(game.Player);
                User.Save();
            }
        );
        if (whole is not null && reported)
        {
            // Records pair with the baseline by position. One may differ from it only if the
            // damaged store still gives a text that reads whole.
            var differing = game.Player.Infos.Where(
                (record, i) => record.SerializedData != whole[i] && !ReadsWhole(bad, record)
            );
            trial.Findings.Require(
                !differing.Any(),
                "Not taken from the whole copy of the save beside the damaged one: "
                    + string.Join(", ", differing.Select(record => record.Key))
            );
            trial.Findings.Count($"{kind} mended from the copy beside");
        }
        // Damage can cut a text down to nothing, and then there is nothing to keep.
        if (bad != "" && (reported || lostRecord))
        {
            trial.Findings.Require(
                Prefs.GetString($"{StoreKey}.unreadable.1") == bad,
                "What was overwritten was not kept."
            );
            trial.Findings.Count($"{kind} unreadable and kept");
        }

        // Opens what was just saved: here even a report of bad data is a fault.
        var again = trial.Reports(
            game,
            () =>
            {
                Open(Prefs.GetString(StoreKey));
                User.Current.Load(User.Current.UserIndex);
            }
        );
        trial.Findings.Require(!again, "The save that was made afterwards is damaged too.");
    }

    /// <summary>Whether the damaged store still gives the record a text that it reads whole, if perhaps another's.</summary>
    private static bool ReadsWhole(string store, UserInfo.StoredInfo record)
    {
        try
        {
            var map = Crypto.DeserializeFromBytes<Dictionary<string, object?>>(Crypto.ConvertFromHex(store));
            var text = map.GetValueOrDefault(Crypto.SHA256(KeyOf(record))) is byte[] bytes
                ? Crypto.DeserializeFromBytes<string?>(Crypto.Decrypt(bytes))
                : null;
            // Tries the text on a fresh record of the same type, so the loaded one stays as it is.
            var probe = (UserInfo.StoredInfo)Activator.CreateInstance(record.GetType())!;
            return text is not null && probe.SetValuesIfWhole(text);
        }
        catch (Exception error)
            when (error is FormatException or SerializationException or InvalidCastException or CryptographicException)
        {
            return false;
        }
    }

    private static string[] RecordsOf(GameDriver game) =>
        [.. game.Player.Infos.Select(record => record.SerializedData)];

    /// <summary>
    /// Looks only at the first character after blanks: {"a" passes, while [], an empty text and
    /// null do not.
    /// </summary>
    private static bool IsObject(string? json) => json?.TrimStart() is ['{', ..];
}
