/*
 * Copies a tree in three passes that share one copier. The first builds the objects and bare
 * components and records each original with its twin; the second fills in the components' fields
 * through Remap; the third adds the components to their objects. Remap can therefore redirect a
 * reference to any part of the tree, whatever the order, while objects and components outside it
 * stay as they are. The result belongs to no scene, so no creation handler runs.
 */
using System.Collections;
using System.Reflection;

namespace Glowtown.Engine;

/// <summary>Makes a deep copy of an object tree, pointing references inside the tree at their counterparts.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// MemberwiseClone is protected, so it is reached through a delegate that takes the object as
    /// its argument. It runs no constructor.
    /// </summary>
    private static readonly Func<object, object> ShallowClone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by identity, so originals that compare equal still get separate copies.
    /// </summary>
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy, SceneObject Owner)> components = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier();
        var root = copier.CopyObjects(source, null);
        foreach (var (original, copy, _) in copier.components)
            copier.CopySettings(original, copy);
        // Adding comes last, so that AttachTo finds the settings of all the copies already in
        // place.
        foreach (var (_, copy, owner) in copier.components)
            owner.Add(copy);
        return root;
    }

    public object? Remap(object? value)
    {
        if (value is null or string or Asset)
            return value;
        if (counterparts.TryGetValue(value, out var counterpart))
            return counterpart;

        // The order of the cases matters: objects and components reaching this point lie outside
        // the tree and are shared, and a type that no case claims is shared too.
        var type = value.GetType();
        return value switch
        {
            SceneObject or Component => value,
            SignalBase signal => CopySignal(signal, null),
            Array array => CopyArray(array),
            IList list when IsGeneric(type, typeof(List<>)) => CopyList(list),
            IDictionary map when IsGeneric(type, typeof(Dictionary<,>)) => CopyMap(map),
            IEnumerable when IsGeneric(type, typeof(HashSet<>)) => Activator.CreateInstance(type, value),
            _ when IsCloned(type) => Clone(value),
            _ => value,
        };
    }

    /// <summary>
    /// A struct is cloned only if it may hold references, as assigning it copies the rest; a class
    /// must carry the attribute.
    /// </summary>
    private static bool IsCloned(Type type) =>
        type.IsValueType ? CopiedFields.MayRefer(type) : type.IsDefined(typeof(CopiedAttribute));

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    private SceneObject CopyObjects(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name)
        {
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copy.SetActive(source.ActiveSelf);
        // A null graph keeps the copy outside any scene, and attaching children in source order
        // preserves their sibling order.
        copy.Attach(parent, null);
        counterparts[source] = copy;

        foreach (var component in source.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            counterparts[component] = twin;
            components.Add((component, twin, copy));
        }
        foreach (var child in source.Children)
            CopyObjects(child, copy);
        return copy;
    }

    private void CopySettings(Component source, Component copy)
    {
        foreach (var field in CopiedFields.SettingsOf(source.GetType()))
        {
            var value = field.GetValue(source);
            // The constructor may already have subscribed to a signal of its own, so that one is kept.
            field.SetValue(copy, value is SignalBase signal ? CopySignal(signal, field.GetValue(copy)) : Remap(value));
        }
    }

    private SignalBase CopySignal(SignalBase source, object? existing)
    {
        // A signal the copy's constructor made is reused, with its subscriptions; if both sides
        // hold the same instance, it is not wired onto itself.
        var copy = (SignalBase)(existing ?? Activator.CreateInstance(source.GetType())!);
        if (copy != source)
            copy.CopyWiring(source, this);
        return copy;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // The clone already holds the elements, so only those that may refer into the tree are
        // replaced.
        if (source.Rank == 1 && CopiedFields.MayRefer(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Remap(source.GetValue(i)), i);
        }
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (var item in source)
            copy.Add(Remap(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(source.GetType())!;
        foreach (DictionaryEntry entry in source)
            copy.Add(Remap(entry.Key)!, Remap(entry.Value));
        return copy;
    }

    private object Clone(object source)
    {
        // Recorded before its fields are followed, so a cycle leading back here finds this copy
        // instead of recursing forever. A struct is changed inside its box, which is then
        // returned.
        var copy = counterparts[source] = ShallowClone(source);
        foreach (var field in CopiedFields.ReferencesOf(source.GetType()))
            field.SetValue(copy, Remap(field.GetValue(source)));
        return copy;
    }
}
