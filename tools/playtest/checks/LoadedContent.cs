/*
 * Builds every scene and loads every resource, then walks the object graph from them and keeps a
 * flat list of what it meets. Checks query that list by type through All. Visit handles a single
 * value and calls itself for owners and settings fields, while VisitList does so for the elements
 * of a list.
 */
namespace Glowtown.Playtest;

/// <summary>Every resource and scene of the game, built but not running, with all that they refer to.</summary>
internal sealed class LoadedContent
{
    /// <summary>
    /// Compares by reference, so that cycles end while two distinct rows with equal contents are
    /// both kept.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<(string Place, object Item)> items = [];

    public LoadedContent(GameDriver game)
    {
        Game = game;
        var catalog = game.Runtime.Catalog;
        Scenes = catalog.SceneNames.ToDictionary(name => name, catalog.BuildScene);
        // Resources go before scenes. An object that both reach is listed once, under the place
        // where it was first met.
        foreach (var path in catalog.Paths)
            Visit(Resources.Load<object>(path), path);
        foreach (var (name, scene) in Scenes)
            Visit(scene, $"scene {name}");
    }

    public GameDriver Game { get; }
    public IReadOnlyDictionary<string, SceneObject> Scenes { get; }

    /// <summary>Each object, component, asset and settings row of a kind, with words that say where it is.</summary>
    public IEnumerable<(string Place, T Item)> All<T>() =>
        items.Where(entry => entry.Item is T).Select(entry => (entry.Place, (T)entry.Item));

    // An array reports the assembly of its elements.
    private static bool IsGameType(Type type) => !type.IsArray && type.Assembly.GetName().Name!.StartsWith("Glowtown");

    private void Visit(object? value, string place)
    {
        if (value is null or string || value.GetType().IsValueType || !seen.Add(value))
            return;
        // An array or a library collection is only a container, so its elements are visited and it
        // is not listed itself. A game type that happens to be enumerable is treated as an object.
        if (value is System.Collections.IEnumerable list && (value is Array || !IsGameType(value.GetType())))
        {
            VisitList(list, place);
            return;
        }
        if (!IsGameType(value.GetType()))
            return;

        // Objects with a name of their own replace the place, and rows below them inherit it.
        place = value is SceneObject or Component or Asset { AssetName.Length: > 0 } ? value.ToString()! : place;
        items.Add((place, value));
        if (value is SceneObject node)
        {
            VisitList(node.Components, place);
            VisitList(node.Children, place);
            return;
        }
        // Going up to the owner brings in the whole object with its children, even if a setting
        // refers only to one component.
        if (value is Component component)
            Visit(component.Owner, place);
        if (value is Mesh)
            return;
        foreach (var field in CopiedFields.SettingsOf(value.GetType()))
            Visit(field.GetValue(value), place);
    }

    private void VisitList(System.Collections.IEnumerable list, string place)
    {
        // Only the values of a dictionary are visited, not its keys.
        foreach (var item in list is System.Collections.IDictionary map ? map.Values : list)
            Visit(item, place);
    }
}
