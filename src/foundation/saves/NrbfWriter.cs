/*
 * Turns a null, a string, a boxed number, a byte or string array, or a map into bytes that
 * NrbfReader can read back. Write makes a new writer for one value; WriteStream then emits the
 * header, the root record, the waiting arrays and the end mark, in that order. Methods share the
 * output, the id counter and the queue of arrays, so the order of calls fixes both the bytes and
 * the ids.
 */
using System.Text;

namespace Velmora.Crypto;

/// <summary>Writes the few kinds of value that a save holds as an MS-NRBF stream.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    /// <summary>
    /// NrbfReader finds a map by this name and its arrays by the two member names, so changing one
    /// makes maps already saved unreadable.
    /// </summary>
    public const string MapTypeName = "Velmora.Saves.Map";
    public const string KeysMember = "Keys";
    public const string ValuesMember = "Values";

    /// <summary>
    /// The reader compares the type name alone, without this library name.
    /// </summary>
    private const string LibraryName = "Glowtown";
    private const int RootId = 1;

    // The format nests no arrays: they are referred to by id and follow the record that mentions them.
    private readonly Queue<(int Id, object Value)> deferred = new();
    /// <summary>
    /// Strings, arrays and the library draw on this one counter. It is raised before use, so the
    /// first id handed out is 2 and the root keeps 1.
    /// </summary>
    private int lastId = RootId;

    /// <summary>
    /// The format fixes these numbers, as it does those of the two enums below; they go into the
    /// stream as single bytes.
    /// </summary>
    private enum Record : byte
    {
        Header = 0,
        SystemClass = 4,
        Class = 5,
        String = 6,
        TypedPrimitive = 8,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
        ObjectArray = 16,
        StringArray = 17,
    }

    private enum MemberKind : byte
    {
        Primitive = 0,
        ObjectArray = 5,
        StringArray = 6,
    }

    private enum Primitive : byte
    {
        Byte = 2,
        Double = 6,
        Int32 = 8,
        Int64 = 9,
        Single = 11,
    }

    public static byte[] Write(object? value)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        new NrbfWriter(output).WriteStream(value);
        return stream.ToArray();
    }

    private void WriteStream(object? root)
    {
        // A stream without a root object carries 0 for both the root id and the header id, which
        // is why the reader matches it by its bytes.
        Begin(Record.Header, root is null ? 0 : RootId);
        output.Write(root is null ? 0 : -1);
        output.Write(1); // Format version 1.0.
        output.Write(0);

        WriteRoot(root);
        // Writing an array can queue more, so this runs until the queue is empty. For a map with
        // one entry "a" holding bytes, the library is 2, the keys 3 and the values 4; writing
        // those gives "a" id 5 and queues the bytes as 6.
        while (deferred.TryDequeue(out var array))
            WriteArray(array.Id, array.Value);
        Begin(Record.End);
    }

    private void WriteRoot(object? root)
    {
        switch (root)
        {
            case null:
                Begin(Record.Null);
                break;
            case string text:
                WriteString(RootId, text);
                break;
            case byte[] or string[]:
                WriteArray(RootId, root);
                break;
            case Dictionary<string, object?> map:
                WriteMap(map);
                break;
            default:
                WriteBoxed(root);
                break;
        }
    }

    /// <summary>
    /// A lone number has to be an object, so it is written as its system type with one field: an
    /// int gives "System.Int32", "m_value", then type code 8 and four bytes.
    /// </summary>
    private void WriteBoxed(object number)
    {
        Begin(Record.SystemClass, RootId);
        output.Write(number.GetType().FullName!);
        output.Write(1);
        output.Write("m_value");
        output.Write((byte)MemberKind.Primitive);
        WriteNumber(number);
    }

    private void WriteMap(Dictionary<string, object?> map)
    {
        var libraryId = ++lastId;
        Begin(Record.Library, libraryId);
        output.Write(LibraryName);

        Begin(Record.Class, RootId);
        output.Write(MapTypeName);
        output.Write(2);
        output.Write(KeysMember);
        output.Write(ValuesMember);
        output.Write((byte)MemberKind.StringArray);
        output.Write((byte)MemberKind.ObjectArray);
        output.Write(libraryId);
        // Keys and values are matched only by position, which holds because an unchanged
        // dictionary lists both in the same order.
        WriteReference(map.Keys.ToArray());
        WriteReference(map.Values.ToArray());
    }

    private void WriteArray(int id, object array)
    {
        if (array is byte[] bytes)
        {
            Begin(Record.PrimitiveArray, id);
            output.Write(bytes.Length);
            output.Write((byte)Primitive.Byte);
            output.Write(bytes);
            return;
        }

        var items = (object?[])array;
        // The map's values arrive as a plain object array even when they are all texts, matching
        // the member kind declared in WriteMap.
        Begin(items is string[] ? Record.StringArray : Record.ObjectArray, id);
        output.Write(items.Length);
        foreach (var item in items)
            WriteItem(item);
    }

    private void WriteItem(object? item)
    {
        switch (item)
        {
            case null:
                // One byte per null, never a single record for a run of them: the reader allows no
                // more items than the stream has bytes.
                Begin(Record.Null);
                break;
            case string text:
                WriteString(++lastId, text);
                break;
            case byte[] or string[]:
                WriteReference(item);
                break;
            default:
                Begin(Record.TypedPrimitive);
                WriteNumber(item);
                break;
        }
    }

    /// <summary>
    /// Type code followed by value suits both callers: in WriteBoxed the code completes the field's
    /// declaration, in WriteItem it belongs to the item's record. Other types, a map within a map
    /// among them, end here in an exception, and Write then returns no bytes.
    /// </summary>
    private void WriteNumber(object value)
    {
        switch (value)
        {
            case int number:
                output.Write((byte)Primitive.Int32);
                output.Write(number);
                break;
            case long number:
                output.Write((byte)Primitive.Int64);
                output.Write(number);
                break;
            case float number:
                output.Write((byte)Primitive.Single);
                output.Write(number);
                break;
            case double number:
                output.Write((byte)Primitive.Double);
                output.Write(number);
                break;
            default:
                throw new NotSupportedException($"A {value.GetType().Name} cannot be saved.");
        }
    }

    private void WriteString(int id, string text)
    {
        Begin(Record.String, id);
        output.Write(text);
    }

    /// <summary>
    /// The queued id must be the one just written, or the reference would point at nothing. An
    /// array met twice is queued twice, under two ids.
    /// </summary>
    private void WriteReference(object array)
    {
        Begin(Record.Reference, ++lastId);
        deferred.Enqueue((lastId, array));
    }

    private void Begin(Record record) => output.Write((byte)record);

    private void Begin(Record record, int id)
    {
        Begin(record);
        output.Write(id);
    }
}
