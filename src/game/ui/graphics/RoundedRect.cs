/*
 * Builds a rectangle's mesh from four corners and the pieces that join them. FillMesh shrinks the
 * radii until they fit the sides, then adds each corner as a fan of triangles round a hub, or as a
 * single vertex when it is sharp. Each corner is returned as a Corner of vertex indices, which
 * Join uses to fill the middle and the four sides. The radii, Outwards and the corners all share
 * the order RT, LT, LB, RB.
 */
namespace Game.UI;

/// <summary>A plain rectangle whose mesh rounds its corners.</summary>
public sealed class RoundedRect : MeshGraphic
{
    private const float HalfPi = MathF.PI / 2;
    private const float RadiusMin = 0.001f;

    // The corners, anticlockwise from the top right.
    private const int RT = 0;
    private const int LT = 1;
    private const int LB = 2;
    private const int RB = 3;

    private static readonly Vector2[] Outwards = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <summary>Adds a fringe, one pixel wide, that fades the arcs out.</summary>
    internal bool smoothEdge = true;

    // Which corners are round.
    internal bool rt = true;
    internal bool lt = true;
    internal bool rb = true;
    internal bool lb = true;

    /// <summary>One radius for all corners, or four anticlockwise from the top right.</summary>
    internal float[] radius = [0];

    private float unitsPerPixel = 1;

    /// <summary>
    /// Any length other than 1 makes FillMesh read four entries, so the array must then hold at
    /// least four.
    /// </summary>
    public bool IsSameRadius => radius.Length == 1;

    /// <summary>
    /// Positions are measured from the pivot. With a width of 200 and a pivot of 0.5, x = -100 maps
    /// to 0 and x = 100 to 1.
    /// </summary>
    public static Vector2 CalculateUV(Vector2 position, Vector2 size, Vector2 pivot) => position / size + pivot;

    public void SetRadius(float commonRadius) => SetShape(ref radius, [commonRadius]);

    public void SetRadius(float rightTop, float leftTop, float leftBottom, float rightBottom) =>
        SetShape(ref radius, [rightTop, leftTop, leftBottom, rightBottom]);

    /// <summary>
    /// Grows with the square root of the radius in pixels, and is at least 1 for a radius of zero
    /// or more. A radius of 100 at one unit per pixel gives 6.18, cut to 6, plus 1, so 7 segments.
    /// </summary>
    public int RadiusToSegmentsCount(float cornerRadius) =>
        (int)(MathF.Sqrt(cornerRadius / unitsPerPixel) * 0.618034f) + 1;

    /// <summary>
    /// At a canvas scale of 2 one pixel is 0.5 units; without a canvas it is 1.
    /// </summary>
    public void UpdatePixelsPerUnit() => unitsPerPixel = 1 / (Canvas?.ScaleFactor ?? 1);

    protected override void FillMesh(UiMesh target)
    {
        UpdatePixelsPerUnit();
        var area = Rect.Local;
        if (area.Width <= 0 || area.Height <= 0)
            return;

        Span<float> radii = IsSameRadius
            ? [radius[0], radius[0], radius[0], radius[0]]
            : [radius[RT], radius[LT], radius[LB], radius[RB]];
        // Fitting only ever shrinks a radius, so a later side cannot undo the fit of an earlier
        // one.
        FitEdge(ref radii[RT], ref radii[LT], area.Width);
        FitEdge(ref radii[LB], ref radii[RB], area.Width);
        FitEdge(ref radii[LB], ref radii[LT], area.Height);
        FitEdge(ref radii[RB], ref radii[RT], area.Height);

        ReadOnlySpan<bool> rounded = [rt, lt, lb, rb];
        Span<Corner> corners = stackalloc Corner[4];
        for (var i = 0; i < corners.Length; i++)
        {
            var tip = area.Center + Outwards[i] * area.Size / 2;
            corners[i] =
                rounded[i] && radii[i] > RadiusMin
                    ? AddRoundCorner(target, i, tip, radii[i])
                    : AddSharpCorner(target, tip);
        }
        Join(target, corners);
    }

