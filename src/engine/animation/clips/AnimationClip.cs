namespace Glowtown.Engine;

/// <summary>A shared, keyframed motion of an object's parts, written as a chain of calls.</summary>
/// <remarks>
/// <see cref="Part"/> picks what the calls after it move; at first that is the animator's own object. Moves, turns and
/// scales are relative to how the part was authored and add up, so one clip fits bodies of any proportions.
/// </remarks>
/// <example>
/// <code>
/// AnimationClip.Loop(0.8f)
///     .Part("LegL").Swing(x: 30)
///     .Part("LegR").Swing(x: -30)
///     .Part("Hips").Turn(x: 4).Bob(y: 0.03f, cycles: 2);
/// </code>
/// </example>
public sealed class AnimationClip
{
    private string part = "";

    private AnimationClip(float length, bool loops) => (Length, Loops) = (length, loops && length > 0);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal List<Track> Tracks { get; } = [];

    internal List<FlagTrack> Flags { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<ClipEvent> Events { get; } = [];

    public static AnimationClip Loop(float seconds) => new(seconds, loops: true);

    /// <summary>A clip that holds its last pose when it ends.</summary>
    public static AnimationClip Once(float seconds) => new(seconds, loops: false);

    /// <summary>A pose with no length.</summary>
    public static AnimationClip Still() => Once(0);

    /// <summary>Picks a part by a path such as "Hips/LegL", whose first name may lie at any depth.</summary>
    public AnimationClip Part(string path)
    {
        part = path;
        return this;
    }

    /// <summary>Adds all that another clip does, at that clip's own timing: a seated pose under a gesture, say.</summary>
    public AnimationClip Including(AnimationClip other)
    {
        Tracks.AddRange(other.Tracks);
        Flags.AddRange(other.Flags);
        other.Events.ForEach(Add);
        return this;
    }

    public AnimationClip Move(float x = 0, float y = 0, float z = 0) => Move((0, new Vector3(x, y, z)));

    public AnimationClip Move(params Key<Vector3>[] keys) => Keyed(Channel.Position, keys, Vector.AsVector4);

    public AnimationClip MoveX(params Key<float>[] keys) => Along(Channel.Position, Vector4.UnitX, keys);

    public AnimationClip MoveY(params Key<float>[] keys) => Along(Channel.Position, Vector4.UnitY, keys);

    public AnimationClip MoveZ(params Key<float>[] keys) => Along(Channel.Position, Vector4.UnitZ, keys);

    /// <summary>Holds a turn, in degrees.</summary>
    public AnimationClip Turn(float x = 0, float y = 0, float z = 0) => Turn((0, new Vector3(x, y, z)));

    public AnimationClip Turn(params Key<Vector3>[] keys) => Keyed(Channel.Rotation, keys, Vector.AsVector4);

    public AnimationClip TurnX(params Key<float>[] keys) => Along(Channel.Rotation, Vector4.UnitX, keys);

    public AnimationClip TurnY(params Key<float>[] keys) => Along(Channel.Rotation, Vector4.UnitY, keys);

    public AnimationClip TurnZ(params Key<float>[] keys) => Along(Channel.Rotation, Vector4.UnitZ, keys);

    /// <summary>Turns steadily by these degrees over the clip.</summary>
    public AnimationClip Spin(float x = 0, float y = 0, float z = 0) =>
        Turn((0, Vector3.Zero), (Length, new Vector3(x, y, z), Ease.Linear));

    /// <summary>Holds a multiple of the authored scale.</summary>
    public AnimationClip Scale(float factor) => Scale((0, factor));

    public AnimationClip Scale(params Key<float>[] keys) => Stretch(Vector4.One, keys);

    public AnimationClip Scale(params Key<Vector3>[] keys) =>
        Keyed(Channel.Scale, keys, factor => (factor - Vector3.One).AsVector4());

    public AnimationClip ScaleX(params Key<float>[] keys) => Stretch(Vector4.UnitX, keys);

    public AnimationClip ScaleY(params Key<float>[] keys) => Stretch(Vector4.UnitY, keys);

    public AnimationClip ScaleZ(params Key<float>[] keys) => Stretch(Vector4.UnitZ, keys);

    /// <summary>Rocks to either side, <paramref name="cycles"/> times a clip, starting a share of a cycle in.</summary>
    public AnimationClip Swing(float x = 0, float y = 0, float z = 0, int cycles = 1, float phase = 0) =>
        Wave(Channel.Rotation, new Vector4(x, y, z, 0), cycles, phase);

    /// <summary>Slides to either side, <paramref name="cycles"/> times a clip, starting a share of a cycle in.</summary>
    public AnimationClip Bob(float x = 0, float y = 0, float z = 0, int cycles = 1, float phase = 0) =>
        Wave(Channel.Position, new Vector4(x, y, z, 0), cycles, phase);

    /// <summary>Swells and shrinks by a share of the authored scale.</summary>
    public AnimationClip Pulse(float share, int cycles = 1, float phase = 0) =>
        Wave(Channel.Scale, new Vector4(share), cycles, phase);

    /// <summary>Fades the part's alpha group or, when it has none, its graphic or view.</summary>
    public AnimationClip Alpha(params Key<float>[] keys) => Value(ColorChannels.Alpha, keys);

    /// <summary>Colours the part's graphic or view.</summary>
    public AnimationClip Tint(params Key<Color>[] keys) => Value(ColorChannels.Tint, keys);

    /// <summary>Sets a component's value outright; states that do not set it bring back the authored one.</summary>
    public AnimationClip Value<T>(Channel<T> channel, params Key<T>[] keys) => Keyed(channel, keys, channel.Pack);

    /// <summary>Keeps the part on for as long as the clip plays.</summary>
    public AnimationClip Shown() => Active((0, true));

    /// <summary>Keeps the part off for as long as the clip plays.</summary>
    public AnimationClip Hidden() => Active((0, false));

    /// <summary>Switches the part on and off; states that do not switch it bring back its authored flag.</summary>
    public AnimationClip Active(params (float Time, bool Active)[] keys)
    {
        Flags.Add(new FlagTrack(part, [.. keys.OrderBy(key => key.Time)]));
        return this;
    }

    /// <summary>Calls a component of the current part, or of its nearest ancestor that has one, at a moment of the clip.</summary>
    public AnimationClip At<T>(float time, Action<T> call)
        where T : Component
    {
        var path = part;
        Add(new ClipEvent(MathF.Min(time, Length), animator => call(PartPath.Receiver<T>(animator.Owner, path))));
        return this;
    }

    public AnimationClip AtEnd<T>(Action<T> call)
        where T : Component => At(Length, call);

    private void Add(ClipEvent added) =>
        Events.Insert(Events.FindLastIndex(other => other.Time <= added.Time) + 1, added);

    private AnimationClip Along(Channel channel, Vector4 axis, Key<float>[] keys) =>
        Keyed(channel, keys, amount => axis * amount);

    private AnimationClip Stretch(Vector4 axes, Key<float>[] keys) =>
        Keyed(Channel.Scale, keys, factor => axes * (factor - 1));

    private AnimationClip Keyed<T>(Channel channel, Key<T>[] keys, Func<T, Vector4> pack)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        var packed = keys.OrderBy(key => key.Time).Select(key => new Key<Vector4>(key.Time, pack(key.Value), key.Ease));
        Tracks.Add(new KeyTrack(part, channel, [.. packed]));
        return this;
    }

    private AnimationClip Wave(Channel channel, Vector4 amplitude, int cycles, float phase)
    {
        Tracks.Add(new WaveTrack(part, channel, amplitude, Length > 0 ? cycles / Length : 0, phase));
        return this;
    }
}
