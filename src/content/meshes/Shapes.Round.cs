namespace Glowtown.Content;

// The primitives that are turned round an axis or swept along a path.
public static partial class Shapes
{
    /// <summary>Profile corners sharper than about 62 degrees stay sharp.</summary>
    private const float LatheCrease = 0.47f;

    public static Shape Cylinder(float radius, float height, int sides = 10, float bevel = 0) =>
        bevel > 0
            ? Lathe(sides, (0, 0), (radius, 0), (radius, height - bevel), (radius - bevel, height), (0, height))
            : Cone(radius, height, sides, radius);

    /// <summary>A cone, cut off flat when it has a top radius.</summary>
    public static Shape Cone(float radius, float height, int sides = 10, float top = 0) =>
        Group(
            Lathe(sides, (radius, 0), (top, height)),
            Disc(radius, sides).InsideOut(),
            top > 0 ? Disc(top, sides).At(0, height, 0) : Shape.Empty
        );

    /// <summary>A ball centred on the origin: 24 triangles with 6 sides, 48 with 8, 80 with 10.</summary>
    public static Shape Sphere(float radius, int sides = 8) =>
        Lathe(sides, Arc(radius, 0, -90, 90, Math.Max(3, sides / 2)));

    public static Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 8) =>
        Sphere(1, sides).Scaled(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a ball, open below.</summary>
    public static Shape Dome(float radius, int sides = 10) =>
        Lathe(sides, Arc(radius, 0, 0, 90, Math.Max(2, sides / 4)));

    /// <summary>A pill whose height includes both round ends.</summary>
    public static Shape Capsule(float radius, float height, int sides = 8) =>
        Lathe(sides, [.. Arc(radius, radius, -90, 0, 2), .. Arc(radius, height - radius, 0, 90, 2)]);

    /// <summary>A ring lying flat round the origin; a part of one runs from forward (+z) toward the right.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 12, int tubeSides = 5, float degrees = 360) =>
        Surface(
            sides + 1,
            tubeSides + 1,
            (column, row) =>
            {
                var (up, outward) = MathF.SinCos(MathF.Tau * (row % tubeSides) / tubeSides);
                return Heading(degrees * column / sides) * (radius + outward * thickness)
                    + Vector3.UnitY * up * thickness;
            }
        );

    /// <summary>A flat band facing up.</summary>
    public static Shape Ring(float inner, float outer, int sides = 16) => Lathe(sides, (outer, 0), (inner, 0));

    /// <summary>Turns a profile round the y axis; list it up the outside, then inward over the top.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        var builder = new ShapeBuilder();
        for (var i = 0; i < profile.Length - 1; i++)
            builder.Band(AddRing(i, NormalAt(i, i - 1)), AddRing(i + 1, NormalAt(i, i + 1)), sides + 1);
        return builder.Build();

        Vector2 Outward(int segment)
        {
            var (from, to) = (profile[segment], profile[segment + 1]);
            var normal = new Vector2(to.Y - from.Y, from.Radius - to.Radius);
            return normal == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(normal);
        }

        Vector2 NormalAt(int segment, int neighbour)
        {
            var own = Outward(segment);
            if (neighbour >= 0 && neighbour < profile.Length - 1)
                return Vector2.Dot(own, Outward(neighbour)) > LatheCrease
                    ? Vector2.Normalize(own + Outward(neighbour))
                    : own;

            var onBluntPole = profile[Math.Max(segment, neighbour)].Radius < 1e-5f && MathF.Abs(own.Y) > 0.8f;
            return onBluntPole ? new Vector2(0, MathF.Sign(own.Y)) : own;
        }

        int AddRing(int point, Vector2 normal)
        {
            var last = 0;
            for (var side = 0; side <= sides; side++)
            {
                var heading = Heading(360f * (side % sides) / sides);
                last = builder.Add(
                    heading * profile[point].Radius + Vector3.UnitY * profile[point].Y,
                    heading * normal.X + Vector3.UnitY * normal.Y
                );
            }

            return last - sides;
        }
    }

    /// <summary>A straight round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Cylinder(radius, Vector3.Distance(from, to), sides).Pointing(to - from).At(from);

    /// <summary>A smooth hose along a path, with a radius at each point; a radius of 0 closes an end.</summary>
    public static Shape Tube(int sides, params (float X, float Y, float Z, float Radius)[] path)
    {
        var points = Array.ConvertAll(path, p => new Vector3(p.X, p.Y, p.Z));
        var frames = new (Vector3 Across, Vector3 Over)[path.Length];
        var across = MathF.Abs(Vector3.Normalize(points[1] - points[0]).X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(points[Math.Min(i + 1, path.Length - 1)] - points[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            frames[i] = (across, Vector3.Cross(along, across));
        }

        return Surface(
            sides + 1,
            path.Length,
            (side, i) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
                return points[i] + (frames[i].Across * cos + frames[i].Over * sin) * path[i].Radius;
            }
        );
    }

    /// <summary>The level direction of a yaw in degrees: 0 is forward (+z), 90 is right (+x).</summary>
    public static Vector3 Heading(float yaw)
    {
        var (sin, cos) = float.SinCosPi(yaw / 180);
        return new Vector3(sin, 0, cos);
    }

    private static (float Radius, float Y)[] Arc(float radius, float centreY, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180))
                .Select(angle => (angle.CosPi * radius, centreY + angle.SinPi * radius)),
        ];
}
