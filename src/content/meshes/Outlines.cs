namespace Glowtown.Content;

/// <summary>Closed flat drawings for prisms, extrusions and decals, centred on the origin unless noted.</summary>
public static class Outlines
{
    /// <summary>Any simple outline, convex or not, listed in either direction.</summary>
    public static Vector2[] Of(params (float X, float Y)[] points) =>
        Array.ConvertAll(points, p => new Vector2(p.X, p.Y));

    public static Vector2[] Rectangle(float width, float height) =>
        Of((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    public static Vector2[] RoundedRect(float width, float height, float radius, int steps = 3) =>
        Rectangle(width, height).Rounded(radius, steps);

    public static Vector2[] Circle(float radius, int sides = 12) => Ellipse(radius, radius, sides);

    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 12) =>
        Trace(sides, (angle, _) => new Vector2(MathF.Sin(angle) * radiusX, MathF.Cos(angle) * radiusY));

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        Trace(
            points * 2,
            (angle, i) => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * (i % 2 == 0 ? radius : innerRadius)
        );

    public static Vector2[] Heart(float width)
    {
        var right = Of((0.1f, 0.4f), (0.27f, 0.45f), (0.44f, 0.36f), (0.5f, 0.17f), (0.38f, -0.09f));
        Vector2[] whole =
        [
            new(0, 0.26f),
            .. right,
            new(0, -0.45f),
            .. right.Reverse().Select(p => p with { X = -p.X }),
        ];
        return Array.ConvertAll(whole, p => p * width);
    }

    /// <summary>A doorway with a round top, standing on y = 0.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 8) =>
        [
            new(-width / 2, 0),
            new(width / 2, 0),
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => float.SinCosPi((float)i / steps))
                .Select(a => new Vector2(a.CosPi * width / 2, height + (a.SinPi - 1) * width / 2)),
        ];

    /// <summary>Replaces every corner with a curve that starts a radius away from it.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, float radius, int steps = 2)
    {
        List<Vector2> rounded = [];
        for (var i = 0; i < outline.Length; i++)
        {
            var corner = outline[i];
            var from = Toward(corner, outline[(i + outline.Length - 1) % outline.Length]);
            var to = Toward(corner, outline[(i + 1) % outline.Length]);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }

        return [.. rounded];

        // Just short of half the edge, so that neighbouring curves never share a point.
        Vector2 Toward(Vector2 corner, Vector2 neighbour) =>
            Vector2.Lerp(corner, neighbour, MathF.Min(0.49f, radius / Vector2.Distance(corner, neighbour)));
    }

    private static Vector2[] Trace(int count, Func<float, int, Vector2> pointAt) =>
        [.. Enumerable.Range(0, count).Select(i => pointAt(MathF.Tau * i / count, i))];
}
