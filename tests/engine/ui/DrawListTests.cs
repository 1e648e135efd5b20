/*
 * Checks what the UI hands to the renderer: which elements enter the draw list, and the vertices
 * an Image builds for fills and sliced borders. Vertex positions are relative to the element's
 * pivot, so a centred 400 by 200 box runs from (-200, -100) to (200, 100). The last test measures
 * memory and needs warm-up frames before it starts counting.
 */
namespace Glowtown.Tests;

public sealed class DrawListTests : UiTest
{
    private static readonly Sprite Framed = new("<svg/>", new Vector2(100, 50)) { Border = new(20) };

    [Fact]
    public void OnlyWhatCanBeSeenIsListedWithItsFadeAndClip()
    {
        // Group and label fades multiply, 0.5 * 0.5 = 0.25, and the mask's box becomes the clip.
        // The three panels drop out for different reasons: one lies outside the mask, one is
        // inactive and one has a group alpha of 0.
        var group = Box(Screen, 0, 0, 200, 200).Add(new AlphaGroup { Alpha = 0.5f }).Owner.Add<Mask>().Owner;
        var label = Box(group, 0, 0, 100, 100).Add(new Label { Alpha = 0.5f });
        Panel(group, 300, 0, 100, 100);
        Panel(Screen, 0, 0, 100, 100).SetActive(false);
        Panel(Screen, 0, 0, 100, 100).Add(new AlphaGroup { Alpha = 0 });
        // Half way through, 5 * 0.5 = 2.5 letters are due and 2 are shown. The tags don't count as
        // letters.
        label.TweenTyping("<b>abcde</b>", 1);
        Advance(0.5);

        var item = Assert.Single(UiSystem.BuildDrawList().ToArray());
        Assert.Equal((0.25f, new Rect(0, 0, 200, 200), 2), (item.Tint.A, item.Clip, item.GlyphCount));
    }

    /// <summary>
    /// The numbers are the bounds of the uncovered part. A radial fill starts at the top and runs
    /// clockwise: a quarter covers the top right, a half the whole right side.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f, -200, -100, -100, 100)]
    [InlineData(FillMode.Vertical, 0.5f, -200, -100, 200, 0)]
    [InlineData(FillMode.Radial, 0.25f, 0, 0, 200, 100)]
    [InlineData(FillMode.Radial, 0.5f, 0, -100, 200, 100)]
    public void AFillUncoversItsShare(FillMode mode, float amount, int left, int bottom, int right, int top)
    {
        var image = Box(Screen, 0, 0, 400, 200).Add(new Image { Sprite = Framed, Fill = mode });
        // Reading the mesh here builds it at full fill, so the test fails if setting FillAmount
        // leaves that mesh in place.
        Assert.False(image.Mesh.Indices.IsEmpty);
        image.FillAmount = amount;

        var points = image.Mesh.Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position)).ToList();
        Assert.Equal(new Vector2(left, bottom), points.Aggregate(Vector2.Min));
        Assert.Equal(new Vector2(right, top), points.Aggregate(Vector2.Max));
    }

    [Fact]
    public void SlicedCornersKeepTheirSizeUntilTheyNoLongerFit()
    {
        var image = Box(Screen, 0, 0, 400, 200).Add(new Image { Sprite = Framed });
        // Vertex 2 is the inner point of the bottom left corner, 20 in from both edges on screen
        // and in the sprite.
        var corner = image.Mesh.Vertices[2];
        Assert.Equal(
            (new Vector2(-180, -80), new Vector2(20)),
            (corner.Position, Vector2.Round(corner.Uv * Framed.Size))
        );

        // Two borders of 20 need 40, but the height is 20, so they shrink by half. The width
        // shrinks with them to keep the corner's shape, which gives -200 + 10 = -190 and -10 + 10
        // = 0.
        image.Rect.Size = new(400, 20);
        Assert.Equal(new Vector2(-190, 0), image.Mesh.Vertices[2].Position);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var list = Panel(Screen, 0, 0, 500, 1000).Add<Mask>().Owner;
        var content = list.AddChild("Content").Add<VerticalLayout>();
        list.Add(new ScrollView { Content = content.Rect });
        for (var i = 0; i < 20; i++)
            Panel(content.Owner, 0, 0, 400, 80).Add<Button>().Owner.AddChild("Text").Add(new Label { Text = "Buy" });
        MoveTo(250, 500);
        // The first round lets buffers and caches fill. Without it their one-time allocations
        // would be counted below.
        DrawFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void DrawFrames()
    {
        for (var i = 0; i < 30; i++)
        {
            Frame();
            UiSystem.BuildDrawList();
        }
    }
}
