/*
 * Checks the byte format that Crypto uses for serialised values. Random values make round trips,
 * one fixed text pins the written bytes, and hand-made records check that huge claimed lengths are
 * refused. The hex helpers, which other tests here rely on, have a test of their own.
 */
using System.Runtime.Serialization;
using CsCheck;
using Crypto = Velmora.Crypto.Crypto;

namespace Glowtown.Tests;

public sealed class SerialisationTests
{
    /// <summary>
    /// Opening bytes that the fixed text and the hand-made records share.
    /// </summary>
    private const string Header = "0001000000ffffffff0100000000000000";

    /// <summary>
    /// Stops before the surrogates at U+D800, because half a pair cannot be encoded as UTF-8 and
    /// would not come back.
    /// </summary>
    private static readonly Gen<string> AnyText = Gen.Char['\0', '\ud7ff']
        .Array[0, 200]
        .Select(chars => new string(chars));

    private static readonly Gen<object?> AnyValue = Gen.OneOf(
        Gen.Const((object?)null),
        AnyText.Select(object? (text) => text),
        Gen.Int.Select(object? (number) => number),
        Gen.Long.Select(object? (number) => number),
        Gen.Float.Select(object? (number) => number),
        Gen.Double.Select(object? (number) => number),
        Gen.Byte.Array[0, 40].Select(object? (bytes) => bytes),
        AnyText.Null().Array[0, 4].Select(object? (texts) => texts)
    );

    [Fact]
    public void EveryKindOfValueComesBackAloneAndInAMap()
    {
        AnyValue.Sample(value => AssertSame(value, RoundTrip(value)), iter: 500);
        Gen.Dictionary(AnyText, AnyValue)[0, 12]
            .Sample(map =>
            {
                var read = RoundTrip(map);
                // Keys are compared as sequences, so their order must survive too.
                Assert.Equal(map.Keys, read.Keys);
                Assert.All(map, pair => AssertSame(pair.Value, read[pair.Key]));
            });
    }

    /// <summary>
    /// The second letter is Cyrillic and takes two bytes in UTF-8, hence a length of 3 for two
    /// letters.
    /// </summary>
    [Fact]
    public void ATextIsWrittenAsThePublishedFormatSays() =>
        Assert.Equal($"{Header}06010000000361d1810b", Crypto.ConvertToHex(Crypto.SerializeToBytes("aс")));

    [Fact]
    public void AValueOfAnotherKindIsATypeError()
    {
        // A long of 1 would fit an int, but no conversion takes place.
        Assert.Throws<InvalidCastException>(() => Crypto.DeserializeFromBytes<int>(Crypto.SerializeToBytes(1L)));
        Assert.Throws<InvalidCastException>(() =>
            Crypto.DeserializeFromBytes<int>(Crypto.SerializeToBytes<string?>(null))
        );
        Assert.Throws<NotSupportedException>(() => Crypto.SerializeToBytes(new Uri("http://localhost")));
    }

    [Theory]
    [InlineData("1101000000000000400e000000400b")] // A billion empty texts.
    [InlineData("0f0100000000000040020b")] // A gigabyte that is not there.
    [InlineData("0601000000ffffffff030b")] // A text of a billion letters.
    [InlineData("10010000000100000009010000000b")] // An array that holds itself.
    [InlineData("04010000000141000000400b")] // A class with a billion members.
    public void HostileLengthsAreRefusedCheaply(string records)
    {
        var bytes = Crypto.ConvertFromHex(Header + records);
        // Counted after the hex is parsed, so the limit of 4 million bytes covers the reading and
        // the exception; an array reserved for a claimed billion elements would exceed it.
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<SerializationException>(() => Crypto.DeserializeFromBytes<object>(bytes));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
    }

    [Fact]
    public void HexIsLowerCasePairs()
    {
        Assert.Equal("000fff", Crypto.ConvertToHex([0x00, 0x0f, 0xff]));
        Assert.Equal([0x00, 0x9a, 0xff], Crypto.ConvertFromHex("009aff"));
        Assert.Equal(
            "The binary key cannot have an odd number of digits",
            Assert.Throws<FormatException>(() => Crypto.ConvertFromHex("abc")).Message
        );
        Assert.Throws<FormatException>(() => Crypto.ConvertFromHex("zz"));
    }

    private static T RoundTrip<T>(T value) => Crypto.DeserializeFromBytes<T>(Crypto.SerializeToBytes(value));

    /// <summary>
    /// Compares types first, so a long that came back as an int cannot pass on its value.
    /// </summary>
    private static void AssertSame(object? expected, object? actual)
    {
        Assert.Equal(expected?.GetType(), actual?.GetType());
        Assert.Equal(expected, actual);
    }
}
