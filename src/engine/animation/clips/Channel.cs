namespace Glowtown.Engine;

/// <summary>One animatable property, with its value packed into four numbers.</summary>
public abstract class Channel
{
    private protected Channel() { }

    /// <summary>An offset from the rest position.</summary>
    internal static Channel Position { get; } = new PositionChannel();

    /// <summary>Euler angles on top of the rest rotation.</summary>
    internal static Channel Rotation { get; } = new RotationChannel();

    /// <summary>Growth from the rest scale: 0 leaves it, -1 shrinks it to nothing.</summary>
    internal static Channel Scale { get; } = new ScaleChannel();

    /// <summary>A number on a component. Clips of one graph must share the instance to blend with each other.</summary>
    public static Channel<float> Of<T>(Func<T, float> get, Action<T, float> set, Func<SceneObject, T?>? find = null)
        where T : Component =>
        new ComponentChannel<T, float>(get, set, find, value => new Vector4(value), packed => packed.X);

    /// <summary>A colour on a component. Clips of one graph must share the instance to blend with each other.</summary>
    public static Channel<Color> Of<T>(Func<T, Color> get, Action<T, Color> set, Func<SceneObject, T?>? find = null)
        where T : Component =>
        new ComponentChannel<T, Color>(get, set, find, color => color.ToVector(), Color.FromVector);

    /// <summary>What holds the property on a part, or null when the part has no such thing.</summary>
    internal virtual object? Bind(SceneObject part) => part;

    internal abstract Vector4 ReadRest(object target);

    internal abstract void Write(object target, Vector4 rest, Vector4 value);

    /// <summary>The value that leaves the property at rest.</summary>
    internal virtual Vector4 Neutral(Vector4 rest) => Vector4.Zero;

    internal virtual Vector4 Blend(Vector4 from, Vector4 to, float weight) => Vector4.Lerp(from, to, weight);

    private sealed class PositionChannel : Channel
    {
        // An interface element rests at its anchors, wherever layout takes those.
        internal override object Bind(SceneObject part) => part.Rect ?? (object)part;

        internal override Vector4 ReadRest(object target) =>
            target is UiRect rect ? rect.AnchoredPosition.AsVector4() : ((SceneObject)target).LocalPosition.AsVector4();

        internal override void Write(object target, Vector4 rest, Vector4 value)
        {
            if (target is UiRect rect)
                rect.AnchoredPosition = (rest + value).AsVector2();
            else
                ((SceneObject)target).LocalPosition = (rest + value).AsVector3();
        }
    }

    private sealed class RotationChannel : Channel
    {
        internal override Vector4 ReadRest(object target) => ((SceneObject)target).LocalRotation.AsVector4();

        internal override void Write(object target, Vector4 rest, Vector4 value) =>
            ((SceneObject)target).LocalRotation = rest.AsQuaternion() * Rotations.Euler(value.AsVector3());

        // Whole turns are dropped, so that a wheel does not spin backwards as it stops.
        internal override Vector4 Blend(Vector4 from, Vector4 to, float weight) =>
            Vector4.Lerp(from + Vector4.Round((to - from) / 360) * 360, to, weight);
    }

    private sealed class ScaleChannel : Channel
    {
        internal override Vector4 ReadRest(object target) => ((SceneObject)target).LocalScale.AsVector4();

        internal override void Write(object target, Vector4 rest, Vector4 value) =>
            ((SceneObject)target).LocalScale = (rest * (Vector4.One + value)).AsVector3();
    }

    private sealed class ComponentChannel<T, TValue>(
        Func<T, TValue> get,
        Action<T, TValue> set,
        Func<SceneObject, T?>? find,
        Func<TValue, Vector4> pack,
        Func<Vector4, TValue> unpack
    ) : Channel<TValue>
        where T : Component
    {
        internal override Vector4 Pack(TValue value) => pack(value);

        internal override object? Bind(SceneObject part) => find is null ? part.Get<T>() : find(part);

        internal override Vector4 ReadRest(object target) => pack(get((T)target));

        internal override void Write(object target, Vector4 rest, Vector4 value) => set((T)target, unpack(value));

        internal override Vector4 Neutral(Vector4 rest) => rest;
    }
}

/// <summary>A channel whose keys are values of type <typeparamref name="TValue"/>.</summary>
public abstract class Channel<TValue> : Channel
{
    private protected Channel() { }

    internal abstract Vector4 Pack(TValue value);
}
