/*
 * Looks at the rows held by components outside the scenes, and reports a row whose own settings
 * lead back to the root object of that component, unless its type carries the Copied attribute.
 */
namespace Glowtown.Playtest;

/// <summary>A settings row that points into its own template must be marked, or every copy would act on the template.</summary>
internal sealed class SharedRowsCheck : IContentCheck
{
    public IEnumerable<string> Run(LoadedContent content) =>
        from entry in content.All<Component>()
        where !content.Scenes.Values.Contains(entry.Item.Owner.Root)
        from row in SettingsOf(entry.Item)
        where
            row is not (SceneObject or Component or Asset)
            && row.GetType() is { IsValueType: false } type
            && !type.IsDefined(typeof(CopiedAttribute), true)
        where
            SettingsOf(row)
                .Any(value => (value as SceneObject ?? (value as Component)?.Owner)?.Root == entry.Item.Owner.Root)
        select $"{entry.Place}: {row.GetType().Name} refers to objects of the template but is not marked [Copied]";

    /// <summary>
    /// Lists are flattened by one level and nulls dropped, so a caller sees single rows and list
    /// elements alike. A string is no sequence of objects and stays whole.
    /// </summary>
    private static IEnumerable<object> SettingsOf(object holder) =>
        CopiedFields
            .SettingsOf(holder.GetType())
            .Select(field => field.GetValue(holder))
            .SelectMany(value => value as IEnumerable<object?> ?? [value])
            .OfType<object>();
}
