namespace Glowtown.Engine;

/// <summary>A rectangle on the ground, turned any way; its 2D vectors hold world x and z.</summary>
/// <param name="Centre">The middle of the rectangle, at the height of its floor.</param>
/// <param name="Across">The unit direction of its width.</param>
/// <param name="HalfSize">Half of its width and half of its depth.</param>
internal readonly record struct Footprint(Vector3 Centre, Vector2 Across, Vector2 HalfSize)
{
    // Rectangles that only touch must leave no seam between them.
    private const float Tolerance = 0.001f;

    public Vector2 Min => new Vector2(Centre.X, Centre.Z) - Extent;

    public Vector2 Max => new Vector2(Centre.X, Centre.Z) + Extent;

    private Vector2 Along => new(-Across.Y, Across.X);

    private Vector2 Extent => Vector2.Abs(Across) * HalfSize.X + Vector2.Abs(Along) * HalfSize.Y;

    /// <summary>Whether the two differ by too little to matter to the grid.</summary>
    public bool IsCloseTo(in Footprint other) =>
        Vector3.Distance(Centre, other.Centre)
            + Vector2.Distance(HalfSize, other.HalfSize)
            + Vector2.Distance(Across, other.Across) * HalfSize.Length()
        < NavGrid.CellSize / 10;

    public bool Contains(Vector2 point)
    {
        var offset = point - new Vector2(Centre.X, Centre.Z);
        return MathF.Abs(Vector2.Dot(offset, Across)) <= HalfSize.X + Tolerance
            && MathF.Abs(Vector2.Dot(offset, Along)) <= HalfSize.Y + Tolerance;
    }
}
