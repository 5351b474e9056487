using System.Text;

namespace BrelmotGame.Foundation.Loading;

/// <summary>
/// Writes the nodes of one file as bytes, and reads them back as the parser made them: one string for equal texts, and one
/// node where an alias or a merge key repeated a node.
/// </summary>
internal static class NodeCodec
{
    // A tag byte holds the kind, and this bit for a quoted scalar; the one tag above them all stands for a node met before.
    private const byte QuotedBit = 0x80;
    private const byte Repeated = 0xFF;

    public static byte[] Write(ContentNode root)
    {
        var writing = new Writing();
        writing.Node(root);
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write7BitEncodedInt(writing.Texts.Count);
            foreach (var text in writing.Texts)
                writer.Write(text);
        }
        writing.Body.WriteTo(stream);
        return stream.ToArray();
    }

    /// <param name="file">The path that the nodes name, as the parser was given it.</param>
    /// <exception cref="InvalidDataException">The bytes are not nodes that <see cref="Write"/> wrote.</exception>
    public static ContentNode Read(byte[] bytes, string file)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
        try
        {
            var texts = new string[reader.Read7BitEncodedInt()];
            for (var i = 0; i < texts.Length; i++)
                texts[i] = reader.ReadString();
            var root = new Reading(reader, texts, file).Node();
            return reader.BaseStream.Position == bytes.Length
                ? root
                : throw new InvalidDataException("bytes left over");
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException or IndexOutOfRangeException)
        {
            throw new InvalidDataException("the nodes are cut short or garbled", error);
        }
    }

    private sealed class Writing
    {
        private readonly Dictionary<string, int> m_TextIndices = new(StringComparer.Ordinal);
        private readonly Dictionary<ContentNode, int> m_NodeIndices = new(ReferenceEqualityComparer.Instance);
        private readonly BinaryWriter m_Writer;

        public Writing() => m_Writer = new BinaryWriter(Body, Encoding.UTF8, leaveOpen: true);

        public List<string> Texts { get; } = [];
        public MemoryStream Body { get; } = new();

        /// <summary>A node is numbered once it has been written whole, as the reader numbers it once it has been built.</summary>
        public void Node(ContentNode node)
        {
            if (m_NodeIndices.TryGetValue(node, out var index))
            {
                m_Writer.Write(Repeated);
                m_Writer.Write7BitEncodedInt(index);
                return;
            }
            m_Writer.Write((byte)((byte)node.Kind | (node.IsQuoted ? QuotedBit : 0)));
            m_Writer.Write7BitEncodedInt(node.Line);
            switch (node.Kind)
            {
                case ContentKind.Scalar:
                    m_Writer.Write7BitEncodedInt(Text(node.Text));
                    break;
                case ContentKind.List:
                    m_Writer.Write7BitEncodedInt(node.Items.Count);
                    foreach (var item in node.Items)
                        Node(item);
                    break;
                case ContentKind.Map:
                    m_Writer.Write7BitEncodedInt(node.Entries.Count);
                    foreach (var (key, value) in node.Entries)
                    {
                        Node(key);
                        Node(value);
                    }
                    break;
            }
            m_NodeIndices[node] = m_NodeIndices.Count;
        }

        private int Text(string text)
        {
            if (m_TextIndices.TryGetValue(text, out var index))
                return index;
            Texts.Add(text);
            return m_TextIndices[text] = Texts.Count - 1;
        }
    }

    private sealed class Reading(BinaryReader reader, string[] texts, string file)
    {
        private readonly List<ContentNode> m_Nodes = [];

        public ContentNode Node()
        {
            var tag = reader.ReadByte();
            if (tag == Repeated)
                return m_Nodes[Index(m_Nodes.Count)];
            var kind = (ContentKind)(tag & ~QuotedBit);
            var line = reader.Read7BitEncodedInt();
            var node = kind switch
            {
                ContentKind.Null => new ContentNode(kind, file, line),
                ContentKind.Scalar => new ContentNode(kind, file, line)
                {
                    Text = texts[Index(texts.Length)],
                    IsQuoted = (tag & QuotedBit) != 0,
                },
                ContentKind.List => new ContentNode(kind, file, line) { Items = Many(Node) },
                ContentKind.Map => new ContentNode(kind, file, line) { Entries = Many(() => (Node(), Node())) },
                _ => throw new InvalidDataException($"no kind of node is {tag}"),
            };
            m_Nodes.Add(node);
            return node;
        }

        private T[] Many<T>(Func<T> read)
        {
            // Each node takes two bytes at least, which bounds what a garbled count could ask for.
            var many = new T[Index((int)(reader.BaseStream.Length - reader.BaseStream.Position) + 1)];
            for (var i = 0; i < many.Length; i++)
                many[i] = read();
            return many;
        }

        private int Index(int below)
        {
            var index = reader.Read7BitEncodedInt();
            return index >= 0 && index < below ? index : throw new InvalidDataException($"{index} is out of range");
        }
    }
}
