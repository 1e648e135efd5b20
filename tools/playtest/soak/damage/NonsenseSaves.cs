/*
 * Plays a save that parses but holds wrong values, to see that the game boots and stays playable.
 * A first session without a scene falsifies part of the preferences and the store of a cloned
 * profile; a second one boots from the result, lets a Monkey play and checks that play goes on.
 * The choices made here come from one Random built from the seed, so the same nonsense can be made
 * again from its number.
 */
using Newtonsoft.Json.Linq;
using Velmora.Crypto;
using Velmora.Saves;

namespace Glowtown.Playtest;

/// <summary>Plays a save that can be read but is full of nonsense, in its records and in every value beside them.</summary>
internal static class NonsenseSaves
{
    private const int FalsehoodsPerRecord = 4;
    private const int MonkeyInputs = 200;

    private static readonly string StoreKey = new Preferences().PrefsEntryKey;

    public static void Play(Findings findings, Profile original, int seed)
    {
        var random = new Random(seed);
        using var profile = original.Clone();
        profile.Seed = seed;
        // Collects the names one level below the sections: {"x":{"a":1}} gives a.
        var keys = JObject
            .Parse(File.ReadAllText(profile.PreferencesPath))
            .Properties()
            .SelectMany(section => section.Value.Children<JProperty>())
            .Select(entry => entry.Name)
            .ToList();
        profile.PlayWithoutScene(_ =>
        {
            var vandal = new Vandal(random);
            // Takes about a third of the keys. The store has its own treatment below, and the
            // consent entry stays as it is.
            foreach (
                var key in keys.Where(key => key != StoreKey && key != VL.VLPrivacy.ConsentKey && random.Next(3) == 0)
            )
                FalsifyPreference(vandal, key);
            FalsifyStore(vandal, random);
        });

        profile.Play(game =>
        {
            var errors = game.CollectErrors(() =>
                findings.Try(
                    $"nonsense from seed {seed}",
                    () =>
                    {
                        game.BootToWorld();
                        new Monkey(game, random).Play(MonkeyInputs);
                        new Wayfinder(game).ProveThatPlayGoesOn();
                    }
                )
            );
            // Reports of bad data are expected here; only logged exceptions count as faults.
            errors.FindAll(DamageTrial.IsCrash).ForEach(findings.Fault);
        });
        findings.Count("saves full of nonsense played");
    }

    private static void FalsifyPreference(Vandal vandal, string key)
    {
        switch (Runtime.Current.Host.Preferences.Get(key))
        {
            case int:
                Prefs.SetInt(key, vandal.Integer());
                break;
            case float:
                // The cast turns 1e300 into infinity and 1e-300 into 0.
                Prefs.SetFloat(key, (float)vandal.Fraction());
                break;
            case string text:
                Prefs.SetString(key, vandal.FalsifyText(text));
                break;
        }
    }

    private static void FalsifyStore(Vandal vandal, Random random)
    {
        var store = Crypto.DeserializeFromBytes<Dictionary<string, object?>>(
            Crypto.ConvertFromHex(Prefs.GetString(StoreKey))
        );
        foreach (var (key, value) in store.ToList())
        {
            // Encrypted entries are told by their key, which is a hash and so has a fixed length.
            var isCiphered = key.Length == Crypto.SHA256("").Length;
            // The order of the arms matters: encrypted entries are falsified inside and not
            // swapped for a value of another type, as one in eight of the others is.
            store[key] = value switch
            {
                byte[] bytes when isCiphered => Crypto.Encrypt(Falsify(Crypto.Decrypt(bytes))),
                _ when random.Next(8) == 0 => vandal.AnyOf<object?>([null, "text", 1.5f, new byte[] { 1 }]),
                byte[] bytes => Falsify(bytes),
                int when random.Next(3) == 0 => vandal.Integer(),
                _ => value,
            };
        }
        Prefs.SetString(StoreKey, Crypto.ConvertToHex(Crypto.SerializeToBytes(store)));

        // A JSON text gets 0 to 4 changes, as Next leaves out its upper bound, so some records
        // stay whole.
        byte[] Falsify(byte[] serialised) =>
            Crypto.SerializeToBytes(
                Crypto.DeserializeFromBytes<object?>(serialised) switch
                {
                    string json => Enumerable
                        .Range(0, random.Next(FalsehoodsPerRecord + 1))
                        .Aggregate(json, (text, _) => vandal.Falsify(text)),
                    double when random.Next(3) == 0 => vandal.Fraction(),
                    var other => random.Next(8) == 0 ? null : other,
                }
            );
    }
}
