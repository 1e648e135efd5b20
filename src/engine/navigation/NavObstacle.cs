namespace Glowtown.Engine;

/// <summary>The footprint of a wall or a piece of furniture, which people walk around.</summary>
public sealed class NavObstacle : NavShape
{
    /// <summary>How far a walker's middle keeps from the footprint, in world units.</summary>
    private const float Clearance = 0.3f;

    internal override Footprint Footprint
    {
        get
        {
            var bare = base.Footprint;
            // Anything thinner than a cell's diagonal could slip between the cells' centres.
            var thinnest = new Vector2(NavGrid.CellSize * 0.75f);
            return bare with { HalfSize = Vector2.Max(bare.HalfSize + new Vector2(Clearance), thinnest) };
        }
    }
}
