using System.Runtime.InteropServices;
using Glowtown.Desktop;
using Glowtown.Playtest;

namespace Glowtown.Tests;

/// <summary>Draws with the real graphics driver, in a hidden window on a virtual screen when there is no display.</summary>
public sealed class AtlasTests
{
    private const int Side = 16;

    private static readonly Lazy<VirtualScreen?> Screen = new(OpenScreenIfNone);

    [Fact]
    public void PicturesOnEveryPageAndOnTexturesOfTheirOwnDrawRightAndBreakTheBatchOnlyForAnotherTexture()
    {
        Color[] colors = [new(1, 0, 0), new(0, 0, 1), new(1, 1, 0), new(0, 1, 0)];
        var drawn = Draw(cost =>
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

        Assert.Equal(3, drawn.Draws);
        Assert.Equal(colors.Select(Pixel.Premultiplied), drawn.Middles);
    }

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

    private static uint[] Solid(Color color, int count) =>
        Enumerable.Repeat(Pixel.Premultiplied(color), count).ToArray();

    private static (int Draws, uint[] Middles) Draw(Func<FrameCost, uint[]> draw)
    {
        _ = Screen.Value;
        // The window belongs to the whole process, as in the game's own snapshots.
        lock (AppDomain.CurrentDomain)
        {
            using var display = new Display();
            var cost = new FrameCost();
            var middles = draw(cost);
            return (cost.Draws, middles);
        }
    }

    private static VirtualScreen? OpenScreenIfNone()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            return null;

        // The window library reads the native environment, of which .NET changes only a copy. The window system keeps
        // its connection for the life of the process, and so does the screen.
        var screen = new VirtualScreen();
        _ = setenv("DISPLAY", screen.Display, overwrite: 1);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => screen.Dispose();
        return screen;
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
