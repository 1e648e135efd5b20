namespace Glowtown.Content;

/// <summary>One model in a room; whatever is painted in a colour of <see cref="Lights"/> shines by itself.</summary>
/// <param name="Shadow">The size of its shadow on the floor; none for no shadow.</param>
internal sealed record Furnishing(string Name, Shape Shape, Vector2? Shadow = null, float ShadowAhead = 0)
{
    private Mesh Solid => field ??= Shape.Where(v => v.Normal.Y > -0.95f && !Lights.Shines(v.Color)).ToMesh(Name);

    private Mesh Lit => field ??= Shape.Where(v => Lights.Shines(v.Color)).ToMesh($"{Name} lights");

    /// <summary>What stands for the model in a list; by default, the whole of it from the front.</summary>
    public Sprite Icon
    {
        get => field ??= ShapeIcons.Of(Name, Shape, yaw: 28, pitch: 22);
        init;
    }

    public SceneObject Template()
    {
        var model = new SceneObject(Name);
        model.Add(new MeshView { Mesh = Solid });
        if (Lit.TriangleCount > 0)
            model.AddMesh("lights", Lit, material: ShapeObjects.Glow);
        if (Shadow is { } size)
            model.AddPoint("shadow", Vector3.UnitZ * ShadowAhead).Add(new BlobShadow { Size = size, Opacity = 0.8f });
        return model;
    }
}
