/*
 * Loads one late save under several locales and compares what the game derives from it. Run takes
 * the facts of a load under the maker's own locale as the expected ones, then has Load repeat the
 * work for each other locale. Load plays a clone, so that one load does not build on what another
 * left behind.
 */
using System.Globalization;
using Data.PlayerInfo;
using Data.World;
using Game;
using Velmora.Saves;

namespace Glowtown.Playtest;

/// <summary>Makes a save under each locale and loads it under each: the records, and what follows from them, must agree.</summary>
internal static class LocaleTrial
{
    /// <summary>
    /// German and Russian write a comma in decimals, and Turkish pairs the upper and lower case of
    /// i differently, so text that is made or read with the current culture shows up here.
    /// </summary>
    public static readonly string[] Locales = ["en-US", "ru-RU", "de-DE", "tr-TR"];

    public static void Run(Findings findings, string[] makers, string[]? loaders = null)
    {
        foreach (var maker in makers)
        {
            findings.Begin($"a save made under {maker}");
            using var original = SampleSaves.Create(SampleSaves.Stage.Late, maker);
            var expected = Load(findings, original, maker);
            // The maker's own load is the baseline and is skipped: four makers and four loaders
            // give twelve pairs.
            foreach (var loader in (loaders ?? Locales).Where(loader => loader != maker))
            {
                findings.Try(
                    $"made under {maker}, loaded under {loader}",
                    () =>
                    {
                        // Keeps the facts that the maker's load did not give, so a number that
                        // changed is shown with its new value.
                        var differences = Load(findings, original, loader).Except(expected).ToList();
                        findings.Require(differences is [], $"These differ: {string.Join('\n', differences)}");
                        findings.Count("pairs of locales");
                    }
                );
            }
        }
    }

    private static List<string> Load(Findings findings, Profile original, string locale)
    {
        List<string> facts = [];
        using var profile = original.Clone();
        profile.Locale = locale;
        profile.Play(game =>
        {
            game.AdvanceUntil(() => User.IsLoaded);
            foreach (var record in game.Player.Infos)
            {
                var stored = SavePrefs.GetString($"usersave_{record.Key}", useCrypto: true);
                // Writing a record again must give the stored text. This is checked before the
                // world boots and play starts to change the records.
                findings.Require(record.SerializedData == stored, $"{stored} was read as {record.SerializedData}");
            }
            game.BootToWorld();
            // Formatted alike under each locale, or 2.5 would read 2,5 under de-DE and differ by
            // its comma alone. It must come before the Wayfinder, which spends coins and buys
            // upgrades.
            facts.AddRange(Facts(game).Select(fact => fact.ToString(CultureInfo.InvariantCulture)));
            new Wayfinder(game).ProveThatPlayGoesOn();
        });
        return facts;
    }

    /// <summary>
    /// FormattableString puts off the formatting, so that Load can choose the culture.
    /// </summary>
    private static IEnumerable<FormattableString> Facts(GameDriver game)
    {
        yield return $"{game.World.World.Name} earns {game.World.IncomeCoinsPerSecond} and holds {game.Coins}";
        foreach (var building in game.Buildings.AllBuildings.Select(row => row.Building))
        {
            building.TryGetUpgradePrice(0, out var price);
            // A null price prints as nothing, so a building without a next upgrade still gives a
            // fact.
            yield return $"{building.Name} pays {building.Income.Value} in {building.WorkInterval}, next {price?.Value}";
        }
        foreach (var bonus in Enum.GetValues<BonusManager.ParamTypes>())
            yield return $"{bonus} is {game.World.BonusManager[bonus]}";
        foreach (var quest in Quests.Instance.AllQuests)
            yield return $"quest {quest.ID}, a {quest.GetType().Name}, pays {quest.Reward.Value} {quest.Reward.Type}";
    }
}
