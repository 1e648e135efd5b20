namespace Glowtown.Engine;

/// <summary>A cell of a solid grid, or its size.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
