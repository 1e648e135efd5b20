using Game.Buildings.Customization;

namespace Glowtown.Content;

/// <summary>A hair model: strands that take a dye, and trimmings that keep their own colours.</summary>
public sealed record HairStyle(
    string Name,
    Shape Strands,
    Shape? Trim = null,
    CustomizationRow.CollectionEnum Collection = default
)
{
    private Mesh StrandsMesh => field ??= Strands.Glossy().ToMesh($"hair {Name}");

    private Mesh? TrimMesh => field ??= Trim?.ToMesh($"hair trim {Name}");

    /// <summary>The whole model as one shape.</summary>
    public Shape Dyed(HairColor color) => Strands.Glossy().Tinted(color.Color) + (Trim ?? Shape.Empty);

    /// <summary>A template for a body's hair point, chestnut unless dyed.</summary>
    public SceneObject Template(HairColor? color = null)
    {
        // A new dye goes to the first view and to those that share its material, so the strands come first.
        var hair = new SceneObject(Name);
        hair.Add(new MeshView { Mesh = StrandsMesh, Material = (color ?? HairColor.Chestnut).Material });
        if (TrimMesh is { } trim)
            hair.AddMesh("trim", trim);
        return hair;
    }
}
