using Glowtown.Playtest;

namespace Glowtown.Tests;

public sealed class PlayFramesTests
{
    /// <summary>Each frame is its milliseconds after a letter: T the title, O the loading overlay, C a city.</summary>
    [Theory]
    [InlineData("T300 O400 O200 C20 C10", 20)]
    [InlineData("O500 C9 C12 C11", 12)]
    [InlineData("C10 O70 O500 O30 C10", 70)]
    [InlineData("C10 O20 O500 C90 C10", 90)]
    [InlineData("T300 O400", 0)]
    public void CountsFromTheFirstCityAndLeavesOutWhatTheOverlayCovers(string frames, double worst)
    {
        var play = new PlayFrames();
        foreach (var frame in frames.Split(' '))
            play.Add(double.Parse(frame[1..]), underOverlay: frame[0] == 'O', showsCity: frame[0] != 'T');
        Assert.Equal(worst, play.WorstMs);
    }
}
