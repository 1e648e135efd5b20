namespace Glowtown.Engine;

/// <summary>Makes the mixer's voices heard.</summary>
public interface IAudioOutput
{
    /// <summary>Begins to play a voice. Its gain and pitch may change with every frame.</summary>
    void Start(Voice voice);

    /// <summary>Ends a voice; called for every voice, also one that has run out.</summary>
    void Stop(Voice voice);

    void SetPaused(bool paused);
}
