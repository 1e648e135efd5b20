/*
 * Reflects over a type's instance fields and caches two selections of them per type: those a
 * template hands to its copies, and those through which an object may be reached. Both draw on
 * AllOf, which lists base class fields first. MayRefer and ReferencesOf call each other to look
 * inside nested structs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Glowtown.Engine;

/// <summary>Tells a type's settings, which templates hand on, from its run-time state, which starts afresh.</summary>
public static class CopiedFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Settings = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> References = new();

    /// <summary>Whatever content can set (public or internal), and whatever is marked <see cref="CopiedAttribute"/>.</summary>
    public static FieldInfo[] SettingsOf(Type type) =>
        Settings.GetOrAdd(type, static type => [.. AllOf(type).Where(IsSetting)]);

    /// <summary>Every field that may lead to an object.</summary>
    internal static FieldInfo[] ReferencesOf(Type type) =>
        References.GetOrAdd(type, static type => [.. AllOf(type).Where(field => MayRefer(field.FieldType))]);

    /// <summary>
    /// Primitives must be ruled out before the recursion: an int holds a field of type int, so
    /// looking inside would never end. Other structs count only if some field, at any depth, may
    /// refer.
    /// </summary>
    internal static bool MayRefer(Type type) =>
        type.IsValueType ? !type.IsPrimitive && ReferencesOf(type).Length > 0 : type != typeof(string);

    /// <summary>
    /// Reflection on a derived type leaves out the private fields of its bases, so each level is
    /// asked for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> AllOf(Type? type) =>
        type is null ? [] : AllOf(type.BaseType).Concat(type.GetFields(Declared));

    private static bool IsSetting(FieldInfo field)
    {
        // Tested first, so a delegate field is left out even when it is public or marked.
        if (field.FieldType.IsAssignableTo(typeof(Delegate)))
            return false;
        if (field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly || field.IsDefined(typeof(CopiedAttribute)))
            return true;
        // The backing field is private, so the accessors decide: { get; internal set; } is a
        // setting, { get; private set; } is not, and a public get-only property is.
        return PropertyBackedBy(field) is { } property && property.GetAccessors(nonPublic: true).All(IsReachable);
    }

    /// <summary>
    /// "&lt;Rect&gt;k__BackingField" yields "Rect", the text between the angle brackets.
    /// </summary>
    private static PropertyInfo? PropertyBackedBy(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;

    private static bool IsReachable(MethodInfo accessor) =>
        accessor.IsPublic || accessor.IsAssembly || accessor.IsFamilyOrAssembly;
}
