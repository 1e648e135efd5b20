using Glowtown.Content;
using Glowtown.Playtest;

namespace Glowtown.Tests;

public sealed class TourTests : GameTest
{
    public static IEnumerable<object[]> Trips =>
        from language in Tour.Languages
        from leg in Tour.Legs
        select new object[] { leg, language };

    [Theory]
    [MemberData(nameof(Trips))]
    public void EveryScreenCanBeReachedReadAndTapped(string leg, string language)
    {
        var faults = Tour.Take(leg, language);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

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
