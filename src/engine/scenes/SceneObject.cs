namespace Glowtown.Engine;

/// <summary>A named node of the object tree, with a placement and the components that give it behaviour.</summary>
/// <remarks>A new object stands outside any scene, where no handler runs: that is how templates are built.</remarks>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private SceneGraph? graph;

    public string Name { get; set; } = name;

    /// <summary>The layer, 0 to 31, by which cameras choose what they see.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in the scene and switched on, with all of its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool InScene => graph is not null;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this object, as a root, outlives the scene it was made in.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? graph?.Roots;

    /// <summary>Makes an empty object at the root of the running scene.</summary>
    public static SceneObject Spawn(string name) => new SceneObject(name).EnterScene();

    /// <summary>Brings a tree that was built outside any scene to life, as a root of the running one.</summary>
    public SceneObject EnterScene()
    {
        Attach(null, Runtime.Current.Graph);
        RefreshActivity();
        return this;
    }

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name) { Layer = Layer });

    /// <summary>Adopts an object, keeping its local placement.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        ThrowIfDestroyed();
        // The rectangle goes first, so that in a copy it is there before the components that need it.
        components.Insert(component is UiRect ? 0 : components.Count, component);
        component.AttachTo(this);
        if (ActiveInHierarchy)
        {
            component.EnsureCreated();
            component.RefreshRunning();
        }
        return component;
    }

    public void SetActive(bool active)
    {
        ThrowIfDestroyed();
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        ThrowIfDestroyed();
        parent?.ThrowIfDestroyed();
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        if (keepWorldPlacement)
            AttachInPlace(parent);
        else
            Attach(parent, parent is null ? graph : parent.graph);
        NotifyAncestryChanged();
        RefreshActivity();
    }

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerDeep(layer);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Copies the tree under <paramref name="parent"/>, or to the scene's root, keeping local placement.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = CopyAsTemplate();
        return parent is null ? copy.EnterScene() : parent.AddChild(copy);
    }

    /// <summary>Copies the tree to outside any scene, so that it can be changed before its handlers run.</summary>
    public SceneObject CopyAsTemplate()
    {
        ThrowIfDestroyed();
        return TreeCopier.Copy(this);
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (graph is null)
            DestroyNow();
        else
            graph.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var doomed = new List<Component>();
        MarkActivity(false, null);
        Collect(doomed, includeInactive: true);
        foreach (var component in doomed)
            component.RefreshRunning();
        foreach (var component in doomed)
            component.RunDestruction();
        Attach(null, null);
        MarkDestroyed();
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (component == Rect)
            Rect = null;
    }

    /// <summary>Links the object into a tree without running any handler.</summary>
    internal void Attach(SceneObject? parent, SceneGraph? into)
    {
        var former = Parent;
        Siblings?.Remove(this);
        Parent = parent;
        SetGraph(into);
        Siblings?.Add(this);
        InvalidatePlacement();
        Rect?.Refresh();
        former?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Marks this subtree, collecting the components whose object changed state.</summary>
    internal void MarkActivity(bool active, List<Component>? changed)
    {
        if (ActiveInHierarchy == active)
            return;
        ActiveInHierarchy = active;
        changed?.AddRange(components);
        foreach (var component in components)
        {
            component.OnActivityMarked();
            if (!active)
                component.StopAllRoutines();
        }
        foreach (var child in children)
            child.MarkActivity(active && child.ActiveSelf, changed);
    }

    internal void ThrowIfDestroyed()
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"The object '{Name}' has been destroyed.");
    }

    private void RefreshActivity()
    {
        var active = ActiveSelf && (Parent?.ActiveInHierarchy ?? InScene);
        if (active != ActiveInHierarchy)
            Runtime.Current.Graph.ChangeActivity([this], active);
    }

    private void SetGraph(SceneGraph? value)
    {
        if (graph == value)
            return;
        graph = value;
        foreach (var child in children)
            child.SetGraph(value);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].OnChildrenChanged();
    }

    private void NotifyAncestryChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].OnAncestryChanged();
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyAncestryChanged();
    }
}
