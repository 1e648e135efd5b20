/*
 * Checks a mixer by the samples it writes. Play starts a voice on a constant half-second clip and
 * mixes until it is heard; each test then reads, or mixes again into, the one-second buffer they
 * share.
 */
using System.Threading;
using Glowtown.Desktop;

namespace Glowtown.Tests;

public sealed class VoiceMixerTests : EngineTest
{
    private readonly VoiceMixer mixer = new();
    private readonly float[] output = new float[SoundClip.SampleRate];

    [Theory]
    [InlineData(1, 22050)]
    [InlineData(2, 11025)]
    public void AClipPlaysOnceAtItsPitch(float pitch, int heardSamples)
    {
        Play(new SoundSource { Pitch = pitch });
        Assert.Equal(heardSamples, output.Count(sample => sample != 0));
        Assert.Equal(0.25f, output[0]);
    }

    [Fact]
    public void ALoopHasNoGapWaitsOutAPauseAndFadesWhenStopped()
    {
        var voice = Play(new SoundSource { Loop = true });
        Assert.DoesNotContain(0, output);

        mixer.SetPaused(true);
        mixer.Mix(output);
        Assert.Equal(0, output.Max());

        mixer.SetPaused(false);
        mixer.Stop(voice);
        mixer.Mix(output);
        Assert.Equal(0.25f, output[0], 0.01f);
        Assert.Equal(0, output[500..].Max());
    }

    private Voice Play(SoundSource source)
    {
        var clip = new SoundClip(0.5f, () => [.. Enumerable.Repeat(0.5f, SoundClip.SampleRate / 2)]);
        source.Volume = 0.5f;
        var voice = new Voice(SceneObject.Spawn("Sound").Add(source), clip);
        mixer.Start(voice);
        // Mixing is repeated because the first buffers may still be silent. The mix that ends the
        // wait leaves the clip in output from its first sample on, at 0.5 * 0.5 = 0.25.
        Assert.True(SpinWait.SpinUntil(IsHeard, TimeSpan.FromSeconds(30)));
        return voice;

        bool IsHeard()
        {
            mixer.Mix(output);
            return output[0] != 0;
        }
    }
}
