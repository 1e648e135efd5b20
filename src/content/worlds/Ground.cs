using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>Flat surfaces, and the heights just under y = 0 at which they lie so that none flickers through another.</summary>
internal static class Ground
{
    public const float Base = -0.07f;
    public const float Paving = -0.06f;
    public const float Lawn = -0.05f;
    public const float Path = -0.04f;
    public const float Tarmac = -0.03f;
    public const float Floor = -0.02f;
    public const float Marking = -0.01f;

    /// <summary>The rectangle between two values of x and two of z.</summary>
    public static Rect Area(float west, float south, float east, float north) =>
        Rect.FromCorners(new(west, south), new(east, north));

    public static Shape Fill(Rect area, float level, Color color) =>
        Quad(area.Width, area.Height).Paint(color).At(area.Center.X, level, area.Center.Y);

    /// <summary>Tiles of about a size, coloured by column and row.</summary>
    public static Shape Tiles(Rect area, float level, float size, Func<int, int, Color> colorOf) =>
        Tiles(area, level, new Vector2(size), colorOf);

    public static Shape Tiles(Rect area, float level, Vector2 size, Func<int, int, Color> colorOf)
    {
        var columns = Math.Max(1, (int)MathF.Round(area.Width / size.X));
        var rows = Math.Max(1, (int)MathF.Round(area.Height / size.Y));
        var step = area.Size / new Vector2(columns, rows);
        var corner = area.Min + step / 2;
        var tile = Quad(step.X, step.Y);
        return Many(
            columns * rows,
            i =>
            {
                var (row, column) = Math.DivRem(i, columns);
                return tile.Paint(colorOf(column, row)).At(corner.X + column * step.X, level, corner.Y + row * step.Y);
            }
        );
    }

    /// <summary>Flagstones, each a slightly different shade.</summary>
    public static Shape Flagstones(Rect area, float level, Color color, float size = 1.4f) =>
        Tiles(area, level, size, (x, z) => color.Shaded((x + z) % 2 * 0.035f + Scatter.Share(x, z) * 0.05f));

    /// <summary>Boards along x with staggered joints, in pieces of a length.</summary>
    public static Shape Planks(Rect area, float level, Color color, float piece = 2) =>
        Tiles(
            area,
            level,
            new Vector2(piece, 0.5f),
            (x, z) => color.Lighter(z % 2 * 0.14f + Scatter.Share((x + z) / 3, z) * 0.2f)
        );

    /// <summary>Grass, mown in stripes.</summary>
    public static Shape Grass(Rect area, Color color)
    {
        var stripes = Math.Max(1, (int)(area.Width / 1.6f));
        var width = area.Width / stripes;
        return Many(
            stripes,
            i => Fill(area with { X = area.X + i * width, Width = width }, Lawn, color.Shaded(i % 2 * 0.05f))
        );
    }

    /// <summary>A low stone edge round an area.</summary>
    public static Shape Border(Rect area, Color color, float width = 0.2f, float height = 0.16f) =>
        Group(
                Box(area.Width + width, height, width).At(0, 0, area.Height / 2).MirrorZ(),
                Box(width, height, area.Height - width).At(area.Width / 2, 0, 0).MirrorX()
            )
            .Paint(color)
            .At(area.Center.X, Base, area.Center.Y);

    /// <summary>The stripes of a crossing that leads along z.</summary>
    public static Shape Zebra(float length, float width) =>
        Quad(width, 0.42f).Row((int)(length / 0.8f), z: 0.8f).Paint(Palette.Cream).At(0, Marking, 0);

    /// <summary>A painted arrow that points along z.</summary>
    public static Shape Arrow() =>
        Polygon(
                Outlines.Of(
                    (-0.12f, -0.8f),
                    (0.12f, -0.8f),
                    (0.12f, 0),
                    (0.42f, 0),
                    (0, 0.8f),
                    (-0.42f, 0),
                    (-0.12f, 0)
                )
            )
            .Paint(Palette.Cream)
            .At(0, Marking, 0);
}
