/*
 * Offers its mesh to a camera's list, which decides whether the mesh is in view.
 */
namespace Glowtown.Engine;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshView : View
{
    public Mesh? Mesh { get; set; }

    protected internal override void Draw(WorldDrawList list)
    {
        if (Mesh is null)
            return;
        // The material's picture is used only when the mesh has Uvs.
        var picture = Mesh.Uvs is null ? null : Material?.GetPicture(BaseMap);
        list.Add(new MeshDraw(Mesh, Owner.WorldMatrix, Tint, Material?.Unlit ?? false, picture));
    }
}
