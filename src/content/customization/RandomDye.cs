namespace Glowtown.Content;

/// <summary>Dyes each copy of a hair model its own colour, so that the clients do not all leave alike.</summary>
internal sealed class RandomDye : Component
{
    protected override void OnCreate() =>
        Owner.Require<MeshView>().Material = HairColor.All[Rng.Range(0, HairColor.All.Count)].Material;
}
