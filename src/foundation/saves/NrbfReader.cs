using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Velmora.Crypto;

/// <summary>Reads back what <see cref="NrbfWriter"/> writes, and refuses everything else.</summary>
internal sealed class NrbfReader
{
    // The decoder wants a root object, so the one stream that has none is recognised whole.
    private static readonly byte[] NullStream = NrbfWriter.Write(null);

    // A few bytes can claim billions of empty items. Every item that we write takes at least one byte.
    private int itemsLeft;

    private NrbfReader(int byteCount) => itemsLeft = byteCount;

    /// <exception cref="SerializationException">The bytes are damaged or hold a kind that is never saved.</exception>
    public static object? Read(byte[] bytes)
    {
        if (bytes.AsSpan().SequenceEqual(NullStream))
            return null;

        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            var root = NrbfDecoder.Decode(stream, leaveOpen: true);
            if (stream.Position != stream.Length)
                throw new SerializationException("There are bytes after the end of the value.");

            var reader = new NrbfReader(bytes.Length);
            return root is ClassRecord { TypeName.FullName: NrbfWriter.MapTypeName } map
                ? reader.ReadMap(map)
                : reader.ReadValue(root);
        }
        catch (Exception error) when (error is not SerializationException)
        {
            // The decoder reports damage through many unrelated exception types.
            throw new SerializationException("The bytes are not a saved value.", error);
        }
    }

    private Dictionary<string, object?> ReadMap(ClassRecord record)
    {
        var keys = ReadItems<string>(record.GetArrayRecord(NrbfWriter.KeysMember));
        var values = ReadItems<SerializationRecord>(record.GetArrayRecord(NrbfWriter.ValuesMember));
        if (keys.Length != values.Length)
            throw new SerializationException("The map's keys and values do not pair up.");

        var map = new Dictionary<string, object?>(keys.Length);
        foreach (var (key, value) in keys.Zip(values))
        {
            if (key is null || !map.TryAdd(key, ReadValue(value)))
                throw new SerializationException("The map has a missing or repeated key.");
        }
        return map;
    }

    private object? ReadValue(SerializationRecord? record) =>
        record switch
        {
            null => null,
            PrimitiveTypeRecord { Value: string or int or long or float or double } primitive => primitive.Value,
            SZArrayRecord<byte> bytes => ReadItems<byte>(bytes),
            SZArrayRecord<string> texts => ReadItems<string>(texts),
            _ => throw new SerializationException($"A {record.RecordType} record is not a saved value."),
        };

    private T?[] ReadItems<T>(ArrayRecord? record)
    {
        if (record is not SZArrayRecord<T> array)
            throw new SerializationException("An array is missing or of the wrong kind.");
        if (array.Length > itemsLeft)
            throw new SerializationException("An array claims more items than the data can hold.");

        itemsLeft -= array.Length;
        return array.GetArray();
    }
}
