/*
 * Rasterises closed outlines onto textures by measuring how much of each cell they cover. Fill
 * walks the rows an outline touches, AddCover adds up the cover of one row, and Lay blends the
 * colour in by that cover. Wash and Cut overwrite cells outright instead, so a recipe uses them
 * before its fills. Later fills lie over earlier ones, and nothing is kept between calls but the
 * pixels themselves.
 */
namespace Glowtown.Content;

/// <summary>The grid of cells that every nail, sticker and pattern is drawn on, and the ways to draw on it.</summary>
internal static class NailSheet
{
    public const int Width = 320;
    public const int Height = 448;

    /// <summary>
    /// Cover is sampled on this many lines in each row, at 0.125, 0.375, 0.625 and 0.875 of its
    /// height. Each line adds at most a quarter, so a full cell comes to 1.
    /// </summary>
    private const int LinesPerRow = 4;

    public static Vector2 Size => new(Width, Height);

    public static Sprite Draw(string name, Action<Texture> recipe) =>
        new(new GeneratedTexture(Width, Height, recipe)) { AssetName = name };

    /// <summary>Colours every cell by its place.</summary>
    public static void Wash(this Texture sheet, Func<int, int, Color> colorAt)
    {
        var pixels = sheet.Pixels;
        for (var cell = 0; cell < pixels.Length; cell++)
            pixels[cell] = colorAt(cell % sheet.Width, cell / sheet.Width);
    }

    /// <summary>Copies the part of a larger picture whose top left cell is given. Its pixels are read once.</summary>
    public static void Cut(this Texture sheet, Texture from, int left, int top)
    {
        // The part must lie within the picture: a row that is too wide would run on into the cells
        // of the next one.
        var source = from.Pixels;
        var pixels = sheet.Pixels;
        for (var y = 0; y < sheet.Height; y++)
            source.Slice((y + top) * from.Width + left, sheet.Width).CopyTo(pixels.Slice(y * sheet.Width, sheet.Width));
    }

    public static void Fill(this Texture sheet, Vector2[] outline, Color color) => sheet.Fill(outline, (_, _) => color);

    /// <param name="crispness">Above 1 the soft edge is narrower than a cell.</param>
    public static void Fill(this Texture sheet, Vector2[] outline, Func<int, int, Color> colorAt, float crispness = 1)
    {
        var pixels = sheet.Pixels;
        Span<float> cover = stackalloc float[sheet.Width];
        // Rows off the sheet are clipped here, and columns in AddCover, so an outline may hang
        // over any edge. It must have a point, since Max and Min throw on an empty array.
        var top = Math.Min(sheet.Height - 1, (int)outline.Max(point => point.Y));
        for (var y = Math.Max(0, (int)outline.Min(point => point.Y)); y <= top; y++)
        {
            // The buffer serves every row, so the last row's cover has to go first.
            cover.Clear();
            for (var line = 0; line < LinesPerRow; line++)
                AddCover(cover, outline, y + (line + 0.5f) / LinesPerRow);
            for (var x = 0; x < cover.Length; x++)
            {
                // Crispness stretches the cover about one half: at 3, a cover of 0.75 becomes 1.25
                // and 0.25 becomes -0.25, which Lay clamps to 1 and 0.
                if (cover[x] > 0)
                    Lay(ref pixels[y * sheet.Width + x], colorAt(x, y), 0.5f + (cover[x] - 0.5f) * crispness);
            }
        }
    }

    /// <summary>An outline turned anticlockwise about the origin, then moved.</summary>
    public static Vector2[] Placed(this Vector2[] outline, float x, float y, float degrees = 0)
    {
        // The turn comes first in the product; the other way round, the moved outline would swing
        // about the origin.
        var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(x, y);
        return Array.ConvertAll(outline, point => Vector2.Transform(point, placement));
    }

    private static void Lay(ref Color under, Color color, float opacity)
    {
        opacity = Maths.Clamp01(opacity);
        // Over a clear cell the ratio below is 1, so the new colour is taken whole and no tint of
        // the empty cell shows at soft edges. An alpha of 0 is skipped, as it would divide by
        // zero.
        var alpha = opacity + under.A * (1 - opacity);
        if (alpha > 0)
            under = Color.Lerp(under, color, opacity / alpha).WithAlpha(alpha);
    }

    private static void AddCover(Span<float> cover, Vector2[] outline, float y)
    {
        Span<float> crossings = stackalloc float[outline.Length];
        var count = 0;
        var from = outline[^1];
        foreach (var to in outline)
        {
            // A point exactly on the line counts as below it, so a corner shared by two edges is
            // not counted twice. A level edge never passes the test, which keeps the division from
            // meeting zero.
            if (from.Y <= y != to.Y <= y)
                crossings[count++] = float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y));
            from = to;
        }

        crossings[..count].Sort();
        // A closed outline crosses a line an even number of times, so the sorted crossings pair up
        // as entry and exit. Where an outline overlaps itself, the doubled part is left empty.
        for (var i = 0; i < count; i += 2)
        {
            // A span from 2.5 to 4.25 gives cells 2, 3 and 4 a half, a whole and a quarter of this
            // line's share. A span wholly off the sheet ends before it starts and adds nothing.
            var (left, right) = (Math.Max(crossings[i], 0), Math.Min(crossings[i + 1], cover.Length));
            for (var x = (int)left; x < right; x++)
                cover[x] += (Math.Min(x + 1, right) - Math.Max(x, left)) / LinesPerRow;
        }
    }
}
