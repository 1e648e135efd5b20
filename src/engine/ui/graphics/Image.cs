/*
 * Builds the mesh for a sprite or plain rectangle, cut down to the filled part. FillMesh picks one
 * of three shapes: a fan for radial fill, a single patch without a border, or nine patches with
 * one. Both patch routes end in AddPatch, which trims position and picture coordinates together.
 * Setters only mark the mesh stale, and the base class refills it when it is next read.
 */
namespace Glowtown.Engine.UI;

/// <summary>Shows a sprite, sliced if it has a border, or a plain rectangle when there is none.</summary>
public class Image : MeshGraphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            // The sprite's size and border feed PreferredSize, so a new sprite concerns the layout
            // as well as the mesh.
            if (SetLayout(ref field, value))
                MarkMeshDirty();
        }
    }

    /// <summary>Fits the sprite into the rectangle without stretching it.</summary>
    public bool PreserveAspect
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>Whether the sprite's border keeps its size while the middle stretches.</summary>
    public bool Sliced
    {
        get;
        set => SetShape(ref field, value);
    } = true;

    public FillMode Fill
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>From 0 to 1; shows only with a <see cref="Fill"/> mode.</summary>
    public float FillAmount
    {
        get;
        // Written so that NaN fails the comparison and becomes 0.
        set => SetShape(ref field, value > 0 ? MathF.Min(value, 1) : 0);
    } = 1;

    private Vector4 Border => Sliced && Sprite is not null ? Sprite.Border : Vector4.Zero;

    /// <summary>
    /// Border holds the left, bottom, right and top edges, so an axis finds its two at its own
    /// index and two further on. A sliced image asks only for room for its borders.
    /// </summary>
    internal override float PreferredSize(Axis axis) =>
        Border == Vector4.Zero ? Sprite?.Size.Along(axis) ?? 0 : Border[(int)axis] + Border[(int)axis + 2];

    internal override bool Describe(ref UiDrawItem item)
    {
        item.Sprite = Sprite;
        return base.Describe(ref item);
    }

    protected override void FillMesh(UiMesh target)
    {
        var area = DrawnArea();
        if (area.Width <= 0 || area.Height <= 0)
            return;
        target.PictureSize = area.Size;
        if (Fill == FillMode.Radial)
            AddSector(target, area);
        else if (Border == Vector4.Zero)
            AddPatch(target, area, new Rect(0, 0, 1, 1), FilledPart(area));
        else
            AddSlices(target, area, Sprite!);
    }

    private Rect DrawnArea()
    {
        var area = Rect.Local;
        if (!PreserveAspect || Sprite is not { Size: { X: > 0, Y: > 0 } natural })
            return area;
        // The smaller ratio wins: a 100 by 50 sprite in a 200 by 200 area scales by 2, not 4, and
        // is centred at 200 by 100.
        var size = natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y);
        return new Rect(area.Center - size / 2, size);
    }

    private Rect FilledPart(Rect area)
    {
        var size =
            area.Size
            * new Vector2(Fill == FillMode.Horizontal ? FillAmount : 1, Fill == FillMode.Vertical ? FillAmount : 1);
        return new Rect(area.Min, size);
    }

    private void AddSlices(UiMesh target, Rect area, Sprite sprite)
    {
        Vector2 low = new(Border.X, Border.Y),
            high = new(Border.Z, Border.W);
        // Corners shrink evenly when they do not fit, so that they stay round.
        var room = area.Size / (low + high);
        // Borders of 30 and 30 in a width of 40 give 40 / 60, so each shrinks to 20 and the middle
        // vanishes. An axis without borders divides to infinity and sets no limit.
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        target.PictureSize = sprite.Size * scale;

        // Both lists are cut at the same indices, so a cell of the rectangle and its cell of the
        // picture always match.
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        var visible = FilledPart(area);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                AddPatch(target, Cell(cuts, column, row), Cell(uvs, column, row), visible);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);

    private void AddPatch(UiMesh target, Rect patch, Rect uv, Rect visible)
    {
        // Returning on an empty overlap also keeps patches of zero size from the division below.
        var part = patch.Intersect(visible);
        if (part.Width <= 0 || part.Height <= 0)
            return;
        var uvPerUnit = uv.Size / patch.Size;
        var uvMin = uv.Min + (part.Min - patch.Min) * uvPerUnit;
        target.AddQuad(part.Min, part.Max, uvMin, uvMin + part.Size * uvPerUnit, Color);
    }

    // A fan with a point at every eighth of a turn passes through all corners of the rectangle.
    private void AddSector(UiMesh target, Rect area)
    {
        const int eighths = 8;
        target.AddVertex(area.Center, new Vector2(0.5f), Color);
        // An amount of 0.3 gives points at 0, 0.125, 0.25 and 0.3 of a turn, hence three
        // triangles; 0 gives one point and no triangle.
        for (var i = 0; i <= MathF.Ceiling(FillAmount * eighths); i++)
        {
            var turn = MathF.Min((float)i / eighths, FillAmount);
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger part pushes the point from the circle to the edge of the unit
            // square: an eighth of a turn lands on (1, 1).
            var uv = new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
            target.AddVertex(area.Min + uv * area.Size, uv, Color);
            // The centre is vertex 0, so point i is vertex i + 1 and this joins it to the point
            // before.
            if (i > 0)
                target.AddTriangle(0, i, i + 1);
        }
    }
}
