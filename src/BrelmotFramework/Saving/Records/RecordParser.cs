/*
 * Parses a record in one forward pass: first the root value, then the table of objects that
 * references point to. Strings, types and object numbers are defined at their first appearance and
 * later named by index, so everything must be read in exactly the order it was written. Parse
 * drives the pass, and the nodes it returns go to RecordBinder, which creates the real objects.
 * Some malformed input throws other exceptions than InvalidDataException, which RecordCodec.Decode
 * wraps.
 */
using System.Numerics;
using System.Text;

namespace BrelmotFramework.Saving.Records;

/// <summary>Reads untrusted bytes into nodes. It creates no saved type and believes no length before checking it.</summary>
internal sealed class RecordParser(BinaryReader input)
{
    private const int MaxDepth = 32;
    private const int MaxTypeSize = 32;

    private readonly List<string> m_Strings = [];
    private readonly List<TypeName> m_Types = [];
    /// <summary>
    /// How many objects have been referred to so far, which is also the next new id.
    /// </summary>
    private int m_ObjectCount;

    public static ParsedRecord Parse(byte[] bytes)
    {
        using var input = new BinaryReader(new MemoryStream(bytes));
        var parser = new RecordParser(input);
        var record = new ParsedRecord(parser.ReadValue(0), []);
        // Reading an object can raise the count: if the root refers to 0 and object 0 refers to 1,
        // the loop runs twice.
        while (record.Objects.Count < parser.m_ObjectCount)
            record.Objects.Add(parser.ReadObject());
        return record;
    }

    private Node ReadObject() =>
        (Tag)input.ReadByte() switch
        {
            Tag.Members => ReadMembers(0),
            Tag.Elements => new ElementsNode(ReadType(0), ReadMany(() => ReadValue(0))),
            Tag.Bytes => new BytesNode(ReadType(0), ReadBytes()),
            var tag => throw new InvalidDataException($"{tag} does not begin an object."),
        };

    /// <summary>
    /// Only a record nested inline goes deeper; a reference just yields its id, and its object is
    /// read later from depth 0.
    /// </summary>
    private object? ReadValue(int depth) =>
        (Tag)input.ReadByte() switch
        {
            Tag.Null => null,
            Tag.Reference => ReadReference(),
            Tag.Members => ReadMembers(Deeper(depth)),
            Tag.Enum => new EnumNode(ReadType(0), input.Read7BitEncodedInt64()),
            Tag.String => ReadString(),
            Tag.Boolean => input.ReadBoolean(),
            Tag.Char => (char)input.ReadUInt16(),
            Tag.SByte => input.ReadSByte(),
            Tag.Byte => input.ReadByte(),
            Tag.Int16 => input.ReadInt16(),
            Tag.UInt16 => input.ReadUInt16(),
            Tag.Int32 => input.Read7BitEncodedInt(),
            Tag.UInt32 => input.ReadUInt32(),
            Tag.Int64 => input.Read7BitEncodedInt64(),
            Tag.UInt64 => input.ReadUInt64(),
            Tag.Single => input.ReadSingle(),
            Tag.Double => input.ReadDouble(),
            Tag.Decimal => input.ReadDecimal(),
            Tag.BigInteger => new BigInteger(ReadBytes()),
            Tag.DateTime => new DateTime(input.ReadInt64(), (DateTimeKind)input.ReadByte()),
            Tag.TimeSpan => new TimeSpan(input.ReadInt64()),
            Tag.Guid => new Guid(ReadBytes()),
            var tag => throw new InvalidDataException($"{tag} does not begin a value."),
        };

    // Objects are numbered in the order in which they are first referred to.
    private Reference ReadReference()
    {
        var id = input.Read7BitEncodedInt();
        // With two objects known, ids 0 and 1 repeat them, 2 announces a new one and 3 is refused.
        if (id < 0 || id > m_ObjectCount)
            throw new InvalidDataException("A reference points outside the record.");
        if (id == m_ObjectCount)
            m_ObjectCount++;
        return new Reference(id);
    }

    private MembersNode ReadMembers(int depth) => new(ReadType(0), ReadMany(() => (ReadString(), ReadValue(depth))));

    private TypeName ReadType(int depth)
    {
        if (ReadKnown(m_Types) is { } known)
            return known;

        var type = new TypeName(ReadString(), ReadMany(() => ReadType(Deeper(depth))));
        // Arguments may reuse earlier types, so a few bytes can describe a huge name: doubling
        // each time gives sizes 1, 3, 7, 15, 31, and 63 is refused.
        if (type.Size > MaxTypeSize)
            throw new InvalidDataException("A type name is too long.");
        // Added after its arguments, which therefore get the lower indexes. A repeated type is the
        // same instance, by which RecordBinder caches what it resolves.
        m_Types.Add(type);
        return type;
    }

    private string ReadString()
    {
        if (ReadKnown(m_Strings) is { } known)
            return known;

        m_Strings.Add(Encoding.UTF8.GetString(ReadBytes()));
        return m_Strings[^1];
    }

    /// <summary>
    /// Index 0 means that a new entry follows; index 1 is the first entry of the table.
    /// </summary>
    private T? ReadKnown<T>(List<T> table)
        where T : class => input.Read7BitEncodedInt() is var index and not 0 ? table[index - 1] : null;

    private T[] ReadMany<T>(Func<T> read)
    {
        var items = new T[ReadCount()];
        for (var i = 0; i < items.Length; i++)
            items[i] = read();
        return items;
    }

    private byte[] ReadBytes() => input.ReadBytes(ReadCount());

    // Whatever is counted takes at least a byte.
    private int ReadCount()
    {
        // Checked before anything is allocated: with 10 bytes left, a count of 11 is refused.
        var count = input.Read7BitEncodedInt();
        return count >= 0 && count <= input.BaseStream.Length - input.BaseStream.Position
            ? count
            : throw new InvalidDataException("A length runs past the end of the record.");
    }

    private static int Deeper(int depth) =>
        depth < MaxDepth ? depth + 1 : throw new InvalidDataException("The record is nested too deeply.");
}
