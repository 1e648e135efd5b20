/*
 * Registers the game's sounds and measures the samples of every clip in the sound list, button
 * clicks included.
 */
using Glowtown.Content;
using Velmora.Sound;

namespace Glowtown.Tests;

public sealed class SoundTests : EngineTest
{
    [Fact]
    public void NoSoundClipsStaysSilentOrClicksAtItsEnds()
    {
        // The list is looked up as a resource next, so registering has to come first.
        Sounds.Register(Catalog);
        var list = Resources.Require<SoundList>(SoundList.ResourcePath);

        Assert.All(
            list.Clips.Concat(list.ButtonClickClips),
            clip =>
            {
                var samples = clip.Samples;
                Assert.Equal(clip.Length, (double)samples.Length / SoundClip.SampleRate, precision: 3);
                // The lower bound rejects a silent clip, and the upper one keeps peaks clear of
                // full scale at 1.
                Assert.InRange(samples.Max(Math.Abs), 0.1, 0.9);
                Assert.True(samples.All(float.IsFinite));
                // An effect begins and ends at rest, and a loop's end meets its beginning.
                Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, 0.02);
            }
        );
    }
}
