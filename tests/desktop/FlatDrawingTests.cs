using System.Runtime.InteropServices;
using Glowtown.Desktop;
using Glowtown.Playtest;

namespace Glowtown.Tests;

/// <summary>Draws with the real graphics driver, in a hidden window on a virtual screen when there is no display.</summary>
public sealed class FlatDrawingTests
{
    private const int Side = 16;

    private const string RedSquare =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'><rect width='10' height='10' fill='red'/></svg>";
    private const string LeftHalf =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'><rect width='5' height='10' fill='red'/></svg>";
    private const string Empty = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'/>";

    private static readonly Lazy<VirtualScreen?> Screen = new(OpenScreenIfNone);
    private static readonly uint Red = Pixel.Premultiplied(new Color(1, 0, 0));

    [Fact]
    public void PicturesOnEveryPageAndOnTexturesOfTheirOwnDrawRightAndBreakTheBatchOnlyForAnotherTexture()
    {
        Color[] colors = [new(1, 0, 0), new(0, 0, 1), new(1, 1, 0), new(0, 1, 0)];
        var (draws, middles) = Draw(cost =>
        {
            using var atlas = new Atlas();
            var first = atlas.Add(Solid(colors[0], Side * Side), Side, Side);
            // Too large for what is left of the first page: the atlas grows by a page, which must keep the first.
            var second = atlas.Add(Solid(colors[1], Atlas.MaxSide * Atlas.MaxSide), Atlas.MaxSide, Atlas.MaxSide);
            using var own = new GpuTexture(Side, Side);
            own.Write(0, 0, Side, Side, Solid(colors[2], Side * Side));
            var later = atlas.Add(Solid(colors[3], Side * Side), Side, Side);
            Assert.Equal((2, 1, 0), (atlas.PageCount, second.Layer, later.Layer));

            return Quads(cost, [first, second, new TextureRegion(own), later]);
        });

        Assert.Equal(3, draws);
        Assert.Equal(colors.Select(Pixel.Premultiplied), middles);
    }

    [Fact]
    public void APageMadeAheadInAQuietFrameKeepsThePicturesAndChangesNoPlace()
    {
        (int Width, int Height)[] sizes = [(1500, 1400), (300, 200), (1800, 600), (40, 40), (2000, 1500), (90, 700)];
        var (_, middles) = Draw(cost =>
        {
            using var lazy = new Atlas();
            using var ahead = new Atlas();
            var (placed, aheadOfNeed) = (new List<TextureRegion>(), 0);
            foreach (var (width, height) in sizes)
            {
                var pixels = Solid(new Color(0, 0, 1), width * height);
                var (expected, pagesBefore) = (lazy.Add(pixels, width, height), ahead.PageCount);
                placed.Add(ahead.Add(pixels, width, height));
                Assert.Equal(Place(expected), Place(placed[^1]));
                // A new page is the one made ahead, if there is one.
                if (ahead.PageCount > pagesBefore)
                    Assert.Equal(ahead.PageCount, ahead.PagesReady);
                for (var frame = 0; frame < Runtime.QuietFrames; frame++)
                    ahead.EndFrame();
                Assert.InRange(ahead.PagesReady - ahead.PageCount, 0, 1);
                aheadOfNeed += ahead.PagesReady - ahead.PageCount;
            }
            Assert.Equal((lazy.PageCount, lazy.PageCount), (ahead.PageCount, lazy.PagesReady));
            Assert.True(aheadOfNeed > 0, "No page was made ahead of need.");
            return Quads(cost, [.. placed]);
        });

        Assert.All(middles, middle => Assert.Equal(Pixel.Premultiplied(new Color(0, 0, 1)), middle));
    }

