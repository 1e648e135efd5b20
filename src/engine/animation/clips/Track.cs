namespace Glowtown.Engine;

/// <summary>How one channel of one part changes over a clip; tracks on the same part and channel add up.</summary>
internal abstract class Track(string path, Channel channel)
{
    public string Path => path;

    public Channel Channel => channel;

    public abstract Vector4 Sample(float time);
}

/// <summary>Eases from key to key, and holds the first and last values beyond them.</summary>
internal sealed class KeyTrack(string path, Channel channel, Key<Vector4>[] keys) : Track(path, channel)
{
    public override Vector4 Sample(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            return from.Value + (to.Value - from.Value) * to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time));
        }
        return keys[^1].Value;
    }
}

/// <summary>A sine wave about zero.</summary>
internal sealed class WaveTrack(string path, Channel channel, Vector4 amplitude, float frequency, float phase)
    : Track(path, channel)
{
    public override Vector4 Sample(float time) => amplitude * MathF.Sin((time * frequency + phase) * MathF.Tau);
}