    private static void FitEdge(ref float first, ref float second, float length)
    {
        if (first + second <= length)
            return;
        // Both radii shrink in proportion: 90 and 30 on a side of 100 become 75 and 25.
        var factor = length / (first + second);
        (first, second) = (first * factor, second * factor);
    }

    private static void Join(UiMesh target, ReadOnlySpan<Corner> corners)
    {
        target.AddTriangle(corners[LB].Hub, corners[LT].Hub, corners[RT].Hub);
        target.AddTriangle(corners[RT].Hub, corners[RB].Hub, corners[LB].Hub);
        for (var i = 0; i < corners.Length; i++)
        {
            // Corners run anticlockwise but each arc runs clockwise, so the side between two
            // corners lies between this arc's start and the next one's end. For a sharp corner all
            // three indices are equal, and the triangles that repeat a vertex have no area.
            var (corner, next) = (corners[i], corners[(i + 1) % corners.Length]);
            target.AddTriangle(corner.Hub, next.Hub, corner.ArcStart);
            target.AddTriangle(corner.ArcStart, next.ArcEnd, next.Hub);
        }
    }

    /// <summary>The direction that lies a share of the way, clockwise, along a corner's arc.</summary>
    private static Vector2 Along(int corner, float share)
    {
        // Sine gives x and cosine y, so angle 0 points up and grows clockwise. Corner 0 runs from
        // (0, 1) to (1, 0), and each further corner begins a quarter turn anticlockwise.
        var (sin, cos) = MathF.SinCos((share - corner) * HalfPi);
        return new Vector2(sin, cos);
    }

    private Corner AddSharpCorner(UiMesh target, Vector2 tip)
    {
        var index = AddPoint(target, tip, Color);
        return new Corner(index, index, index);
    }

    private Corner AddRoundCorner(UiMesh target, int corner, Vector2 tip, float r)
    {
        var centre = tip - Outwards[corner] * r;
        var segments = RadiusToSegmentsCount(r);
        // With four radii the hub moves half a radius from the arc's centre towards the tip.
        var hub = AddPoint(target, IsSameRadius ? centre : centre + r / 2 * Along(corner, 0.5f), Color);
        // The arc's indices are counted on from the hub, so no other vertex may be added between
        // them.
        var arc = hub + 1;
        for (var k = 0; k <= segments; k++)
        {
            // Inner points step in by one pixel to make room for the fringe, while both ends stay
            // at the full radius to meet the straight sides.
            var reach = smoothEdge && k > 0 && k < segments ? r - unitsPerPixel : r;
            AddPoint(target, centre + reach * Along(corner, (float)k / segments), Color);
            if (k < segments)
                target.AddTriangle(hub, arc + k, arc + k + 1);
        }

        // The fringe's points lie where the tangents of neighbouring points of the arc meet.
        var fringeReach = r / MathF.Cos(HalfPi / (2 * segments));
        // Each transparent point forms a triangle with its two arc points, and from the second on
        // another triangle fills the gap to the point before it.
        for (var k = 0; smoothEdge && k < segments; k++)
        {
            var point = AddPoint(
                target,
                centre + fringeReach * Along(corner, (k + 0.5f) / segments),
                Color.WithAlpha(0)
            );
            target.AddTriangle(arc + k + 1, arc + k, point);
            if (k > 0)
                target.AddTriangle(arc + k, point - 1, point);
        }
        return new Corner(hub, arc, arc + segments);
    }

    private int AddPoint(UiMesh target, Vector2 position, Color color)
    {
        target.AddVertex(position, CalculateUV(position, Rect.Size, Rect.Pivot), color);
        return target.VertexCount - 1;
    }

    private readonly record struct Corner(int Hub, int ArcStart, int ArcEnd);
}
