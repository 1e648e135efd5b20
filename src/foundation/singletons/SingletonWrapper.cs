/*
 * Reads a singleton's static members by reflection: they are looked up once at construction and
 * read afresh on each access, and a missing one gives null or false.
 */
using System.Reflection;
using Velmora.Helpers.Events;

namespace Velmora.Helpers.Singletons;

/// <summary>Untyped access to a singleton, for code that has only its type.</summary>
public sealed class SingletonWrapper(Type type)
{
    /// <summary>
    /// Without FlattenHierarchy, a lookup on a derived type would miss the public statics that its
    /// base declares.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    private readonly PropertyInfo? instance = type.GetProperty(nameof(Instance), Statics);
    private readonly PropertyInfo? isInstanced = type.GetProperty(nameof(IsInstanced), Statics);
    private readonly FieldInfo? onInstanceChanged = type.GetField(nameof(OnInstanceChanged), Statics);

    public object? Instance => instance?.GetValue(null);

    public bool IsInstanced => isInstanced?.GetValue(null) is true;

    public EventBase? OnInstanceChanged => onInstanceChanged?.GetValue(null) as EventBase;

    public static bool IsSingleton(Type? type)
    {
        if (type is null)
            return false;

        // SoundManager isn't generic and gives null here, so the search goes on to its base, whose
        // open definition matches SingletonBehaviour.
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        return definition == typeof(SingletonBehaviour<>)
            || definition == typeof(SingletonAsset<>)
            || IsSingleton(type.BaseType);
    }
}
