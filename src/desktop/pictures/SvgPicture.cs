using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Glowtown.Desktop;

/// <summary>A parsed drawing that can be turned into pixels at any size.</summary>
internal sealed class SvgPicture : IDisposable
{
    private readonly SKSvg svg = new();

    public SvgPicture(string source, string name)
    {
        try
        {
            svg.FromSvg(source);
        }
        catch (Exception error)
        {
            Log.Error($"The picture '{name}' cannot be read: {error.Message}");
        }
    }

    /// <summary>Premultiplied pixels of the drawing stretched to a size.</summary>
    public uint[] Rasterise(int width, int height, bool bottomRowFirst = true)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (svg.Picture is { } picture)
        {
            if (bottomRowFirst)
                canvas.Scale(1, -1, 0, height / 2f);
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    public void Dispose() => svg.Dispose();
}
