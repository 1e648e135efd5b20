/*
 * Checks the steps that turn drawings, letters and scenery into drawable data: packing rectangles,
 * distance fields, font measuring and layout, PNG files and mesh cutting. Each test builds its own
 * input in code and compares the result with a value worked out independently or with a range.
 */
using Glowtown.Content;
using Glowtown.Desktop;

namespace Glowtown.Tests;

public sealed class PictureTests
{
    [Fact]
    public void PackedRectanglesStayInsideAndApartAndFillMostOfThePage()
    {
        // The fixed seed repeats the same sizes on each run, so the fill share checked at the end
        // is stable.
        var (packer, random, placed) = (new ShelfPacker(1024), new Random(1), new List<Rect>());
        for (var i = 0; i < 1000; i++)
        {
            var (width, height) = (random.Next(4, 120), random.Next(4, 120));
            // A refusal does not end the loop, since a smaller rectangle may still fit later.
            if (!packer.TryPlace(width, height, out var x, out var y))
                continue;
            var place = new Rect(x, y, width, height);
            // Clipping to the page changes nothing only if the rectangle lies wholly inside it.
            Assert.Equal(place, place.Intersect(new Rect(0, 0, 1024, 1024)));
            Assert.DoesNotContain(placed, place.Overlaps);
            placed.Add(place);
        }
        Assert.InRange(placed.Sum(place => place.Width * place.Height) / (1024 * 1024), 0.7f, 1);
    }

    [Fact]
    public void TheDistanceFieldOfADiscIsTheDistanceToItsRim()
    {
        const int Side = 40;
        // Signed distance to the rim of a disc of radius 9: positive inside, negative outside.
        var depths = Enumerable
            .Range(0, Side * Side)
            .Select(i => 9 - Vector2.Distance(new(i % Side, i / Side), new(17.3f, 21)))
            .ToArray();
        // Coverage ramps over one pixel, so depth 0 gives 127 and anything from 0.5 up gives 255.
        // The field must recover larger distances from the rim alone.
        var coverage = Array.ConvertAll(depths, depth => (byte)(Maths.Clamp01(depth + 0.5f) * 255));

        var field = DistanceField.FromCoverage(coverage, Side, Side);
        Assert.All(depths.Zip(field), pair => Assert.Equal(pair.First, pair.Second, 0.6f));
    }

    [Fact]
    public void TheFontMeasuresLatinAndCyrillicWithoutAWindow()
    {
        var font = new FontMeasurer();
        Assert.All("AzßŁşğőЯёї×€₽…—", letter => Assert.True(font.Covers(letter), $"{letter} is missing"));
        Assert.InRange(font.Advance('Ш', bold: true), 3 * font.Advance('i', bold: true), 1.2f);
        Assert.InRange(font.Ascent + font.Descent, 1.1f, 1.3f);
    }

    /// <summary>
    /// The second "To" is written in Cyrillic letters, so it tests a different pair. "HH" must have
    /// no kerning at all, while the others allow a range in units of the text size.
    /// </summary>
    [Theory]
    [InlineData("AV", true, -0.12f, -0.04f)]
    [InlineData("AV", false, -0.12f, -0.04f)]
    [InlineData("To", true, -0.12f, -0.02f)]
    [InlineData("Ty", false, -0.12f, -0.02f)]
    [InlineData("То", true, -0.12f, -0.02f)]
    [InlineData("ГА", false, -0.12f, -0.02f)]
    [InlineData("HH", true, 0, 0)]
    [InlineData("1,", false, -0.1f, 0.1f)]
    public void PairsAreKernedWithTheFontsOwnData(string pair, bool bold, float least, float most)
    {
        var font = new FontMeasurer();
        Assert.InRange(font.Kerning(pair[0], pair[1], bold), least, most);
    }

    [Fact]
    public void KernedTextIsPlacedAsItIsMeasured()
    {
        var (font, style) = (new FontMeasurer(), new TextStyle { Size = 100, Alignment = Alignment.TopLeft });
        var layout = new TextLayout();
        // The width of 10000 leaves the line room not to wrap, so the measure covers one unbroken
        // line.
        var width = layout.Measure("AVATAR Today", style, 10000, font).X;
        layout.Build("AVATAR Today", style, new Rect(0, 0, 10000, 200), font);

        var glyphs = layout.Glyphs.ToArray();
        var kerned = glyphs[1].Position.X - glyphs[0].Position.X;
        Assert.InRange(kerned, 0, (font.Advance('A', bold: false) - 0.01f) * style.Size);
        // From the first glyph's position to the last one's plus the advance of "y", the final
        // letter.
        var end = glyphs[^1].Position.X + font.Advance('y', bold: false) * style.Size - glyphs[0].Position.X;
        Assert.Equal(width, end, 0.01f);
        var plain = "AVATAR Today".Sum(letter => font.Advance(letter, bold: false)) * style.Size;
        Assert.True(width < plain - 0.1f * style.Size, $"{width} is no narrower than {plain}.");
    }

    [Fact]
    public void ADrawingSurvivesAPngWithItsBottomRowFirst()
    {
        const string RedOnTop =
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'><rect width='10' height='5' fill='red'/></svg>";
        using var drawing = new SvgPicture(RedOnTop, "flag");
        var path = Path.GetTempFileName();
        ImageFiles.WritePng(path, drawing.Rasterise(4, 8), 4, 8);
        var file = File.ReadAllBytes(path);
        File.Delete(path);

        var texture = ImageFiles.Decode(file)!;
        // Eight rows put red in the upper four. Counted from the bottom, row 3 is the last clear
        // one and row 4 the first red.
        Assert.Equal((Color.Clear, new Color(1, 0, 0)), (texture.GetPixel(3, 3), texture.GetPixel(3, 4)));
        // Cut short or not an image at all, the data must give null rather than an exception.
        Assert.Null(ImageFiles.Decode(file[..20]));
        Assert.Null(ImageFiles.Decode("<html>"u8.ToArray()));
    }

    [Fact]
    public void WideSceneryIsCutIntoCellsWithItsGlassApart()
    {
        var glass = Shapes.Box(1, 1, 1).Paint(Color.White.WithAlpha(0.5f));
        var mesh = (Shapes.Box(1, 1, 1).Row(3000, x: 0.1f) + glass).ToMesh("street");

        var pieces = MeshPiece.Cut(mesh).ToArray();
        // Equal totals show that cutting neither loses nor repeats triangles.
        Assert.Equal(mesh.Indices.Length, pieces.Sum(piece => piece.Indices.Length));
        Assert.Equal(glass.TriangleCount * 3, Assert.Single(pieces, piece => piece.IsGlass).Indices.Length);
        Assert.All(pieces, piece => Assert.InRange(piece.Max.X - piece.Min.X, 0, 10));
    }
}
