namespace Glowtown.Engine;

/// <summary>The place from which positional sounds are heard. With none, they play at full volume.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => Runtime.Current.Sound.Listener = this;

    protected override void OnDisable()
    {
        if (Runtime.Current.Sound.Listener == this)
            Runtime.Current.Sound.Listener = null;
    }
}
