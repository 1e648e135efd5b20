namespace Glowtown.Playtest;

/// <summary>Stands in for the sound device and notes what would have been heard.</summary>
public sealed class SoundRecorder : IAudioOutput
{
    /// <summary>The name of every clip that was started, in order.</summary>
    public List<string> Started { get; } = [];

    public List<Voice> Playing { get; } = [];

    void IAudioOutput.Start(Voice voice)
    {
        Started.Add(voice.Clip.AssetName);
        Playing.Add(voice);
    }

    void IAudioOutput.Stop(Voice voice) => Playing.Remove(voice);

    void IAudioOutput.SetPaused(bool paused) { }
}
