namespace Glowtown.Content;

/// <summary>The white primitives that all models start from; import them with <c>using static</c>.</summary>
/// <remarks>Balls and rings are centred on the origin. Everything else stands on it, centred in x and z.</remarks>
public static partial class Shapes
{
    /// <summary>Joins shapes into one, to be placed or painted as a whole.</summary>
    public static Shape Group(params IEnumerable<Shape> parts) => Shape.Join(parts);

    public static Shape Many(int count, Func<int, Shape> part) => Shape.Join(Enumerable.Range(0, count).Select(part));

    /// <summary>A box of 12 triangles, or of 44 when its edges are softened by a bevel.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        var inner = half - new Vector3(MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        var builder = new ShapeBuilder();

        // Each of the eight corners has three vertices, one on each face that meets there.
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
                builder.Add(sign * (inner + (half - inner) * axis) + half * Vector3.UnitY, sign * axis);
            builder.Triangle(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, acrossU, acrossV) = (1 << axis, 1 << u, 1 << v);
            foreach (var c in (ReadOnlySpan<int>)[0, along])
                builder.Quad(
                    On(c, axis),
                    On(c + acrossU, axis),
                    On(c + acrossU + acrossV, axis),
                    On(c + acrossV, axis)
                );
            foreach (var c in (ReadOnlySpan<int>)[0, acrossU, acrossV, acrossU + acrossV])
                builder.Quad(On(c, u), On(c + along, u), On(c + along, v), On(c, v));
        }

        return builder.Build();

        static int On(int corner, int face) => corner * 3 + face;
    }

    /// <summary>A box whose upright edges are rounded, such as a table top or a cushion.</summary>
    public static Shape Slab(float width, float height, float depth, float radius, float bevel = 0) =>
        Prism(Outlines.RoundedRect(width, depth, radius), height, bevel);

    /// <summary>A floor plan (x, z) raised to a height; the bevel softens its top edge.</summary>
    public static Shape Prism(Vector2[] outline, float height, float bevel = 0) => Raise(outline, height, 0, bevel);

    /// <summary>An upright drawing (x, y) given a thickness centred on z = 0; the bevel softens both rims.</summary>
    public static Shape Extrude(Vector2[] outline, float depth, float bevel = 0) =>
        Raise(outline, depth, bevel, bevel).At(0, -depth / 2, 0).TurnX(-90);

    /// <summary>A flat floor plan (x, z) facing up.</summary>
    public static Shape Polygon(params Vector2[] outline)
    {
        var builder = new ShapeBuilder();
        foreach (var point in outline)
            builder.Add(new Vector3(point.X, 0, point.Y), Vector3.UnitY);
        foreach (var (a, b, c) in Polygons.Triangulate(outline))
            builder.Triangle(a, b, c);
        return builder.Build();
    }

    /// <summary>A flat upright drawing (x, y) facing forward (+z).</summary>
    public static Shape Decal(params Vector2[] outline) => Polygon(outline).TurnX(-90).Scaled(1, 1, -1);

    /// <summary>A flat rectangle facing up.</summary>
    public static Shape Quad(float width, float depth) => Polygon(Outlines.Rectangle(width, depth));

    /// <summary>A flat upright rectangle facing forward (+z).</summary>
    public static Shape Pane(float width, float height) =>
        Decal(Outlines.Rectangle(width, height)).At(0, height / 2, 0);

    /// <summary>A flat circle facing up.</summary>
    public static Shape Disc(float radius, int sides = 12) => Polygon(Outlines.Circle(radius, sides));

    /// <summary>A smooth sheet through a grid of points; it faces along (next column) x (next row).</summary>
    public static Shape Surface(int columns, int rows, Func<int, int, Vector3> pointAt)
    {
        var points = new Vertex[columns * rows];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vertex(pointAt(i % columns, i / columns), Vector3.UnitY, Color.White);

        List<int> indices = [];
        for (var i = 0; i < points.Length - columns; i++)
        {
            if (i % columns == columns - 1)
                continue;
            AddTriangle(i, i + 1, i + columns + 1);
            AddTriangle(i, i + columns + 1, i + columns);
        }

        return new Shape(points, [.. indices]).Smooth(100);

        void AddTriangle(int a, int b, int c)
        {
            var origin = points[a].Position;
            if (Vector3.Cross(points[b].Position - origin, points[c].Position - origin).LengthSquared() > 1e-14f)
                indices.AddRange(a, b, c);
        }
    }

    private static Shape Raise(Vector2[] outline, float height, float lowerBevel, float upperBevel)
    {
        var rim = Polygons.Rim(outline);
        var builder = new ShapeBuilder();
        var previous = -1;

        if (lowerBevel > 0)
            AddLevel(0, lowerBevel, -Vector3.UnitY);
        AddLevel(lowerBevel, 0, null);
        AddLevel(height - upperBevel, 0, null);
        if (upperBevel > 0)
            AddLevel(height, upperBevel, Vector3.UnitY);

        return Group(
            builder.Build(),
            Polygon(Polygons.Inset(outline, lowerBevel)).InsideOut(),
            Polygon(Polygons.Inset(outline, upperBevel)).At(0, height, 0)
        );

        void AddLevel(float y, float inset, Vector3? normal)
        {
            var points = Polygons.Inset(outline, inset);
            var last = 0;
            foreach (var (corner, outward) in rim)
            {
                var position = new Vector3(points[corner].X, y, points[corner].Y);
                last = builder.Add(position, normal ?? new Vector3(outward.X, 0, outward.Y));
            }

            var first = last + 1 - rim.Count;
            if (previous >= 0)
                builder.Band(previous, first, rim.Count);
            previous = first;
        }
    }
}
