/*
 * Exercises drag cutting, painting and brush movement on small square textures. The painting tests
 * mostly build a surface with a chosen sticker, dab its centre, and then read the score, the
 * pixels or what the events reported. Those events write into instance fields, and xUnit makes a
 * new instance for each case, so nail, progress and emotions start fresh.
 */
using NailMiniGame;
using Velmora.Helpers.Events;

namespace Glowtown.Tests;

public sealed class PaintTests : EngineTest
{
    private const int Side = 20;

    private static readonly IBrush White = new ColorBrush(Color.White);

    private readonly Texture nail = Filled((_, _) => Color.Black);
    private readonly List<EmotionType> emotions = [];
    private float progress;

    /// <summary>
    /// The expected array holds the steps as flattened x, y pairs. A drag of 30 becomes 14, 14 and
    /// the remaining 2. On the diagonal, 9.9 on each axis is a step of length 14.
    /// </summary>
    [Theory]
    [InlineData(30, 0, new float[] { 14, 0, 14, 0, 2, 0 })]
    [InlineData(14, 0, new float[] { 0, 0 })]
    [InlineData(0, -17, new float[] { 0, -14, 0, -3 })]
    [InlineData(20, 20, new[] { 9.9f, 9.9f, 9.9f, 9.9f, 6, 6 })]
    public void ADragIsCutIntoSteps(float x, float y, float[] expected)
    {
        var area = new ClickableImage();
        float[] steps = [];
        area.OnDragEvent.AddListener(list => steps = [.. list.SelectMany(step => new[] { step.X, step.Y })]);

        area.OnDrag(new PointerEvent { Delta = new Vector2(x, y) });

        // The tolerance is needed because 14 / √2 is about 9.8995, written above as 9.9.
        Assert.Equal(expected, steps, (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void ACellMatchesAfterFourTouchesAndCountsAsProgressOnce()
    {
        // Only two cells are free of the sticker, and the dab reaches just one of them, so full
        // credit for it is 1 of 2, or 0.5. Its neighbour (11, 10) is covered and must stay black.
        var paint = Surface(sticker: (x, y) => (x, y) is (10, 10) or (0, 0) ? 0 : 1);

        var scores = Enumerable.Range(0, 4).Select(_ => Dab(paint)).ToArray();

        Assert.Equal([0, 0, 0, 0.51f], scores);
        Assert.Equal(0.5f, progress);
        Assert.Equal(Color.Black, nail.GetPixel(11, 10));
    }

    /// <summary>
    /// The first dab earns progress although black on black changes no pixel, so progress counts
    /// cells touched, not cells matched. With all 400 cells free, 0.05 to 0.2 means 20 to 80 cells.
    /// </summary>
    [Fact]
    public void ScribblingOnOneSpotWithTheColourThatIsThereMakesNoMoreProgress()
    {
        var paint = Surface(sticker: (_, _) => 0);
        paint.Brush = new ColorBrush(Color.Black);

        Dab(paint);
        var afterOne = progress;
        for (var i = 0; i < 20; i++)
            Dab(paint);

        Assert.InRange(afterOne, 0.05f, 0.2f);
        Assert.Equal(afterOne, progress);
    }

    /// <summary>
    /// The white dab at 0 s is Good. The red one at 2 s falls inside the three seconds and stays
    /// silent, and the one at 3.2 s is Bad.
    /// </summary>
    [Fact]
    public void TheClientReactsToTheChosenPolishAtMostEveryThreeSeconds()
    {
        var paint = Surface(sticker: (_, _) => 0);
        Dab(paint);
        paint.Brush = new ColorBrush(new Color(1, 0, 0));
        Advance(2);
        Dab(paint);
        Advance(1.2);
        Dab(paint);

        Assert.Equal([EmotionType.Good, EmotionType.Bad], emotions);
    }

    [Fact]
    public void AHalfTransparentStickerIsPaintedOverThoughTheWishSparesIt()
    {
        var wish = Filled((_, _) => Color.Black);
        var sticker = new Sprite(Filled((x, _) => Color.White.WithAlpha(x < 15 ? 0.5f : 0)));
        // The stage paints into the texture it is given, which is why the wish is read afterwards
        // without using a result.
        new PaintConfig(sticker, White, null!).ApplyStage(wish);
        Dab(Surface(sticker: (_, _) => 0.5f));

        Assert.Equal((Color.Black, Color.White), (wish.GetPixel(10, 10), wish.GetPixel(16, 10)));
        Assert.Equal(2 / 3f, nail.GetPixel(10, 10).R, 0.001f);
    }

    /// <summary>
    /// The half-transparent blue cells must not shift the tint from pure red. A pattern with no
    /// opaque cell at all falls back to white.
    /// </summary>
    [Fact]
    public void APatternTintsTheBrushWithItsOpaqueCellsAlone()
    {
        var paint = Surface(sticker: (_, _) => 0);
        var dotted = Filled((x, _) => x < 5 ? new Color(1, 0, 0) : new Color(0, 0, 1, 0.5f));
        var faint = Filled((_, _) => Color.Black.WithAlpha(0.5f));

        paint.Brush = new TextureBrush(dotted, new Sprite(dotted));
        Assert.Equal(new Color(1, 0, 0), paint.brushRenderer.Color);
        paint.Brush = new TextureBrush(faint, new Sprite(faint));
        Assert.Equal(Color.White, paint.brushRenderer.Color);
    }

    [Fact]
    public void TheBrushStopsAtTheEdgeOfItsRangeAndOfItsLean()
    {
        var holder = SceneObject.Spawn("Brush");
        var brush = holder.Add(
            new BrushObject
            {
                nail = holder.Add(new SpriteView { Sprite = new Sprite(nail) }),
                animator = holder.Add<Animator>(),
                brushParent = holder.AddChild("Body"),
                rotationSpeed = 10,
                brushMaxRangePosition = new Vector2(0.25f, 0.5f),
                clickableImage = new ClickableImage(),
            }
        );

        // The push is far beyond every limit. Pixels count from the corner while the range counts
        // from the centre, so x ends at (0.5 + 0.25) * 20 = 15 and y at (0.5 - 0.5) * 20 = 0.
        brush.Move(new Vector3(100, -100, 0));

        Assert.Equal(new Vector2Int(15, 0), brush.pixelPosition);
        Assert.Equal(80, brush.brushParent.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(4, brush.animator.GetFloat("delta x"));
    }

    /// <summary>
    /// Pixels are stored row by row: cell 210 is x = 10, y = 10.
    /// </summary>
    private static Texture Filled(Func<int, int, Color> colorAt)
    {
        var texture = new Texture(Side, Side);
        for (var cell = 0; cell < Side * Side; cell++)
            texture.Pixels[cell] = colorAt(cell % Side, cell / Side);
        return texture;
    }

    /// <summary>
    /// Returns the score of the whole stage so far, not what this one dab added.
    /// </summary>
    private static float Dab(Paint paint)
    {
        paint.PaintPositions([new Vector2Int(10, 10)]);
        return paint.GetStageCoefficient();
    }

    /// <summary>
    /// The function gives the sticker's alpha per cell: 0 leaves the cell bare, 1 covers it. The
    /// brush starts as the same white that the stage asks for, so dabs count as matching until a
    /// test picks another.
    /// </summary>
    private Paint Surface(Func<int, int, float> sticker)
    {
        var (holder, template) = (SceneObject.Spawn("Nail"), new SceneObject("Sticker"));
        var paint = holder.Add(
            new Paint
            {
                paintImage = holder.Add<SpriteView>(),
                brushRenderer = holder.AddChild("Tip").Add<SpriteView>(),
                maskTemplate = template.Add(new NailMask { spriteRenderer = template.Add<SpriteView>() }),
                brushScale = new Vector2(0.2f),
            }
        );
        var (onProgress, onEmotion) = (new EventConcrete<Texture?, float>(), new EventConcrete<EmotionType>());
        onProgress.AddListener((_, share) => progress = share);
        onEmotion.AddListener(emotions.Add);
        paint.Init(nail, White, new EventConcrete(), onProgress, onEmotion);
        paint.SetSpriteMask(new Sprite(Filled((x, y) => Color.White.WithAlpha(sticker(x, y)))));
        paint.Brush = White;
        return paint;
    }
}
