using System.Diagnostics.CodeAnalysis;
using Velmora.Helpers.Singletons;

namespace Game.StaticControllers;

/// <summary>The pool of everything that comes and goes: for each template, every copy made of it.</summary>
public sealed class ObjectsController : SingletonBehaviour<ObjectsController>
{
    /// <summary>The parent of pooled interface elements.</summary>
    internal Canvas canvas = null!;

    private readonly Dictionary<Component, List<Component>> objects = [];

    /// <summary>A free copy of the template, or a new one. It stays free until the caller shows it.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public T? Get<T>(T? template)
        where T : Component
    {
        if (!template.IsAlive())
            return null!;
        if (!objects.TryGetValue(template, out var copies))
            objects[template] = copies = [];

        var parent = BelongsOnCanvas(template.Owner) ? canvas.OrNull()?.Owner : null;
        if (copies.Find(static copy => copy.IsAlive() && !((IActiveObject)copy).IsActive) is T free)
        {
            // Taking a copy back moves it to the root, where an interface element would not be drawn.
            if (parent is not null)
                free.Owner.SetParent(parent);
            return free;
        }

        var made = template.Copy(parent);
        made.Owner.SurvivesSceneLoads = true;
        copies.Add(made);
        return made;
    }

    /// <summary>The template that a copy was made from; null for an object that was never pooled.</summary>
    public T? TemplateOf<T>(T copy)
        where T : Component => objects.FirstOrDefault(pair => pair.Value.Contains(copy)).Key as T;

    /// <summary>Takes every copy back and forgets the destroyed ones.</summary>
    public void Clear()
    {
        // Over snapshots, since an object that is switched off may ask the pool for another.
        foreach (var copies in objects.Values.ToArray())
        {
            copies.RemoveAll(static copy => !copy.IsAlive());
            foreach (var copy in copies.ToArray())
            {
                copy.Owner.SetActive(false);
                ((IActiveObject)copy).IsActive = false;
                ((IActiveObject)copy).ForgetWorld();
                copy.Owner.SetParent(null);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scenes.Changed.AddPlainListener(Clear);
    }

    protected override void OnDestroy()
    {
        Scenes.Changed.RemovePlainListener(Clear);
        base.OnDestroy();
    }

    private static bool BelongsOnCanvas(SceneObject template) =>
        template.Rect is not null && template.Get<Canvas>() is null;
}
