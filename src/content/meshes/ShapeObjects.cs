namespace Glowtown.Content;

/// <summary>Puts shapes into object trees.</summary>
public static class ShapeObjects
{
    /// <summary>For lamps, neon and sparkles, which ignore the daylight.</summary>
    public static readonly Material Glow = new() { AssetName = "glow", Unlit = true };

    /// <summary>Adds an empty child at a local position.</summary>
    public static SceneObject AddPoint(this SceneObject parent, string name, Vector3 position = default, float yaw = 0)
    {
        var point = parent.AddChild(name);
        point.LocalPosition = position;
        point.LocalRotation = Rotations.Euler(0, yaw, 0);
        return point;
    }

    /// <summary>Adds a child that shows a shape.</summary>
    public static SceneObject AddShape(
        this SceneObject parent,
        string name,
        Shape shape,
        Vector3 position = default,
        Material? material = null
    ) => parent.AddMesh(name, shape.ToMesh(name), position, material);

    /// <summary>Adds a child that shows a mesh which other objects may share.</summary>
    public static SceneObject AddMesh(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Vector3 position = default,
        Material? material = null
    ) => parent.AddPoint(name, position).Add(new MeshView { Mesh = mesh, Material = material }).Owner;
}
