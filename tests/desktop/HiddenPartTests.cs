/*
 * Checks HiddenPart.Find, which reports the rectangle of the picture that a list of drawn items
 * covers opaquely, or null when there is none. Each case name goes to Item, which builds a single
 * draw item over the lower half of a 1080 by 1920 picture and alters it as that name requires.
 * Cases pairs the name with the expected rectangle in pixels, and the theory converts this to the
 * -1 to 1 range in which Find answers.
 */
using Glowtown.Desktop;

namespace Glowtown.Tests;

public sealed class HiddenPartTests
{
    /// <summary>
    /// The corner radius of 40 stays within the 40 wide border that Item gives the sprite, so the
    /// middle patch of the nine is solid.
    /// </summary>
    private const string Panel =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><rect width='100' height='100' rx='40' fill='#FFF6EC'/></svg>";

    /// <summary>
    /// A stroke of 10 centred 5 in from the edge paints only the outer 10, so the middle patch is
    /// transparent although border and mesh match the panel's.
    /// </summary>
    private const string Ring =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'>"
        + "<rect x='5' y='5' width='90' height='90' rx='40' fill='none' stroke='#000' stroke-width='10'/></svg>";

    private static readonly Vector2 Picture = new(1080, 1920);
    private static readonly Rect LowerHalf = new(0, 0, 1080, 960);

    public static TheoryData<string, Rect?> Cases =>
        new()
        {
            // The interior of a sliced panel, less two pixels all round.
            { "panel", Rect.FromCorners(new(42, 42), new(1038, 918)) },
            { "plain", Rect.FromCorners(new(2, 2), new(1078, 958)) },
            { "ring", null },
            { "faded", null },
            { "see-through corner", null },
            { "turned", null },
            { "with a material", null },
            { "text", null },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyAnOpaquePatchHidesThePicture(string item, Rect? hiddenPixels)
    {
        ReadOnlySpan<UiDrawItem> items = [Item(item)];
        var hidden = HiddenPart.Find(items, Matrix3x2.Identity, Picture);
        // Pixels 0 to 1080 map to -1 to 1, so a left edge at 42 becomes 42 / 1080 * 2 - 1, about
        // -0.922.
        var expected = hiddenPixels is { } pixels
            ? Rect.FromCorners(pixels.Min / Picture * 2 - Vector2.One, pixels.Max / Picture * 2 - Vector2.One)
            : (Rect?)null;
        Assert.Equal(expected, hidden);
    }

    [Fact]
    public void TheLargestPatchIsTakenWhereverItLiesInTheList()
    {
        var small = Item("plain") with { };
        small.Transform = Matrix3x2.CreateScale(0.25f);
        ReadOnlySpan<UiDrawItem> items = [Item("panel"), small];
        var hidden = HiddenPart.Find(items, Matrix3x2.Identity, Picture);
        // The expected edge is the panel's: 42 pixels, doubled to 84 by the mapping to -1 to 1.
        // The small patch stands last, so a search that kept the latest match would fail here.
        Assert.Equal(-1 + 84 / Picture.X, hidden!.Value.X, 0.0001f);
    }

    private static UiDrawItem Item(string kind)
    {
        var item = new UiDrawItem
        {
            Transform = Matrix3x2.Identity,
            Clip = new Rect(0, 0, Picture.X, Picture.Y),
            Tint = Color.White,
            Mesh = new UiMesh(),
        };
        switch (kind)
        {
            case "panel" or "ring":
                item.Sprite = new Sprite(kind == "panel" ? Panel : Ring, new(100, 100))
                {
                    Border = new(40, 40, 40, 40),
                };
                Slice(item.Mesh, LowerHalf, 40, 0.4f);
                break;
            case "see-through corner":
                item.Mesh.AddQuad(LowerHalf.Min, LowerHalf.Max, Vector2.Zero, Vector2.One, Color.White);
                // Copied out before Clear empties the mesh; the vertices then go back with only
                // the corner at (0, 0) made transparent.
                var corners = item.Mesh.Vertices.ToArray();
                item.Mesh.Clear();
                foreach (var (position, uv, color) in corners)
                    item.Mesh.AddVertex(position, uv, position == Vector2.Zero ? Color.Clear : color);
                break;
            case "text":
                item.Mesh = null;
                item.Text = new TextLayout();
                break;
            default:
                item.Mesh.AddQuad(LowerHalf.Min, LowerHalf.Max, Vector2.Zero, Vector2.One, Color.White);
                break;
        }
        // These three kinds start from the same quad as "plain", which is found, so the one
        // property changed here must be what makes Find return null.
        if (kind == "faded")
            item.Tint = Color.White.WithAlpha(0.9f);
        if (kind == "turned")
            item.Transform = Matrix3x2.CreateRotation(0.1f);
        if (kind == "with a material")
            item.Material = new Material { Shader = Shaders.RoundedRect };
        return item;
    }

    /// <summary>Nine patches, as a sliced picture is drawn.</summary>
    private static void Slice(UiMesh mesh, Rect area, float border, float uvBorder)
    {
        // For the lower half and a border of 40, xs is 0, 40, 1040, 1080 and ys is 0, 40, 920,
        // 960. The middle patch less two pixels gives the 42 to 1038 by 42 to 918 that Cases
        // expects.
        float[] xs = [area.X, area.X + border, area.Max.X - border, area.Max.X];
        float[] ys = [area.Y, area.Y + border, area.Max.Y - border, area.Max.Y];
        float[] uvs = [0, uvBorder, 1 - uvBorder, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                mesh.AddQuad(
                    new(xs[column], ys[row]),
                    new(xs[column + 1], ys[row + 1]),
                    new(uvs[column], uvs[row]),
                    new(uvs[column + 1], uvs[row + 1]),
                    Color.White
                );
        }
    }
}
