namespace Glowtown.Engine;

/// <summary>When a clip switches one part on and off.</summary>
internal sealed record FlagTrack(string Path, (float Time, bool Active)[] Keys)
{
    public bool Sample(float time)
    {
        var index = Keys.Length - 1;
        while (index > 0 && Keys[index].Time > time)
            index--;
        return Keys[index].Active;
    }
}
