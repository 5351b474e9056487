/*
 * Turns an object graph into bytes, breadth first. Write hands the root to WriteValue, which puts
 * null, texts, enums and structs in place, but stands a numbered reference in for any other object
 * and queues it. Write then drains the queue through WriteObject, which chooses between raw bytes,
 * elements and members; the values inside go back through WriteValue and may queue more. The
 * tables of texts, types and ids last for one call of Write and are numbered by order of writing,
 * so a reader has to rebuild them in that same order.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace BrelmotFramework.Saving.Records;

/// <summary>Writes a graph. A text or type is spelled out at its first use and is an index from then on.</summary>
internal sealed class RecordWriter(BinaryWriter output)
{
    private readonly Dictionary<string, int> m_Strings = [];
    private readonly Dictionary<Type, int> m_Types = [];
    /// <summary>
    /// Ids go by identity, not by Equals: two equal records stay two, one that is held twice is
    /// written once, and a cycle ends at an id already given.
    /// </summary>
    private readonly Dictionary<object, int> m_Ids = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Value, FieldInfo? Holder)> m_Unwritten = [];

    // The field being written, so that a refusal can say where the offending value is kept.
    private FieldInfo? m_Holder;

    /// <summary>
    /// Bodies leave the queue in the order in which their ids were given, so their position tells
    /// the id and none is written with them. A null root gives a lone tag and no bodies.
    /// </summary>
    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        var writer = new RecordWriter(new BinaryWriter(stream));
        writer.WriteValue(root);
        while (writer.m_Unwritten.TryDequeue(out var next))
        {
            // Other objects have been written since this one was queued, so the field that first
            // led to it is put back for the message of a refusal.
            writer.m_Holder = next.Holder;
            writer.WriteObject(next.Value);
        }

        return stream.ToArray();
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(Tag.Null);
                break;
            case string text:
                Begin(Tag.String);
                WriteString(text);
                break;
            // Enum derives from ValueType, so this case must stay above that one; there a member
            // would match no scalar and go to WriteMembers.
            case Enum member:
                Begin(Tag.Enum, member.GetType());
                output.Write7BitEncodedInt64(Convert.ToInt64(member));
                break;
            case ValueType:
                // A struct has no identity to keep, so its fields are written in place, again at
                // each use.
                if (!TryWriteScalar(value))
                    WriteMembers(value);
                break;
            default:
                // Count is read before the entry goes in, so the first object gets id 0. TryAdd
                // fails for a known object, which keeps it from being queued twice.
                if (m_Ids.TryAdd(value, m_Ids.Count))
                    m_Unwritten.Enqueue((value, m_Holder));
                Begin(Tag.Reference).Write7BitEncodedInt(m_Ids[value]);
                break;
        }
    }

    private bool TryWriteScalar(object value)
    {
        // csharpier-ignore
        switch (value)
        {
            case int v: Begin(Tag.Int32).Write7BitEncodedInt(v); break;
            case float v: Begin(Tag.Single).Write(v); break;
            case bool v: Begin(Tag.Boolean).Write(v); break;
            case long v: Begin(Tag.Int64).Write7BitEncodedInt64(v); break;
            case double v: Begin(Tag.Double).Write(v); break;
            // Written as a number because BinaryWriter encodes a char as text and throws on half
            // of a surrogate pair.
            case char v: Begin(Tag.Char).Write((ushort)v); break;
            case sbyte v: Begin(Tag.SByte).Write(v); break;
            case byte v: Begin(Tag.Byte).Write(v); break;
            case short v: Begin(Tag.Int16).Write(v); break;
            case ushort v: Begin(Tag.UInt16).Write(v); break;
            case uint v: Begin(Tag.UInt32).Write(v); break;
            case ulong v: Begin(Tag.UInt64).Write(v); break;
            case decimal v: Begin(Tag.Decimal).Write(v); break;
            case DateTime v: Begin(Tag.DateTime).Write(v.Ticks); output.Write((byte)v.Kind); break;
            case TimeSpan v: Begin(Tag.TimeSpan).Write(v.Ticks); break;
            case BigInteger v: Begin(Tag.BigInteger); WriteBytes(v.ToByteArray()); break;
            case Guid v: Begin(Tag.Guid); WriteBytes(v.ToByteArray()); break;
            default: return false;
        }
        return true;
    }

    private void WriteObject(object value)
    {
        var type = value.GetType();
        switch (value)
        {
            // The runtime lets an sbyte[] pass for a byte[], so the exact type is compared; an
            // sbyte[] goes on to be written as elements.
            case byte[] bytes when type == typeof(byte[]):
                Begin(Tag.Bytes, type);
                WriteBytes(bytes);
                break;
            case Array { Rank: > 1 } grid:
                // The lengths go before the cells, last index fastest: a 2 by 3 grid becomes 2, 3
                // and six cells, counted as eight elements.
                var lengths = Enumerable.Range(0, grid.Rank).Select(grid.GetLength);
                WriteElements(type, lengths.Cast<object>().Concat(grid.Cast<object?>()));
                break;
            case IDictionary map when SavedTypes.IsMap(type):
                WriteElements(type, KeysAndValues(map));
                break;
            case IEnumerable items when type.IsArray || SavedTypes.IsSequence(type):
                WriteElements(type, items);
                break;
            // What a collection expression makes for a read-only interface comes back as a list.
            case IList items when type.IsGenericType && type.IsDefined(typeof(CompilerGeneratedAttribute)):
                WriteElements(typeof(List<>).MakeGenericType(type.GenericTypeArguments), items);
                break;
            default:
                WriteMembers(value);
                break;
        }
    }

    private void WriteMembers(object record)
    {
        var type = record.GetType();
        var layout =
            RecordLayout.Of(type)
            ?? throw new NotSupportedException(
                $"{type} is not marked [Saved] (held by {m_Holder?.DeclaringType?.Name}.{m_Holder?.Name})."
            );
        Begin(Tag.Members, type);
        output.Write7BitEncodedInt(layout.Fields.Count);
        foreach (var (name, field) in layout.Fields)
        {
            // Set anew for each field, since writing a struct in the previous field leaves this at
            // one of the struct's own fields.
            m_Holder = field;
            WriteString(name);
            WriteValue(field.GetValue(record));
        }
    }

    private void WriteElements(Type type, IEnumerable items)
    {
        // Listed first because the count precedes the elements, and a lazy sequence cannot give it
        // without being run.
        var elements = items.Cast<object?>().ToList();
        Begin(Tag.Elements, type);
        output.Write7BitEncodedInt(elements.Count);
        elements.ForEach(WriteValue);
    }

    /// <summary>
    /// Puts each value right after its key, so a map of two entries counts as four elements.
    /// SavedCollections.Fill relies on that pairing.
    /// </summary>
    private static IEnumerable<object?> KeysAndValues(IDictionary map)
    {
        foreach (DictionaryEntry entry in map)
        {
            yield return entry.Key;
            yield return entry.Value;
        }
    }

    private BinaryWriter Begin(Tag tag, Type? type = null)
    {
        output.Write((byte)tag);
        if (type is not null)
            WriteType(type);
        return output;
    }

    private void WriteType(Type type)
    {
        if (WriteIndex(m_Types, type))
            return;

        var (name, arguments) = SavedTypes.Describe(type);
        WriteString(name);
        output.Write7BitEncodedInt(arguments.Length);
        Array.ForEach(arguments, WriteType);
        // Added only after its arguments, which therefore get the lower indices: if neither is
        // known, List<int> makes int 0 and itself 1, and is written as 2 from then on.
        m_Types.Add(type, m_Types.Count);
    }

    private void WriteString(string text)
    {
        if (WriteIndex(m_Strings, text))
            return;

        WriteBytes(Encoding.UTF8.GetBytes(text));
        m_Strings.Add(text, m_Strings.Count);
    }

    /// <summary>Writes one more than the index of something already written, or 0 to announce something new.</summary>
    private bool WriteIndex<TKey>(Dictionary<TKey, int> written, TKey key)
        where TKey : notnull
    {
        // The shift by one frees 0 as the mark of a new entry: the text with index 0 is written as
        // 1 when it comes again.
        var known = written.TryGetValue(key, out var index);
        output.Write7BitEncodedInt(known ? index + 1 : 0);
        return known;
    }

    private void WriteBytes(byte[] bytes)
    {
        output.Write7BitEncodedInt(bytes.Length);
        output.Write(bytes);
    }
}
