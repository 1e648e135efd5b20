using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Glowtown.Desktop;

/// <summary>A parsed drawing that can be turned into pixels at any size.</summary>
internal sealed class SvgPicture : IDisposable
{
    private static readonly ConditionalWeakTable<Sprite, SvgPicture> Parsed = [];

    // Only the drawing commands are kept: the document that they come from is many times larger.
    private readonly SKPicture? picture;

    public SvgPicture(string source, string name)
    {
        try
        {
            picture = new SKSvg().FromSvg(source);
        }
        catch (Exception error)
        {
            Log.Error($"The picture '{name}' cannot be read: {error.Message}");
        }
    }

    /// <summary>The drawing of a sprite, which is parsed once. Any thread may ask.</summary>
    public static SvgPicture Of(Sprite sprite) =>
        Parsed.GetValue(sprite, static sprite => new SvgPicture(sprite.Svg!, sprite.AssetName));

    /// <summary>Premultiplied pixels of the drawing stretched to a size.</summary>
    public uint[] Rasterise(int width, int height, bool bottomRowFirst = true)
    {
        var pixels = new uint[width * height];
        Rasterise(pixels, width, height, bottomRowFirst);
        return pixels;
    }

    public unsafe void Rasterise(Span<uint> pixels, int width, int height, bool bottomRowFirst = true)
    {
        fixed (uint* first = pixels[..(width * height)])
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)first);
            var canvas = surface.Canvas;
            canvas.Clear();
            if (picture is null)
                return;
            if (bottomRowFirst)
                canvas.Scale(1, -1, 0, height / 2f);
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    }

    public void Dispose() => picture?.Dispose();
}