    /// <summary>
    /// The larger texture for a new layer is made on another context while frames go on drawing on the old one, and is
    /// either switched to at the end of a frame or waited for by the first picture that needs the layer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATextureGrownAheadKeepsEveryLayerWhetherItIsReadyOrNeededFirst(bool neededFirst)
    {
        Color[] colors = [new(1, 0, 0), new(0, 0, 1), new(1, 1, 0), new(0, 1, 0)];
        // Had the other context failed at its work, the frame's own would have quietly grown the texture instead.
        var fallbacks = new List<string>();
        void Note(LogLevel level, string line)
        {
            lock (fallbacks)
                if (line.StartsWith("Atlas pages grow", StringComparison.Ordinal))
                    fallbacks.Add(line);
        }
        Log.Written += Note;
        var (draws, middles) = Draw(cost =>
        {
            using var pages = new GpuTextureArray(Side);
            void Fill(int layer) => pages.Write(layer, 0, 0, Side, Side, Solid(colors[layer], Side * Side));
            pages.AddLayer();
            pages.AddLayer();
            Fill(0);
            pages.AddLayerAhead();
            Assert.Equal((2, true), (pages.Layers, pages.IsGrowing));
            // Written after the larger texture was asked for, and before it is taken.
            Fill(1);
            if (neededFirst)
                pages.AddLayer();
            for (var waited = 0; pages.IsGrowing && waited < 10_000; waited++)
            {
                System.Threading.Thread.Sleep(1);
                pages.EndFrame();
            }
            pages.EndFrame();
            Assert.Equal((3, false), (pages.Layers, pages.IsGrowing));
            Fill(2);
            pages.AddLayer();
            Fill(3);
            var regions = colors.Select((_, layer) => new TextureRegion(pages, layer, Vector2.Zero, Vector2.One));
            var shown = Quads(cost, [.. regions]);
            // Let go of while the other context is still at work.
            pages.AddLayerAhead();
            return shown;
        });
        Log.Written -= Note;

        Assert.Empty(fallbacks);
        Assert.Equal(1, draws);
        Assert.Equal(colors.Select(Pixel.Premultiplied), middles);
    }

    [Fact]
    public void DrawingsRasterisedTogetherAreTheOnesThatWouldBeRasterisedOneByOneAndGoToTheSamePlaces()
    {
        const string BlueSquare =
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'><rect width='10' height='10' fill='blue'/></svg>";
        var (red, blue) = (new Sprite(RedSquare, new(100)), new Sprite(BlueSquare, new(100)));
        // The third is served by the first, the fourth needs a larger one, and the last is the second again.
        (Sprite, Vector2)[] wanted =
        [
            (red, new(100)),
            (blue, new(300, 40)),
            (red, new(90)),
            (red, new(900)),
            (blue, new(300, 40)),
        ];
        var (_, middles) = Draw(cost =>
        {
            using var atlas = new Atlas();
            var oneByOne = new SpriteCache(atlas);
            var expected = wanted.Select(request => Place(oneByOne.Get(request.Item1, request.Item2))).ToList();

            using var otherAtlas = new Atlas();
            var together = new SpriteCache(otherAtlas);
            together.Prepare(wanted);
            Assert.Equal(3, together.ReadyCount);
            var prepared = wanted.Select(request => together.Get(request.Item1, request.Item2)).ToList();
            Assert.Equal(expected, prepared.Select(Place));
            Assert.Equal(0, together.ReadyCount);
            return Quads(cost, [prepared[0], prepared[1], prepared[3]]);
        });

        Assert.Equal([Red, Pixel.Premultiplied(new Color(0, 0, 1)), Red], middles);
    }

    [Fact]
    public void AForeseenDrawingThatFitsNoPageHasItsPageMadeAheadAndGoesWhereItWouldHaveGone()
    {
        var red = new Sprite(RedSquare, new(100));
        var (_, middles) = Draw(cost =>
        {
            using var lazy = new Atlas();
            lazy.Add(Solid(new Color(0, 0, 1), Atlas.MaxSide * 1700), Atlas.MaxSide, 1700);
            var expected = new SpriteCache(lazy).Get(red, new(1000));

            using var atlas = new Atlas();
            atlas.Add(Solid(new Color(0, 0, 1), Atlas.MaxSide * 1700), Atlas.MaxSide, 1700);
            var sprites = new SpriteCache(atlas);
            sprites.DrawAhead(red, new(1000));
            // Begun on the other context, and either switched to or waited for when the drawing is placed.
            Assert.Equal((1, 2), (atlas.PageCount, atlas.PagesReady));
            var placed = sprites.Get(red, new(1000));

            Assert.Equal((2, 2, 0), (atlas.PageCount, atlas.PagesReady, sprites.AheadCount));
            Assert.Equal(Place(expected), Place(placed));
            return Quads(cost, [placed]);
        });

        Assert.Equal([Red], middles);
    }

