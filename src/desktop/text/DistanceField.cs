namespace Glowtown.Desktop;

/// <summary>Turns a shape's coverage into distances from its edge, which stay sharp at any size and give outlines.</summary>
internal static class DistanceField
{
    private const float Far = 1e10f;

    /// <summary>For each pixel, the distance to the edge in pixels: positive inside, negative outside.</summary>
    public static float[] FromCoverage(ReadOnlySpan<byte> coverage, int width, int height)
    {
        var toInside = new float[width * height];
        var toOutside = new float[width * height];
        for (var i = 0; i < toInside.Length; i++)
        {
            // A partly covered pixel tells how far its centre is from the edge.
            var depth = coverage[i] / 255f - 0.5f;
            toInside[i] = coverage[i] == 0 ? Far : Square(MathF.Min(depth, 0));
            toOutside[i] = coverage[i] == 255 ? Far : Square(MathF.Max(depth, 0));
        }

        Spread(toInside, width, height);
        Spread(toOutside, width, height);
        for (var i = 0; i < toInside.Length; i++)
            toOutside[i] = MathF.Sqrt(toOutside[i]) - MathF.Sqrt(toInside[i]);
        return toOutside;
    }

    private static float Square(float value) => value * value;

    private static void Spread(float[] squares, int width, int height)
    {
        for (var x = 0; x < width; x++)
            SpreadLine(squares.AsSpan(x), width, height);
        for (var y = 0; y < height; y++)
            SpreadLine(squares.AsSpan(y * width), 1, width);
    }

    /// <summary>Replaces a line of squared distances by the lower envelope of the parabolas rooted at them.</summary>
    private static void SpreadLine(Span<float> line, int stride, int length)
    {
        Span<float> heights = stackalloc float[length];
        Span<int> roots = stackalloc int[length];
        Span<float> starts = stackalloc float[length];
        var count = 0;
        for (var i = 0; i < length; i++)
        {
            heights[i] = line[i * stride];
            if (heights[i] >= Far)
                continue;

            var start = float.MinValue;
            for (; count > 0; count--)
            {
                var last = roots[count - 1];
                start = (heights[i] - heights[last] + i * i - last * last) / (2 * (i - last));
                if (start > starts[count - 1])
                    break;
            }
            (roots[count], starts[count]) = (i, start);
            count++;
        }

        for (int i = 0, k = 0; i < length && count > 0; i++)
        {
            while (k + 1 < count && starts[k + 1] < i)
                k++;
            line[i * stride] = heights[roots[k]] + Square(i - roots[k]);
        }
    }
}
