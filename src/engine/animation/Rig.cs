namespace Glowtown.Engine;

/// <summary>One animator's hold on its parts' placement and values: it samples clips, cross-fades and writes the result.</summary>
internal sealed class Rig
{
    private readonly RigLayout layout;
    private readonly Binding[] bindings;
    private bool showing;

    /// <param name="layout">What to bind.</param>
    /// <param name="root">The animator's object.</param>
    /// <param name="knownRest">The rest values, when the parts may have been copied in mid-motion.</param>
    public Rig(RigLayout layout, SceneObject root, Vector4[]? knownRest)
    {
        this.layout = layout;
        bindings = new Binding[layout.Slots.Count];
        Rest = knownRest ?? new Vector4[bindings.Length];
        for (var i = 0; i < bindings.Length; i++)
        {
            var (path, channel) = layout.Slots[i];
            var part = PartPath.Find(root, path);
            var target = part is null ? null : channel.Bind(part);
            if (knownRest is null && target is not null)
                Rest[i] = channel.ReadRest(target);
            bindings[i] = new Binding(channel, target is null ? null : part, target)
            {
                Shown = knownRest is null ? channel.Neutral(Rest[i]) : Vector4.NaN,
            };
        }
    }

    public Vector4[] Rest { get; }

    /// <summary>Makes the pose now showing the one that the next fade starts from.</summary>
    public void BeginFade()
    {
        foreach (ref var binding in bindings.AsSpan())
            binding.FadeFrom = binding.Shown;
    }

    /// <summary>Forgets what is showing: the next pose is written in full and does not fade in.</summary>
    public void Interrupt() => showing = false;

    public void Pose(Animator? animator, AnimatorState? state, float time, float weight)
    {
        foreach (ref var binding in bindings.AsSpan())
            (binding.Sum, binding.Animated) = (Vector4.Zero, false);
        if (state is not null)
            Accumulate(layout.StateTracks[state.Index], time);
        foreach (var (parameter, tracks) in layout.Drives)
            Accumulate(tracks, animator?.GetFloat(parameter) ?? 0);

        for (var i = 0; i < bindings.Length; i++)
            Write(ref bindings[i], Rest[i], weight);
        showing = true;
    }

    private void Accumulate((int Slot, Track Track)[] tracks, float time)
    {
        foreach (var (slot, track) in tracks)
        {
            bindings[slot].Sum += track.Sample(time);
            bindings[slot].Animated = true;
        }
    }

    private void Write(ref Binding binding, Vector4 rest, float weight)
    {
        var value = binding.Animated ? binding.Sum : binding.Channel.Neutral(rest);
        if (!showing)
            binding.FadeFrom = value;
        if (weight < 1)
            value = binding.Channel.Blend(binding.FadeFrom, value, weight);

        // Leaving an unchanged value alone lets game code move a part that the current state does not.
        var due = value != binding.Shown || (!showing && binding.Animated);
        if (due && binding.Part.IsAlive())
            binding.Channel.Write(binding.Target!, rest, value);
        binding.Shown = value;
    }

    private record struct Binding(Channel Channel, SceneObject? Part, object? Target)
    {
        public Vector4 Sum;
        public Vector4 Shown;
        public Vector4 FadeFrom;
        public bool Animated;
    }
}
