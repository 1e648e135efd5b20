using System.Reflection;
using Game;
using Velmora.Localization;
using VL;

namespace Glowtown.Playtest;

/// <summary>Every resource and scene of the game, built but not running, with all that they refer to.</summary>
internal sealed class LoadedContent
{
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<(string Place, object Item)> items = [];
    private readonly Dictionary<string, SceneObject> scenes = [];

    public LoadedContent(GameDriver game)
    {
        Game = game;
        var catalog = game.Runtime.Catalog;
        foreach (var name in catalog.SceneNames)
            TryBuild($"scene {name}", () => scenes[name] = catalog.BuildScene(name));
        foreach (var path in catalog.Paths)
            TryBuild(path, () => Visit(Resources.Load<object>(path), path));
        foreach (var (name, scene) in Scenes)
            Visit(scene, $"scene {name}");
    }

    public GameDriver Game { get; }
    public IReadOnlyDictionary<string, SceneObject> Scenes => scenes;

    /// <summary>Each resource or scene that could not be built, with the reason, such as a missing picture.</summary>
    public List<string> Failures { get; } = [];

    /// <summary>The code of the rules, which asks the content for things by name.</summary>
    public ArgumentTracer Code { get; } =
        new(typeof(Localizator).Assembly, typeof(VLSdk).Assembly, typeof(WorldController).Assembly);

    /// <summary>Each object, component, asset and settings row of a kind, with words that say where it is.</summary>
    public IEnumerable<(string Place, T Item)> All<T>() =>
        items.Where(entry => entry.Item is T).Select(entry => (entry.Place, (T)entry.Item));

    /// <summary>Each name that reaches one of the methods, whether the code spells it out or a component's setting does.</summary>
    public IEnumerable<(string Place, string Name)> NamesPassedTo(MethodInfo[] methods)
    {
        var settings =
            from field in Code.FieldsPassedTo(methods)
            from entry in All<Component>()
            where field.DeclaringType!.IsInstanceOfType(entry.Item)
            select (entry.Place, Name: field.GetValue(entry.Item) as string ?? "");
        return Code.LiteralsPassedTo(methods)
            .Select(literal => (Place: literal.Caller.Name, literal.Name))
            .Concat(settings)
            .Where(use => use.Name != "");
    }

    // An array reports the assembly of its elements.
    private static bool IsGameType(Type type) => !type.IsArray && type.Assembly.GetName().Name!.StartsWith("Glowtown");

    private void TryBuild(string place, Action build)
    {
        try
        {
            build();
        }
        catch (Exception error)
        {
            Failures.Add($"{place} cannot be built: {error.GetBaseException().Message}");
        }
    }

    private void Visit(object? value, string place)
    {
        if (value is null or string || value.GetType().IsValueType || !seen.Add(value))
            return;
        if (value is System.Collections.IEnumerable list && (value is Array || !IsGameType(value.GetType())))
        {
            VisitList(list, place);
            return;
        }
        if (!IsGameType(value.GetType()))
            return;

        place = value is SceneObject or Component or Asset { AssetName.Length: > 0 } ? value.ToString()! : place;
        items.Add((place, value));
        if (value is SceneObject node)
        {
            VisitList(node.Components, place);
            VisitList(node.Children, place);
            return;
        }
        if (value is Component component)
            Visit(component.Owner, place);
        if (value is Mesh)
            return;
        foreach (var field in CopiedFields.SettingsOf(value.GetType()))
            Visit(field.GetValue(value), place);
    }

    private void VisitList(System.Collections.IEnumerable list, string place)
    {
        foreach (var item in list is System.Collections.IDictionary map ? map.Values : list)
            Visit(item, place);
    }
}