    [Theory]
    [InlineData("asked for at that size", 1)]
    [InlineData("asked for at another size", 1)]
    [InlineData("never asked for", 0)]
    public void ADrawingForeseenIsKeptOnlyWhileItMayStillBeTaken(string then, int keptUntilThen)
    {
        var red = new Sprite(RedSquare, new(100));
        Draw(_ =>
        {
            using var atlas = new Atlas();
            var sprites = new SpriteCache(atlas);
            sprites.DrawAhead(red, new(1000));
            var frames = SpriteCache.FramesAheadKept + (then == "never asked for" ? 1 : 0);
            for (var frame = 0; frame < frames; frame++)
                sprites.EndFrame();
            Assert.Equal(keptUntilThen, sprites.AheadCount);

            // Taken, or of no more use once the picture is shown at another size.
            sprites.Get(red, new(then == "asked for at another size" ? 600 : 1000));
            Assert.Equal(0, sprites.AheadCount);
            return [];
        });
    }

    [Fact]
    public void DrawingsForeseenTogetherHoldNoMorePixelsThanTheCap()
    {
        var (first, second) = (new Sprite(RedSquare, new(100)), new Sprite(LeftHalf, new(100)));
        Draw(_ =>
        {
            using var atlas = new Atlas();
            var sprites = new SpriteCache(atlas);
            // Each nearly a whole page: the second is left to the frame that shows it.
            sprites.DrawAhead(first, new(Atlas.MaxSide));
            sprites.DrawAhead(second, new(Atlas.MaxSide));
            Assert.Equal(1, sprites.AheadCount);

            sprites.Get(first, new(Atlas.MaxSide));
            sprites.DrawAhead(second, new(Atlas.MaxSide));
            Assert.Equal(1, sprites.AheadCount);
            return [];
        });
    }

    /// <summary>A drawing lies on the atlas, and a texture has one of its own; each effect must read either.</summary>
    [Theory]
    [InlineData("rounded", true, false)]
    [InlineData("rounded", false, false)]
    [InlineData("cut out", true, true)]
    [InlineData("cut out", true, false)]
    [InlineData("cut out", false, true)]
    [InlineData("cut out", false, false)]
    public void EffectsReadPicturesAndMasksOfEitherKind(string effect, bool drawnPicture, bool drawnMask)
    {
        var (picture, mask) = (new Sprite(RedSquare, new(100)), new Sprite(LeftHalf, new(100)));
        var material = new Material { Shader = effect == "rounded" ? Shaders.RoundedRect : Shaders.CutOut };
        material.SetFloat("_Ratio", 1);
        material.SetFloat("_Offset", 0.5f);
        material.SetFloat("_MaskSize", 0.5f);
        if (effect == "cut out")
            material.SetPicture("_Mask", drawnMask ? mask : RedTexture(columns: 4));
        var item = Square(drawnPicture ? picture : new Sprite(RedTexture(columns: 8)), material);

        var (_, pixels) = Draw(_ =>
        {
            using var batch = new FlatBatch(new FrameCost());
            using var renderer = new InterfaceRenderer(batch);
            using var pictures = new PictureStore();
            using var target = new Surface(Viewport.Width / 4, Viewport.Height / 4);

            // Leaves too little of the first page for the drawings, which go on the second.
            pictures.Get(new Sprite(Empty, new(100)), new(Atlas.MaxSide, 1700));
            // As the renderer asks for them: the square is 100 pixels wide, and the mask as wide as the screen.
            Assert.Equal((1, 1), (pictures.Get(picture, new(100)).Layer, pictures.Get(mask, new(target.Width)).Layer));

            renderer.Draw([item], target, pictures);
            var all = target.Texture.Read();
            uint At(int x, int y) => all[(target.Height / 2 + y) * target.Width + target.Width / 2 + x];
            return [At(-12, 0), At(12, 0), At(-47, -47)];
        });

        // A disc keeps its middle and loses its corners. The hole, half as tall as the square, is cut in its middle
        // where the mask is red: on the left only.
        Assert.Equal(effect == "rounded" ? [Red, Red, 0u] : [0u, Red, Red], pixels);
    }

