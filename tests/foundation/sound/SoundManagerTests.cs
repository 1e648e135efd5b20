/*
 * Checks the sound manager's stored settings, its pool of sources, the cursor that picks a source
 * from a list, and playing clips by name. Clips carry a length but no samples, since the tests
 * look only at which sources run and for how long. Time is moved by hand, so each result depends
 * on how far it has advanced past a clip's two seconds.
 */
using Glowtown.Playtest;
using Velmora.Sound;

namespace Glowtown.Tests;

public sealed class SoundManagerTests : EngineTest
{
    private static readonly SoundClip TwoSeconds = Clip("long", 2);

    [Fact]
    public void StoredSettingsAreAppliedToTheTemplatesMusicAndWrittenBack()
    {
        Prefs.SetFloat("musicLevel", 0.5f);
        Prefs.SetInt("vibration", 5);
        Catalog.AddTemplate(() =>
        {
            var root = new SceneObject();
            var music = root.Add(new SoundSource { Clip = TwoSeconds, Volume = 0.4f });
            return root.Add(new SoundManager { MusicSource = music });
        });

        var music = SoundManager.Instance.MusicSource!;
        Advance(3);

        // The stored level scales the template's own volume: 0.5 * 0.4 = 0.2. The music still
        // plays after 3 seconds of a 2-second clip, so it loops.
        Assert.Equal((true, 0.2f), (music.IsPlaying, music.Volume));
        // A missing sound level is stored as 1, and the vibration value 5 is replaced by 0. The
        // default of -1 would show a missing key.
        Assert.Equal((1f, 0), (Prefs.GetFloat("soundLevel"), Prefs.GetInt("vibration", -1)));
    }

    [Fact]
    public void ThePoolGrowsWhenBusyAndFreesItsSourcesInRealTime()
    {
        var manager = SoundManager.Instance;
        manager.SoundVolume = 0.3f;
        Time.Scale = 0;

        // The set drops repeats, so 21 entries mean that no busy source was handed out twice.
        var sources = Enumerable.Range(0, 21).Select(_ => manager.Play(TwoSeconds)!).ToHashSet();

        Assert.Equal((21, 21), (sources.Count, manager.Sources.count));
        Assert.All(sources, source => Assert.Equal(0.3f, source.Volume));
        // Game time stands still at scale 0, so only a timer in real time can free the sources
        // once the clip's length has passed.
        Advance(2);
        Assert.All(sources, source => Assert.True(source.IsActiveAndEnabled));
        Advance(0.2);
        Assert.All(sources, source => Assert.False(source.IsActiveAndEnabled));
    }

    [Fact]
    public void ASourceFreedEarlyIsNotCutOffByItsOldTimer()
    {
        var manager = SoundManager.Instance;
        for (var i = 0; i < 20; i++)
            manager.Play(TwoSeconds)!.Owner.SetActive(false);

        // The pool stays at 20, so the loop reuses a source whose first 2-second timer may still
        // be pending; 3 seconds go beyond that timer.
        var loop = manager.Play(TwoSeconds, Vector3.One, loop: true)!;
        Advance(3);

        Assert.Equal((true, true, 20), (loop.IsPlaying, loop.Positional, manager.Sources.count));
    }

    [Fact]
    public void TheCursorSkipsBusyComponentsInBothDirections()
    {
        var items = Enumerable.Range(0, 4).Select(i => SceneObject.Spawn($"{i}").Add<SoundSource>()).ToList();
        var cursor = new ListIteratorBehaivor<SoundSource>(items);
        // Each read moves the cursor. With no inactive item it simply steps, back to 3 and then on
        // to 0.
        Assert.Equal([items[3], items[0]], [cursor.prevInactive, cursor.nextInactive]);

        items[0].Enabled = items[2].Enabled = false;

        // From 0 the cursor goes to 2, wraps past 3 to 0, then wraps backwards past 3 to 2.
        Assert.Equal([items[2], items[0], items[2]], [cursor.nextInactive, cursor.nextInactive, cursor.prevInactive]);
    }

    [Fact]
    public void ClipsArePlayedByNameAndAMissingOneOnlyWarns() =>
        Isolated.Run(() =>
        {
            var catalog = new ContentCatalog();
            catalog.Add(SoundList.ResourcePath, () => new SoundList { Clips = [Clip("pop", 1)] });
            var (log, heard) = (new MemoryLog(), new SoundRecorder());
            using var runtime = new Runtime(new Host { Log = log, Audio = heard }, catalog);

            var button = SceneObject.Spawn("button").Add<Button>();
            button.Owner.Add(new ButtonClickCustomSound { soundName = "pop" });
            button.Owner.Add<ButtonClickSound>();
            button.OnClick.Invoke();

            Assert.Null(SoundManager.Instance.Play("absent"));
            Assert.Null(SoundManager.Instance.Play(Array.Empty<SoundName>()));
            // One click starts one sound although the button has both click components.
            Assert.Equal(["pop"], heard.Started);
            Assert.Equal(["Sound absent doesn't exist"], log.Warnings);
        });

    private static SoundClip Clip(string name, float seconds) => new(seconds, () => []) { AssetName = name };
}
