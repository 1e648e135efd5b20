/*
 * Runs each leg of the tour as a theory case of its own, once in English and once in Russian. The
 * abstract class holds the one theory, and its two sealed children only hand it a language.
 * TourTests pins the tour's languages to those two, so a change to that list fails there until the
 * classes are brought into line, and it tries the fault finder on a screen built for the purpose.
 */
using Glowtown.Content;
using Glowtown.Playtest;

namespace Glowtown.Tests;

/// <summary>Takes every leg of the tour in one language.</summary>
/// <remarks>Each language has a class of its own, so that the two run side by side.</remarks>
public abstract class TourLegTests(string language)
{
    public static IEnumerable<object[]> Legs => Tour.Legs.Select(leg => new object[] { leg });

    [Theory]
    [MemberData(nameof(Legs))]
    public void EveryScreenCanBeReachedReadAndTapped(string leg)
    {
        var faults = Tour.Take(leg, language);
        // The message joins the faults, so one failing leg lists them all.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}

[RunsLong(2)]
public sealed class EnglishTourTests() : TourLegTests("en");

[RunsLong(2)]
public sealed class RussianTourTests() : TourLegTests("ru");

public sealed class TourTests : GameTest
{
    [Fact]
    public void EveryLanguageIsTouredByAClassOfItsOwn() => Assert.Equal(["en", "ru"], Tour.Languages);

    [Fact]
    public void TheInspectionNamesEachKindOfFault() =>
        Profile.PlayWithoutScene(game =>
        {
            var screen = Elements.Screen("Screen", Layers.Windows);
            screen.Value("Fine", Ink.Body, At.Size(600, 60), "Easy to <b>read</b>");
            screen.Value("Key", Ink.Body, At.Size(600, 60), "shop_title");
            screen.Value("Placeholder", Ink.Body, At.Size(600, 60), "Level {0}");
            screen.Value("Shrunk", Ink.Strong, At.Size(200, 60), "A tight squeeze");
            screen.Value("Clipped", Ink.Title, At.Size(100, 60), "Far too long");
            // Both buttons have the same size, so only the pointer margin keeps the second off the
            // list.
            screen.Button("Small", Palette.Pink, At.Size(200, 80));
            screen.Button("Widened", Palette.Pink, At.Size(200, 80)).Face.PointerMargin = 8;
            screen.EnterScene();
            game.Frame();

            Assert.Equal(
                ["Key)", "Placeholder)", "Shrunk)", "Clipped)", "Small)"],
                Legibility.FindFaults().Select(fault => fault.Split('/')[^1])
            );
        });
}
