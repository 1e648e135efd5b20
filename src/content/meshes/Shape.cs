namespace Glowtown.Content;

/// <summary>An immutable piece of coloured geometry that is placed, painted and joined into meshes.</summary>
/// <example><c>(Box(1, 0.1f, 1).At(0, 0.6f, 0) + Cylinder(0.05f, 0.6f)).Paint(Palette.Pink).ToMesh("table")</c></example>
public sealed partial class Shape
{
    public static readonly Shape Empty = new([], []);

    private readonly Vertex[] vertices;
    private readonly int[] indices;

    internal Shape(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
    }

    public IReadOnlyList<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle, wound so that (b - a) x (c - a) points outward.</summary>
    public IReadOnlyList<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Vector3 Min => vertices.Select(v => v.Position).DefaultIfEmpty().Aggregate(Vector3.Min);

    public Vector3 Max => vertices.Select(v => v.Position).DefaultIfEmpty().Aggregate(Vector3.Max);

    public static Shape operator +(Shape first, Shape second) => Join([first, second]);

    public static Shape Join(IEnumerable<Shape> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            foreach (var index in part.indices)
                indices.Add(vertices.Count + index);
            vertices.AddRange(part.vertices);
        }

        return new Shape([.. vertices], [.. indices]);
    }

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(v => v with { Position = v.Position + offset });

    /// <summary>Moves the middle of the bounds to the origin.</summary>
    public Shape Centred() => At((Min + Max) / -2);

    /// <summary>Pitches about the origin: +90 tips up (+y) over to forward (+z).</summary>
    public Shape TurnX(float degrees) => Transformed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Yaws about the origin: +90 turns forward (+z) to the right (+x).</summary>
    public Shape TurnY(float degrees) => Transformed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Rolls about the origin: +90 lifts right (+x) to up (+y).</summary>
    public Shape TurnZ(float degrees) => Transformed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Tips the shape so that its up axis points along a direction.</summary>
    public Shape Pointing(Vector3 direction) =>
        TurnX(float.RadiansToDegrees(MathF.Atan2(float.Hypot(direction.X, direction.Z), direction.Y)))
            .TurnY(float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape MirrorX() => this + Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image across z = 0.</summary>
    public Shape MirrorZ() => this + Scaled(1, 1, -1);

    /// <summary>A row of copies a step apart, centred on the shape's own place.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Shapes.Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Shapes.Many(count, i => TurnY(360f * i / count));

    public Shape Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            throw new ArgumentException("A shape cannot be squashed to nothing.", nameof(matrix));

        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Map(v => new Vertex(
            Vector3.Transform(v.Position, matrix),
            Vector3.Normalize(Vector3.TransformNormal(v.Normal, forNormals)),
            v.Color
        ));
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Moves every vertex freely and keeps its normal; follow a strong warp with Smooth or Flat.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(v => v with { Position = move(v.Position) });

    /// <summary>Scales width and depth from 1 at the bottom to the given factors at the top.</summary>
    public Shape Taper(float x, float z)
    {
        var (bottom, top) = (Min.Y, Max.Y);
        return Warp(p => p * Vector3.Lerp(Vector3.One, new Vector3(x, 1, z), (p.Y - bottom) / (top - bottom)));
    }

    /// <summary>The shape seen from within, as the inside of a bowl or a hood.</summary>
    public Shape InsideOut() => Map(v => v with { Normal = -v.Normal }).Rewound();

    public Shape TwoSided() => this + InsideOut();

    /// <summary>Drops the triangles whose centre and face normal meet a condition.</summary>
    public Shape Without(Func<Vector3, Vector3, bool> hidden) =>
        Rebuilt((triangle, corner) => hidden(Centre(triangle), FaceNormal(triangle)) ? null : corner);

    /// <summary>Drops the faces that look straight down, which the game's camera never sees.</summary>
    public Shape WithoutUnderside() => Without((_, normal) => normal.Y < -0.95f);

    /// <summary>Keeps the triangles that have a corner which meets a condition.</summary>
    public Shape Where(Func<Vertex, bool> wanted)
    {
        var meets = Array.ConvertAll(vertices, wanted.Invoke);
        var newIndex = new int?[vertices.Length];
        var (used, kept) = (new List<Vertex>(), new List<int>());
        for (var first = 0; first < indices.Length; first += 3)
        {
            if (!meets[indices[first]] && !meets[indices[first + 1]] && !meets[indices[first + 2]])
                continue;
            foreach (var corner in indices.AsSpan(first, 3))
                kept.Add(newIndex[corner] ??= Keep(corner));
        }
        return new Shape([.. used], [.. kept]);

        int Keep(int corner)
        {
            used.Add(vertices[corner]);
            return used.Count - 1;
        }
    }

    public Mesh ToMesh(string name) =>
        new(
            Array.ConvertAll(vertices, v => v.Position),
            Array.ConvertAll(vertices, v => v.Normal),
            Array.ConvertAll(vertices, v => v.Color),
            indices
        )
        {
            AssetName = name,
        };

    private Shape Map(Converter<Vertex, Vertex> change) => new(Array.ConvertAll(vertices, change), indices);

    private Shape Rewound()
    {
        var reversed = (int[])indices.Clone();
        Array.Reverse(reversed);
        return new Shape(vertices, reversed);
    }

    /// <summary>Remakes the corners triangle by triangle (none drops it) and shares those that come out equal.</summary>
    private Shape Rebuilt(Func<int, Vertex, Vertex?> remake)
    {
        OrderedDictionary<Vertex, int> shared = [];
        List<int> kept = [];
        for (var i = 0; i < indices.Length; i++)
        {
            if (remake(i / 3, vertices[indices[i]]) is not { } corner)
                continue;

            shared.TryAdd(corner, shared.Count);
            kept.Add(shared[corner]);
        }

        return new Shape([.. shared.Keys], [.. kept]);
    }

    private Vector3 Corner(int triangle, int corner) => vertices[indices[triangle * 3 + corner]].Position;

    private Vector3 Centre(int triangle) => (Corner(triangle, 0) + Corner(triangle, 1) + Corner(triangle, 2)) / 3;

    private Vector3 FaceNormal(int triangle)
    {
        var origin = Corner(triangle, 0);
        var face = Vector3.Cross(Corner(triangle, 1) - origin, Corner(triangle, 2) - origin);
        return face.LengthSquared() > 0 ? Vector3.Normalize(face) : vertices[indices[triangle * 3]].Normal;
    }
}
