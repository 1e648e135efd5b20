using Glowtown.Engine;

namespace Glowtown.Tests;

public sealed class QuietCollectorTests
{
    private const long Busy = QuietCollector.QuietFrameBytes;
    private const int Spell = Runtime.QuietFrames;

    /// <summary>Frames, each the bytes it allocates, and the frames after which a collection ran.</summary>
    public static TheoryData<string, long[], int[]> Runs =>
        new()
        {
            // A window's opening, then the window is looked at: two collections, one quiet spell apart, then none.
            { "burst", [QuietCollector.WorthCollecting, .. Quiet(3 * Spell)], [Spell + 1, 2 * Spell + 1] },
            // Busy frames put off the collection until a whole quiet spell has passed.
            { "busy", [QuietCollector.WorthCollecting, .. Quiet(Spell - 1), Busy, .. Quiet(Spell)], [2 * Spell + 1] },
            // A burst spread over busy frames counts as one.
            { "spread", [.. Enumerable.Repeat(Busy, 64), .. Quiet(3 * Spell)], [64 + Spell, 64 + 2 * Spell] },
            // A few kilobytes a frame are left to the runtime, however long they go on...
            { "trickle", Quiet(Spell * 40, 8 << 10), [] },
            // ...and do not make up what a small burst lacks.
            {
                "trickle, then little",
                [.. Quiet(Spell * 20, 8 << 10), QuietCollector.WorthCollecting / 2, .. Quiet(3 * Spell)],
                []
            },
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
