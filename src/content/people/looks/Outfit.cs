using Game.Buildings.Customization;

namespace Glowtown.Content;

/// <summary>A dressed torso with its shoulders and skirt, modelled on a person standing at the origin.</summary>
public sealed record Outfit(string Name, Shape Shape, CustomizationRow.CollectionEnum Collection = default)
{
    /// <summary>The mesh for a body's chest point.</summary>
    public Mesh Mesh => field ??= Shape.At(0, -Skeleton.HipHeight, 0).ToMesh($"outfit {Name}");
}
