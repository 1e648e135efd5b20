namespace Glowtown.Engine.UI;

/// <summary>A graphic made of triangles, which are kept until its rectangle or a setting changes.</summary>
public abstract class MeshGraphic : Graphic
{
    private UiMesh? mesh;
    private bool meshStale = true;

    /// <summary>A special look; none for the ordinary one.</summary>
    public virtual Material? Material { get; set; }

    public UiMesh Mesh
    {
        get
        {
            mesh ??= new UiMesh();
            if (meshStale)
            {
                meshStale = false;
                mesh.Clear();
                FillMesh(mesh);
            }
            return mesh;
        }
    }

    public void MarkMeshDirty() => meshStale = true;

    internal override bool Describe(ref UiDrawItem item)
    {
        item.Mesh = Mesh;
        item.Material = Material;
        return !item.Mesh.Indices.IsEmpty;
    }

    protected internal override void OnRectChanged() => MarkMeshDirty();

    /// <summary>Adds triangles, in <see cref="Graphic.Color"/> and within the local rectangle, to an empty mesh.</summary>
    protected abstract void FillMesh(UiMesh target);

    /// <summary>Changes a setting that the mesh depends on.</summary>
    protected void SetShape<T>(ref T setting, T value)
    {
        meshStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private protected override void OnColorChanged() => MarkMeshDirty();
}
