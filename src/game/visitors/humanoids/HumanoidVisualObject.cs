using Default;
using Game.StaticControllers;
using Velmora.Helpers.Extensions;

namespace Game.Customers;

/// <summary>A person's body, with parts whose model, mesh or material can be swapped.</summary>
public sealed class HumanoidVisualObject : ActiveSceneObject
{
    public enum PartType
    {
        None = 0,
        Head = 1,
        Hair = 2,
        Arms = 3,
        Legs = 4,
        Chest = 5,
    }

    /// <summary>A place on the body; a part may have several.</summary>
    [Copied]
    public sealed class PartPoint
    {
        public PartType Type;
        public SceneObject? Point;
    }

    /// <summary>The looks from which a part is drawn at random.</summary>
    [Copied]
    public sealed class PartObject
    {
        public PartType Type;
        public SceneObject[] Templates = [];
        public Mesh[] Meshes = [];
    }

    private const float EffectSeconds = 5;

    /// <summary>Raised after every change of a part.</summary>
    public readonly Signal OnChanged = new();

    /// <summary>Where effects appear; never under a part point, whose children get destroyed.</summary>
    internal PartPoint[] partEffectPoints = [];

    internal SceneObject? shadow;

    /// <summary>Where the parts' models, meshes and materials go.</summary>
    internal PartPoint[] partPoints = [];

    internal PartObject[] defaultParts = [];

    public bool ShadowIsActive
    {
        get => shadow?.ActiveSelf ?? false;
        set => shadow?.SetActive(value);
    }

    /// <summary>Replaces the part's model; without a template, by a random default one.</summary>
    public void SetPart(PartType type, SceneObject? template)
    {
        template ??= DefaultsOf(type)?.Templates.GetRandom();
        foreach (var point in PointsOf(partPoints, type))
            point.ReplaceChildren(template);
        OnChanged.Invoke();
    }

    /// <summary>Replaces the mesh on the part's points; without a mesh, by a random default one.</summary>
    public void SetPart(PartType type, Mesh? mesh)
    {
        if ((mesh ?? DefaultsOf(type)?.Meshes.GetRandom()) is { } chosen)
        {
            foreach (var point in PointsOf(partPoints, type))
                point.Get<MeshView>()?.Mesh = chosen;
        }
        OnChanged.Invoke();
    }

    /// <summary>Repaints the part's model: its first view, and the views that share that view's material.</summary>
    public void SetPart(PartType type, Material material)
    {
        foreach (var point in PointsOf(partPoints, type))
        {
            var views = point
                .GetAllInChildren<MeshView>(includeInactive: true)
                .Where(view => view.Owner != point)
                .ToList();
            var baseMaterial = views.FirstOrDefault()?.Material;
            foreach (var view in views.Where(view => view.Material == baseMaterial))
                view.Material = material;
        }
        OnChanged.Invoke();
    }

    public void SetDefaultParts()
    {
        foreach (var part in defaultParts.Where(part => part.Templates.Length > 0))
            SetPart(part.Type, part.Templates.GetRandom());
    }

    public void ShowEffect(PartType type, Effect template)
    {
        foreach (var entry in partEffectPoints.Where(entry => entry.Type == type))
        {
            if (ObjectsController.Instance.Get(template) is not { } effect)
                continue;

            effect.Owner.SetParent(entry.Point ?? Owner);
            effect.Owner.LocalPosition = Vector3.Zero;
            effect.Owner.LocalRotation = Quaternion.Identity;
            effect.Show(EffectSeconds);
        }
    }

    public IEnumerable<SceneObject> GetEffectPoints(PartType type) => PointsOf(partEffectPoints, type);

    private PartObject? DefaultsOf(PartType type) => defaultParts.LastOrDefault(part => part.Type == type);

    private static IEnumerable<SceneObject> PointsOf(PartPoint[] points, PartType type) =>
        points.Where(entry => entry.Type == type).Select(entry => entry.Point).OfType<SceneObject>();
}
