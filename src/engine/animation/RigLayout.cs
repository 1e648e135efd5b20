namespace Glowtown.Engine;

/// <summary>Numbers everything that a graph's clips touch, so that animators keep their bindings in plain arrays.</summary>
internal sealed class RigLayout
{
    public RigLayout(AnimatorGraph graph)
    {
        StateTracks = [.. graph.States.Select(state => Number(state.Clip))];
        Drives = [.. graph.Drives.Select(drive => (drive.Parameter, Number(drive.Clip)))];
        FlagPaths = [.. graph.States.SelectMany(state => state.Clip.Flags).Select(flag => flag.Path).Distinct()];
        StateFlags = [.. graph.States.Select(state => FlagsOf(state.Clip))];
    }

    /// <summary>Each animated channel of each part.</summary>
    public List<(string Path, Channel Channel)> Slots { get; } = [];

    public (int Slot, Track Track)[][] StateTracks { get; }

    public (string Parameter, (int Slot, Track Track)[] Tracks)[] Drives { get; }

    /// <summary>Each part that some clip switches on or off.</summary>
    public string[] FlagPaths { get; }

    /// <summary>By state, then in the order of <see cref="FlagPaths"/>.</summary>
    public FlagTrack?[][] StateFlags { get; }

    private FlagTrack?[] FlagsOf(AnimationClip clip) =>
        [.. FlagPaths.Select(path => clip.Flags.FindLast(flag => flag.Path == path))];

    private (int, Track)[] Number(AnimationClip clip) => [.. clip.Tracks.Select(track => (SlotOf(track), track))];

    private int SlotOf(Track track)
    {
        var slot = (track.Path, track.Channel);
        if (!Slots.Contains(slot))
            Slots.Add(slot);
        return Slots.IndexOf(slot);
    }
}
