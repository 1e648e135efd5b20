using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Glowtown.Desktop;

/// <summary>The two weights of Inter that the game writes in.</summary>
internal static class Typefaces
{
    private static readonly byte[] RegularFile = Read("/Assets/Inter-SemiBold.ttf");
    private static readonly byte[] BoldFile = Read("/Assets/Inter-Bold.ttf");
    private static readonly SKTypeface Regular = SKTypeface.FromData(SKData.CreateCopy(RegularFile));
    private static readonly SKTypeface Bold = SKTypeface.FromData(SKData.CreateCopy(BoldFile));

    /// <summary>The font file itself, for reading the tables that the drawing library does not offer.</summary>
    public static ReadOnlyMemory<byte> FileOf(bool bold) => bold ? BoldFile : RegularFile;

    /// <summary>An unhinted font, whose measurements scale exactly with its size.</summary>
    public static SKFont CreateFont(bool bold, float size) =>
        new(bold ? Bold : Regular, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    /// <summary>Reads one file out of the font package, a library whose only resource is an indexed bundle.</summary>
    private static byte[] Read(string path)
    {
        using var reader = new BinaryReader(new MemoryStream(ReadBundle()));
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name != path)
                continue;

            reader.BaseStream.Position = dataStart + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks a font.", path);
    }

    private static byte[] ReadBundle()
    {
        using var package = new PEReader(typeof(Typefaces).Assembly.GetManifestResourceStream("fonts/Inter")!);
        var metadata = package.GetMetadataReader();
        var bundle = metadata
            .ManifestResources.Select(metadata.GetManifestResource)
            .First(resource => metadata.StringComparer.Equals(resource.Name, "!AvaloniaResources"));
        var resources = package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var reader = package.GetSectionData(resources + (int)bundle.Offset).GetReader();
        return reader.ReadBytes(reader.ReadInt32());
    }
}