    /// <summary>A mesh may show a drawing, which lies on the atlas, or a texture, which has one of its own.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMeshShowsItsPictureOfEitherKind(bool drawn)
    {
        var picture = drawn ? new Sprite(RedSquare, new(100)) : new Sprite(RedTexture(columns: 8));
        Vector3[] corners = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)];
        var square = new Mesh(
            corners,
            [.. corners.Select(_ => -Vector3.UnitZ)],
            [.. corners.Select(_ => Color.White)],
            [0, 1, 2, 0, 2, 3]
        )
        {
            Uvs = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX],
        };
        var nothing = new Mesh([], [], [], []);

        var (_, pixels) = Draw(cost =>
        {
            using var batch = new FlatBatch(cost);
            using var world = new WorldRenderer(batch, cost);
            using var pictures = new PictureStore();
            using var target = new Surface(Side, Side);

            // Leaves too little of the first page for the drawing, which goes on the second.
            pictures.Get(new Sprite(Empty, new(100)), new(Atlas.MaxSide, 1700));
            Assert.Equal(drawn ? 1 : 0, pictures.Get(picture, new(256)).Layer);

            var view = WorldDrawList.Still(nothing, Daylight.Default, holdout: null);
            view.Add(new MeshDraw(square, Matrix4x4.Identity, Color.White, Unlit: true, Picture: picture));
            world.Draw([view], target, pictures);
            return [target.Texture.Read()[Side / 2 * Side + Side / 2]];
        });

        Assert.Equal([Red], pixels);
    }

    /// <summary>
    /// A texture shown small gets only the smaller copies that its size calls for, to save time, and must look just as it
    /// would with all of them, whatever size it went on to be shown at.
    /// </summary>
    [Fact]
    public void ATextureShownSmallLooksAsIfItHadEverySmallerCopy()
    {
        const int TextureSide = 192;
        var random = new Random(7);
        var texture = new Texture(TextureSide, TextureSide);
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle());
        texture.Apply();
        // In pixels of the target: from just under half the texture's side to a tenth of it, wider than tall or not.
        Vector2[] sizes = [new(95), new(94, 60), new(64), new(47, 47.5f), new(40, 96), new(24), new(19)];

        var (_, differences) = Draw(_ =>
        {
            using var batch = new FlatBatch(new FrameCost());
            using var renderer = new InterfaceRenderer(batch);
            using var all = new PictureStore();
            using var needed = new PictureStore();
            using var target = new Surface(Viewport.Width / 4, Viewport.Height / 4);
            // Shown at a pixel first, it has every smaller copy from then on.
            all.Get(texture, Vector2.One, facesScreen: true);

            uint[] Pixels(PictureStore pictures, Vector2 size)
            {
                target.Bind();
                Surface.Clear(Color.Clear);
                renderer.Draw([Shown(texture, size / 100)], target, pictures);
                return target.Texture.Read();
            }
            return
            [
                .. sizes.Select(size =>
                    (uint)Pixels(all, size).Zip(Pixels(needed, size)).Count(p => p.First != p.Second)
                ),
            ];
        });

        Assert.All(differences, count => Assert.Equal(0u, count));
    }

    /// <summary>
    /// The launch draws in every drawing state, a few states a frame, between the frames' own drawings: each step must
    /// leave what those assume, and call nothing that the driver refuses.
    /// </summary>
    [Fact]
    public void EachStepOfDrawingEveryStateLeavesTheDrawingStateAsItFoundIt()
    {
        var (_, counts) = Draw(cost =>
        {
            using var batch = new FlatBatch(cost);
            using var world = new WorldRenderer(batch, cost);
            using var ui = new InterfaceRenderer(batch);
            using var pictures = new PictureStore();
            var shaders = new ShaderSet(ui.Rounded, ui.CutOut, world.Blur, world.PlainMeshes);
            using var states = new DrawingStates(shaders, batch, () => pictures.White);
            // As the renderer keeps them between its drawings.
            Raylib_cs.Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
            Raylib_cs.Rlgl.DisableBackfaceCulling();
            var before = DrawingState();
            var (count, changed) = (0u, new List<uint>());
            while (!states.IsDone)
            {
                states.DrawSome(TimeSpan.Zero);
                count++;
                if (!DrawingState().SequenceEqual(before) || Gl.TakeError() != 0)
                    changed.Add(count);
            }
            return [count, .. changed];
        });

        Assert.True(counts[0] > 20, $"Only {counts[0]} steps.");
        Assert.Empty(counts[1..]);
    }

    /// <summary>Eight pixels square, red in the given number of columns from the left and clear in the others.</summary>
    private static Texture RedTexture(int columns)
    {
        var texture = new Texture(8, 8);
        for (var i = 0; i < 64; i++)
            texture.Pixels[i] = i % 8 < columns ? new Color(1, 0, 0) : Color.Clear;
        texture.Apply();
        return texture;
    }

    /// <summary>A square 100 pixels wide in a quarter-size target, scaled.</summary>
    private static UiDrawItem Shown(Texture texture, Vector2 scale)
    {
        var mesh = new UiMesh { PictureSize = new(400) };
        mesh.AddQuad(new(-200), new(200), Vector2.Zero, Vector2.One, Color.White);
        return new UiDrawItem
        {
            Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Viewport.Size / 2),
            Clip = Viewport.Bounds,
            Tint = Color.White,
            Mesh = mesh,
            Texture = texture,
        };
    }

    private static UiDrawItem Square(Sprite sprite, Material material)
    {
        var mesh = new UiMesh { PictureSize = new(400) };
        mesh.AddQuad(new(-200), new(200), Vector2.Zero, Vector2.One, Color.White);
        return new UiDrawItem
        {
            Transform = Matrix3x2.CreateTranslation(Viewport.Size / 2),
            Clip = Viewport.Bounds,
            Tint = Color.White,
            Mesh = mesh,
            Sprite = sprite,
            Material = material,
        };
    }

    /// <summary>What of OpenGL's state a drawing takes as it finds it.</summary>
    private static int[] DrawingState()
    {
        var isEnabled = Marshal.GetDelegateForFunctionPointer<IsEnabled>(Gl.Find("glIsEnabled"));
        var get = Marshal.GetDelegateForFunctionPointer<GetIntegers>(Gl.Find("glGetIntegerv"));
        // Blending, the depth test, culling, the scissor test.
        var state = new List<int>(
            ((uint[])[0x0BE2, 0x0B71, 0x0B44, 0x0C11]).Select(feature => (int)isEnabled(feature))
        );
        // The depth and colour masks, the framebuffers drawn into and read, the viewport, the texture slot, blending.
        (uint, int)[] values =
        [
            (0x0B72, 1),
            (0x0C23, 4),
            (0x8CA6, 1),
            (0x8CAA, 1),
            (0x0BA2, 4),
            (0x84E0, 1),
            (0x80C9, 1),
            (0x80C8, 1),
        ];
        foreach (var (name, count) in values)
        {
            var read = new int[count];
            get(name, read);
            state.AddRange(read);
        }
        return [.. state];
    }

    private delegate byte IsEnabled(uint feature);

    private delegate void GetIntegers(uint name, [Out] int[] values);

    /// <summary>Draws the pictures side by side, each a square of the surface, and gives each one's middle pixel.</summary>
    private static uint[] Quads(FrameCost cost, TextureRegion[] pictures)
    {
        using var batch = new FlatBatch(cost);
        using var target = new Surface(Side * pictures.Length, Side);
        target.Bind();
        Surface.Clear(Color.Clear);
        batch.Use(
            Matrix4x4.CreateScale(2f / target.Width, 2f / target.Height, 1) * Matrix4x4.CreateTranslation(-1, -1, 0)
        );
        for (var i = 0; i < pictures.Length; i++)
            batch.AddQuad(
                pictures[i],
                new(new(i * Side, 0, 0), Vector3.UnitX * Side, Vector3.UnitY * Side),
                uint.MaxValue
            );
        batch.Flush();

        var pixels = target.Texture.Read();
        return [.. pictures.Select((_, i) => pixels[Side / 2 * target.Width + i * Side + Side / 2])];
    }

    private static (int Layer, Vector2 Origin, Vector2 Extent) Place(TextureRegion region) =>
        (region.Layer, region.Origin, region.Extent);

    private static uint[] Solid(Color color, int count) =>
        Enumerable.Repeat(Pixel.Premultiplied(color), count).ToArray();

    private static (int Draws, uint[] Pixels) Draw(Func<FrameCost, uint[]> draw)
    {
        _ = Screen.Value;
        // The window belongs to the whole process, as in the game's own snapshots.
        lock (AppDomain.CurrentDomain)
        {
            using var display = new Display();
            var cost = new FrameCost();
            var pixels = draw(cost);
            return (cost.Draws, pixels);
        }
    }

    private static VirtualScreen? OpenScreenIfNone()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return null;

        // The window library reads the native environment, of which .NET changes only a copy. The window system keeps
        // its connection for the life of the process, and so does the screen, which ends with the process.
        var screen = new VirtualScreen();
        _ = setenv("DISPLAY", screen.Display, overwrite: 1);
        return screen;
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
