/*
 * Turns PNG or JPEG bytes into a texture with straight alpha, and premultiplied pixels into a PNG
 * file, flipping the rows both ways because image files start at the top and the pixels here at
 * the bottom.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glowtown.Desktop;

/// <summary>Reads and writes picture files; it needs no window.</summary>
public static class ImageFiles
{
    private const int MaxSide = 4096;

    /// <summary>Decodes a PNG or JPEG file, giving null for anything else and for absurd sizes.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        // A null codec fails this pattern too, and an oversized picture is turned away before its
        // pixels are decoded.
        if (
            codec
            is not {
                EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg,
                Info: { Width: <= MaxSide and var width, Height: <= MaxSide and var height },
            }
        )
            return null;
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // A file cut short gives IncompleteInput, not Success, and so null rather than a
        // half-filled picture.
        if (codec.GetPixels(format, out var bytes) != SKCodecResult.Success)
            return null;

        var texture = new Texture(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var color = Color.FromBytes(bytes[i * 4], bytes[i * 4 + 1], bytes[i * 4 + 2], bytes[i * 4 + 3]);
            // At 2 wide and 3 high, i = 5 is column 1 of row 2, the last, and lands at y = 3 - 1 -
            // 2 = 0.
            texture.SetPixel(i % width, height - 1 - i / width, color);
        }
        texture.Apply();
        return texture;
    }

    /// <summary>Writes premultiplied pixels, given bottom row first, as a PNG file.</summary>
    internal static void WritePng(string path, ReadOnlySpan<uint> pixels, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var rows = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = 0; y < height; y++)
            pixels.Slice(y * width, width).CopyTo(rows[((height - 1 - y) * width)..]);

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The full path gives even a bare file name a directory; one that exists is left alone.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
