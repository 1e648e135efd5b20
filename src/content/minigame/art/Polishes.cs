/*
 * Paints polish designs by formula and offers them, with the plain colours, as default and reward
 * rows. Each recipe first washes the whole sheet; some then fill small shapes at the points that
 * Staggered yields. Pattern turns a recipe into a brush with a full sheet and a small swatch cut
 * from it. The recipes that use chance seed their own generator, so a design comes out the same
 * each time it is drawn.
 */
using NailMiniGame.Content;
using static NailMiniGame.Content.BrushSpritesContent;

namespace Glowtown.Content;

/// <summary>The plain and the patterned polishes. Saves name reward rows by index: only append to them.</summary>
internal static class Polishes
{
    private const int SwatchSide = 144;

    /// <summary>
    /// Static initialisers run in the order of the text, so this must stay above Colors, which
    /// reads it.
    /// </summary>
    private static readonly Color Cherry = Color.Hex(0xE22849);

    public static ColorContent Colors { get; } =
        new()
        {
            Key = "colors",
            defaultColors = [Palette.Pink, Cherry, Palette.Gold, Palette.Sky, Palette.Lilac],
            rewardColors = [Palette.Mint, Color.Hex(0x5B2A6B), Color.White, Color.Hex(0xFF8A3D)],
        };

    public static BrushSpritesContent Patterns { get; } =
        new()
        {
            Key = "patterns",
            defaultBrushes = [Pattern("dots", Dots), Pattern("stripes", Stripes), Pattern("gingham", Gingham)],
            rewardBrushes =
            [
                Pattern("night", Night),
                Pattern("glitter", Glitter),
                Pattern("leopard", Leopard),
                Pattern("rainbow", Rainbow),
            ],
        };

    private static BrushData Pattern(string name, Action<Texture> recipe)
    {
        var pattern = NailSheet.Draw(name, recipe);
        // The cut starts at column 88, which is (320 - 144) / 2, so the swatch is centred across
        // the sheet. It takes rows 140 to 283.
        var swatch = new GeneratedTexture(SwatchSide, SwatchSide, sheet => sheet.Cut(pattern.Texture!, 88, 140));
        return new BrushData(pattern, new Sprite(swatch) { AssetName = name });
    }

    /// <summary>Points in rows, every other row shifted by half a step.</summary>
    private static IEnumerable<(float X, float Y)> Staggered(int step) =>
        from row in Enumerable.Range(0, NailSheet.Height / step + 2)
        from column in Enumerable.Range(0, NailSheet.Width / step + 2)
        select ((column - row % 2 / 2f) * step, row * step * 0.87f);

    /// <summary>Stripes of equal width, 0 on one and 1 on the next, with a cell's blur between them.</summary>
    private static float Bands(float distance, float width) =>
        Maths.Clamp01(0.5f + float.SinPi(distance / width) * width / 4);

    /// <summary>
    /// Rows lie 0.87 of a step apart, close to the height of an equilateral triangle, so each dot
    /// is about 46 cells from its neighbours in its own row and the next. Odd rows begin at x =
    /// -23, and Fill clips what hangs over the edge.
    /// </summary>
    private static void Dots(Texture sheet)
    {
        sheet.Wash((_, _) => Palette.Teal);
        foreach (var (x, y) in Staggered(46))
            sheet.Fill(Outlines.Circle(11, 20).Placed(x, y), Color.White);
    }

    /// <summary>
    /// Cells with the same x + y share a colour, which makes the stripes diagonal. In Bands the
    /// wave swings by 7.5 about one half and is clamped: a distance of 15 gives 1, 45 gives 0, and
    /// only close to 30 is there a blend.
    /// </summary>
    private static void Stripes(Texture sheet) =>
        sheet.Wash((x, y) => Color.Lerp(Color.Hex(0xFF4F6E), Color.White, Bands(x + y, 30)));

    /// <summary>
    /// The mean of the two bands is 0, 0.5 or 1 away from the edges, which gives the three tones of
    /// the cloth.
    /// </summary>
    private static void Gingham(Texture sheet) =>
        sheet.Wash((x, y) => Color.Lerp(Color.Hex(0xF4FFE6), Color.Hex(0x3FAE49), (Bands(x, 24) + Bands(y, 24)) / 2));

    private static void Night(Texture sheet)
    {
        // Adding, removing or reordering a draw from this generator changes all the stars after
        // it.
        var random = new Random(3);
        sheet.Wash((_, y) => Color.Lerp(Color.Hex(0x5440B8), Color.Hex(0x1C2158), (float)y / NailSheet.Height));
        foreach (var (x, y) in Staggered(52))
        {
            // The upper bound of Next is left out, so the radius is 9 to 16, and the shift across
            // in the next line is -9 to 9.
            var radius = random.Next(9, 17);
            sheet.Fill(Outlines.Star(radius, radius * 0.35f, 4).Placed(x + random.Next(-9, 10), y), Palette.Gold);
            sheet.Fill(Outlines.Circle(2.2f).Placed(x + 24, y + random.Next(-14, 15)), Color.White);
        }
    }

    private static void Glitter(Texture sheet)
    {
        var random = new Random(5);
        var rose = Color.Hex(0xD6409F);
        sheet.Wash((_, _) => rose);
        foreach (var (x, y) in Staggered(13))
        {
            // The flake's own x also serves as its turn in degrees, so neighbours tilt differently
            // without another draw. Squaring the random number for the colour keeps bright flakes
            // rare: 0.5 becomes 0.25.
            var flake = Outlines.Circle(random.Next(3, 7), 6).Placed(x + random.Next(8), y + random.Next(8), x);
            sheet.Fill(flake, rose.Lighter(MathF.Pow(random.NextSingle(), 2)));
        }
    }

    private static void Leopard(Texture sheet)
    {
        var random = new Random(8);
        sheet.Wash((_, _) => Color.Hex(0xF0BE7A));
        foreach (var (x, y) in Staggered(56))
        {
            var turn = random.Next(360);
            sheet.Fill(Outlines.Circle(14).Placed(x, y), Color.Hex(0xC77C35));
            for (var mark = 0; mark < 3; mark++)
            {
                // The mark is first set 14 cells off the origin, so that the second placement
                // swings it round the patch instead of spinning it on the spot. Turns of 0, 110
                // and 220 degrees leave a wider gap after the last mark, so the ring stays open.
                var spot = Outlines.Ellipse(random.Next(9, 13), 6, 16).Placed(0, 14);
                sheet.Fill(spot.Placed(x, y, turn + mark * 110), Color.Hex(0x43291F));
            }
        }
    }

    private static void Rainbow(Texture sheet)
    {
        const float width = 26;
        Color[] bands = [Palette.Alert, Palette.Orange, Color.Hex(0xFFE14D), Palette.Mint, Palette.Sky, Palette.Lilac];
        sheet.Wash(
            (x, y) =>
            {
                // Adding the number of bands keeps the place positive where the wave dips below
                // row 0, so that band - 1 is still a valid index: at worst it is 6 - 8 / 26, about
                // 5.7.
                var place = (y + 8 * MathF.Sin(x / 17f)) / width + bands.Length;
                var band = (int)place;
                // The factor is the fraction of the band times 13, which reaches 1 two cells past
                // the border, so neighbouring colours blend only there.
                return Color.Lerp(
                    bands[(band - 1) % bands.Length],
                    bands[band % bands.Length],
                    (place - band) * width / 2
                );
            }
        );
    }
}
