using Glowtown.Engine;

namespace Glowtown.Tests;

public sealed class QuietCollectorTests
{
    private const long Busy = QuietCollector.QuietFrameBytes;
    private const int Spell = QuietCollector.QuietFrames;

    /// <summary>Frames, each the bytes it allocates, and the frames after which a collection ran.</summary>
    public static TheoryData<string, long[], int[]> Runs =>
        new()
        {
            // A window's opening, then the window is looked at: two collections, one quiet spell apart, then none.
            { "burst", [QuietCollector.WorthCollecting, .. Quiet(3 * Spell)], [Spell + 1, 2 * Spell + 1] },
            // Busy frames put off the collection until a whole quiet spell has passed.
            { "busy", [QuietCollector.WorthCollecting, .. Quiet(Spell - 1), Busy, .. Quiet(Spell)], [2 * Spell + 1] },
            // A few kilobytes a frame add up, slowly, to a collection.
            { "trickle", Quiet(Spell * 20, 8 << 10), [Spell * 18, Spell * 19] },
            { "little", [QuietCollector.WorthCollecting / 2, .. Quiet(3 * Spell)], [] },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void CollectsAfterNewObjectsOnlyOnceTheFramesAreQuiet(string run, long[] frames, int[] expected)
    {
        var (allocated, collectedAfter, frame) = (0L, new List<int>(), 0);
        var collector = new QuietCollector(() => allocated, () => collectedAfter.Add(frame));
        foreach (var bytes in frames)
        {
            allocated += bytes;
            frame++;
            collector.EndFrame();
        }
        Assert.True(expected.SequenceEqual(collectedAfter), $"{run}: {string.Join(", ", collectedAfter)}");
    }

    private static long[] Quiet(int count, long bytes = 1 << 10) => Enumerable.Repeat(bytes, count).ToArray();
}
