namespace Glowtown.Engine;

/// <summary>One mesh in a draw list.</summary>
/// <param name="Picture">A <see cref="Sprite"/> or <see cref="Texture"/> that multiplies the colours.</param>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Placement, Color Tint, bool Unlit, Asset? Picture);
