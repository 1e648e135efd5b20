namespace Glowtown.Content;

// Colour and shading.
public sealed partial class Shape
{
    public Shape Paint(Color color) => Map(v => v with { Color = color });

    public Shape Tinted(Color tint) => Tinted(_ => tint);

    /// <summary>Multiplies the colours that the shape already has.</summary>
    public Shape Tinted(Func<Vector3, Color> tintAt) => Map(v => v with { Color = v.Color * tintAt(v.Position) });

    /// <summary>Colours each vertex by its position; colours blend across faces.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Map(v => v with { Color = colorAt(v.Position) });

    /// <summary>Colours whole faces by their centre and normal, for crisp stripes; none keeps a face as it is.</summary>
    public Shape PaintFaces(Func<Vector3, Vector3, Color?> colorOf) =>
        Rebuilt(
            (triangle, corner) =>
                corner with
                {
                    Color = colorOf(Centre(triangle), FaceNormal(triangle)) ?? corner.Color,
                }
        );

    /// <summary>Colours the faces that look up, such as a counter's top.</summary>
    public Shape PaintTop(Color color) => PaintFaces((_, normal) => normal.Y > 0.9f ? color : null);

    /// <summary>Blends from one colour at the lowest point to another at the highest.</summary>
    public Shape Gradient(Color bottom, Color top)
    {
        var low = Min.Y;
        var height = MathF.Max(Max.Y - low, 1e-5f);
        return Paint(p => Color.Lerp(bottom, top, (p.Y - low) / height));
    }

    /// <summary>Shades the colours toward y = 0, so that the shape sits on the floor and does not float.</summary>
    public Shape Grounded(float height = 0.8f, float strength = 0.22f) =>
        Map(v => v with { Color = v.Color.Shaded(strength * (1 - Math.Clamp(v.Position.Y / height, 0, 1))) });

    /// <summary>Leans the normals upward, so that the shape keeps more of the sun whichever way it turns.</summary>
    public Shape Sunlit(float lean) => Map(v => v with { Normal = Vector3.Normalize(v.Normal + Vector3.UnitY * lean) });

    /// <summary>Gives every face its own normal, for a faceted look.</summary>
    public Shape Flat() => Rebuilt((triangle, corner) => corner with { Normal = FaceNormal(triangle) });

    /// <summary>Blends the normals of faces that meet at less than the crease angle.</summary>
    public Shape Smooth(float creaseDegrees = 80)
    {
        var limit = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        var facesAt = Enumerable
            .Range(0, indices.Length)
            .ToLookup(i => Welded(Corner(i / 3, i % 3)), i => (Normal: FaceNormal(i / 3), Weight: CornerAngle(i)));

        return Rebuilt(
            (triangle, corner) =>
            {
                var own = FaceNormal(triangle);
                var sum = Vector3.Zero;
                foreach (var (normal, weight) in facesAt[Welded(corner.Position)])
                    sum += Vector3.Dot(normal, own) >= limit ? normal * weight : Vector3.Zero;
                return corner with { Normal = sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : own };
            }
        );
    }

    private static Vector3 Welded(Vector3 position) => Vector3.Round(position * 4096);

    private float CornerAngle(int index)
    {
        var (triangle, corner) = Math.DivRem(index, 3);
        var toNext = Corner(triangle, (corner + 1) % 3) - Corner(triangle, corner);
        var toLast = Corner(triangle, (corner + 2) % 3) - Corner(triangle, corner);
        return MathF.Atan2(Vector3.Cross(toNext, toLast).Length(), Vector3.Dot(toNext, toLast));
    }
}
