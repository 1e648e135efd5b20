/*
 * Checks key lookup, language switching, the components that display localised content, and the
 * formatting of durations and rates. Tests that go through WithTables get a runtime on small
 * in-memory tables and fail if an error is left in the log. The duration test plays a profile
 * instead, because it reads the shipped unit words. The chosen language is static state of
 * Localizator, so the steps inside a test build on each other.
 */
using Default;
using Glowtown.Playtest;
using Velmora.Helpers.Utils;
using Velmora.Localization;

namespace Glowtown.Tests;

public sealed class LocalisationTests
{
    /// <summary>
    /// The rows cover different cases: half lacks Russian, alone has no text at all, pair swaps its
    /// arguments in Russian, and broken leaves a brace open.
    /// </summary>
    private const string General = """
        key,English,xx,rus
        hello,hello<n>there,?,привет
        half,only English,,
        alone,,,
        pair,{0} and {1},,{1} и {0}
        broken,{oops,,
        """;

    [Fact]
    public void LookUpsFollowTheLanguageAndFallBackToTheKey() =>
        WithTables(log =>
        {
            var missed = new List<string>();
            Localizator.OnMissedKey.AddListener((key, _) => missed.Add(key));
            Assert.Equal("hello\nthere", "hello".localized());
            Assert.Equal(-1, Localizator.LanguageIndex);
            Assert.Equal("ONLY ENGLISH", Localizator.Get("half", CaseType.UpperCase));
            Assert.Equal("Okay", Localizator.Get("ok", "ui"));
            // Keys in braces are replaced, {0} stays for a later argument, and alone, which has no
            // text, yields its own key.
            Assert.Equal("only English {0} alone", Localizator.GetComplex("{half} {0} {alone}"));

            Localizator.LanguageIndex = 9;

            Assert.Equal(30, Prefs.GetInt("localizatorForceLanguage"));
            Assert.Equal(("привет", "half"), ("hello".localized(), "half".localized()));
            Assert.False(Localizator.IsLocalizable("hello", "absent"));
            // GetComplex missed alone; half was missed only after the switch to Russian. The
            // IsLocalizable query adds nothing.
            Assert.Equal(["alone", "half"], missed);
            Assert.Equal("привет", Localizator.GetAllValuesForKey("hello")![DeviceLanguage.Russian]);
            Assert.Equal(["Localizator: table with name \"ui\" already exist"], log.Warnings);
        });

    [Fact]
    public void ATextRendersItsArgumentsAndCatchesUpWhenShownAgain() =>
        WithTables(log =>
        {
            var shown = SceneObject.Spawn("text").Add<Label>();
            var text = shown.Owner.Add(new LocalizeTextWithArgument { Id = "pair", argument = "A" });
            Assert.Equal("A and ", shown.Text);
            text.SetArgument(1, 2);
            Localizator.LocalizatorSetRussian();
            Assert.Equal("2 и A", shown.Text);

            // A disabled text keeps its old wording through a language change and renders again
            // when enabled.
            text.Enabled = false;
            Localizator.LocalizatorSetDefault();
            Assert.Equal("2 и A", shown.Text);
            text.Enabled = true;
            Assert.Equal("A and 2", shown.Text);

            text.ID = "{half}: {0}";
            Assert.Equal("only English: A", shown.Text);
            text.ID = "";
            Assert.Equal("Undefined", shown.Text);
            text.ID = "broken";
            Assert.Equal("{oops", shown.Text);
            // Taking the error also empties the log, which WithTables checks afterwards.
            Assert.Single(log.TakeErrors());
        });

    [Fact]
    public void WorldTextsAndPicturesFollowTheLanguageToo() =>
        WithTables(_ =>
        {
            var sign = SceneObject.Spawn("sign").Add<WorldText>();
            sign.Owner.Add(new LocalizeText3D { Id = "hello", letters = CaseType.Capitalize });
            var image = SceneObject.Spawn("flag").Add<Image>();
            var (plain, russian) = (new Sprite(new Texture(1, 1)), new Sprite(new Texture(1, 1)));
            var flag = image.Owner.Add(new LocalizeImage { mDefaultSprite = plain });
            flag.AddLanguage(DeviceLanguage.French, russian);
            flag.AddLanguage(DeviceLanguage.Russian, russian);
            // The device is French, so an entry left behind here could replace the plain sprite in
            // the last check.
            flag.RemoveLanguage(DeviceLanguage.French);

            Localizator.LocalizatorSetRussian();
            Assert.Equal(("Привет", russian), (sign.Text, image.Sprite));

            Localizator.LocalizatorSetDefault();
            Assert.Same(plain, image.Sprite);
        });

    [Fact]
    public void DurationsUseTheShippedUnitWords()
    {
        using var profile = new Profile { Locale = "ru-RU" };
        profile.PlayWithoutScene(_ =>
        {
            // 97,259 s is 86,400 + 3 × 3,600 + 59: with days shown, the 59 seconds are dropped.
            Assert.Equal("1д 03ч 00м", Utils.SecondsToTime(97_259));

            Localizator.LocalizatorSetEnglish();

            Assert.Equal(
                ["59s", "1m 00s", "59m 59s", "2h 05m 09s"],
                new[] { 59, 60, 3599, 7509 }.Select(Utils.SecondsToTime)
            );
            // The fraction of 3605.9 is cut. Passing true shows the zero minutes between hours and
            // seconds, but adds nothing to a bare zero.
            Assert.Equal(["1h 5s", "1h 0m 5s", "0s"], [3605.9.ToTime(), 3605.0.ToTime(true), 0.0.ToTime(true)]);
            // The short form keeps the largest unit of 1h 2m 5s and turns a negative into zero;
            // the colon form lets hours run past 24, as 27 × 3,600 + 59 = 97,259.
            Assert.Equal(
                ["1h", "0s", "27:00:59"],
                [3725.0.ToTimeShort(), (-4.0).ToTimeShort(), 97259.0.ToTimeColoned()]
            );
            Assert.Equal(
                ["12a/sec", "40 per 3 sec"],
                [12e6.ToPostfixNotationPerSecond(true), 40.0.ToPostfixNotationPerNSecond(3)]
            );
        });
    }

    /// <summary>Runs on a French device, whose language the tables lack.</summary>
    private static void WithTables(Action<MemoryLog> test) =>
        Isolated.Run(() =>
        {
            var catalog = new ContentCatalog();
            catalog.Add("Localization/General", () => Table(General));
            catalog.Add("Localization/ui", () => Table("key,en\nok,Okay"));
            // Shares its last path segment with the table before it; lookups keep the first one's
            // Okay, and a warning is logged.
            catalog.Add("Localization/more/ui", () => Table("key,en\nok,Second"));
            var log = new MemoryLog();
            using var runtime = new Runtime(
                new Host
                {
                    Log = log,
                    Device = new() { Language = "fr" },
                },
                catalog
            );
            test(log);
            Assert.Empty(log.TakeErrors());
        });

    private static LocalizationTable Table(string csv)
    {
        var table = new LocalizationTable { newLineTokens = ["<n>"] };
        table.ReadSheet(Sheet.Split(csv, ','));
        return table;
    }
}
