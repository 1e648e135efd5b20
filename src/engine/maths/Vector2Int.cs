namespace Glowtown.Engine;

/// <summary>A cell of a flat grid, or its size.</summary>
public readonly record struct Vector2Int(int X, int Y);
