namespace Glowtown.Playtest;

/// <summary>
/// Finds the slowest frame that a player meets in play: from the first picture of a city on, all but the frames
/// that begin and end under the loading overlay. A frame that puts the overlay up, or takes it away, counts: the
/// player waited for it while looking at the city, or at a bar that had stopped.
/// </summary>
internal sealed class PlayFrames
{
    private bool playing;
    private bool lastUnderOverlay;

    /// <summary>In milliseconds; 0 until a city has been shown.</summary>
    public double WorstMs { get; private set; }

    /// <param name="underOverlay">Whether the loading overlay is in this frame's picture.</param>
    /// <param name="showsCity">Whether a city is shown, under the overlay or not.</param>
    public void Add(double milliseconds, bool underOverlay, bool showsCity)
    {
        playing |= showsCity && !underOverlay;
        if (playing && !(underOverlay && lastUnderOverlay))
            WorstMs = Math.Max(WorstMs, milliseconds);
        lastUnderOverlay = underOverlay;
    }
}
