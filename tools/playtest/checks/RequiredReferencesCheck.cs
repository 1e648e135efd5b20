/*
 * Compares the nullable annotations of settings fields with the values loaded into them. Run reads
 * each field's annotation by reflection, and IsMissing applies it to the value and, through
 * ElementOf, to list elements at any depth.
 */
using System.Reflection;

namespace Glowtown.Playtest;

/// <summary>A setting whose type is not nullable must be set, and a list of such must have no gaps.</summary>
internal sealed class RequiredReferencesCheck : IContentCheck
{
    private readonly NullabilityInfoContext nullability = new();

    public IEnumerable<string> Run(LoadedContent content) =>
        from entry in content.All<object>()
        where entry.Item is not SceneObject
        from field in CopiedFields.SettingsOf(entry.Item.GetType())
        where !field.FieldType.IsValueType && IsMissing(field.GetValue(entry.Item), nullability.Create(field))
        select $"{entry.Place}: {field.DeclaringType!.Name}.{field.Name} is not set";

    /// <summary>
    /// Only a declared non-null type makes null a mistake; an unknown annotation passes. Lists of
    /// value types do not match the second case and pass as well.
    /// </summary>
    private static bool IsMissing(object? value, NullabilityInfo declared) =>
        value switch
        {
            null => declared.ReadState == NullabilityState.NotNull,
            IEnumerable<object?> list when ElementOf(declared) is { } element => list.Any(item =>
                IsMissing(item, element)
            ),
            _ => false,
        };

    private static NullabilityInfo? ElementOf(NullabilityInfo list) =>
        list.ElementType ?? list.GenericTypeArguments.FirstOrDefault();
}
