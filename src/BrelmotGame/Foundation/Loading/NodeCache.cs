using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace BrelmotGame.Foundation.Loading;

/// <summary>
/// The nodes of content files as this build parsed them before, kept in one file beside the program, so that a start reads
/// them back rather than parse the YAML again. The nodes of a file count only while its bytes are those they were parsed
/// from, and the store only for the build that wrote it: anything else is parsed afresh, and the store written anew. It
/// is never needed, so a store that cannot be read or written is passed over.
/// </summary>
public sealed class NodeCache
{
    public const string FileName = "content.nodes";

    private const string Signature = "BRELMOT NODES 1";

    private static readonly byte[] s_Build =
    [
        .. typeof(NodeCache).Assembly.ManifestModule.ModuleVersionId.ToByteArray(),
        .. typeof(YamlDotNet.Core.Parser).Assembly.ManifestModule.ModuleVersionId.ToByteArray(),
    ];

    private readonly string m_Path;
    private readonly Dictionary<string, Entry> m_Stored;
    private readonly ConcurrentDictionary<string, Entry> m_Used = new(StringComparer.Ordinal);

    private NodeCache(string path, Dictionary<string, Entry> stored) => (m_Path, m_Stored) = (path, stored);

    /// <summary>The store of the running build.</summary>
    public static NodeCache BesideProgram() => Open(Path.Combine(AppContext.BaseDirectory, FileName));

    /// <summary>The store at that path, empty where there is none, or none of this build, or it cannot be read.</summary>
    public static NodeCache Open(string path)
    {
        Dictionary<string, Entry> stored = new(StringComparer.Ordinal);
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path), Encoding.UTF8);
            if (reader.ReadString() != Signature || !reader.ReadBytes(s_Build.Length).AsSpan().SequenceEqual(s_Build))
                return new NodeCache(path, stored);
            for (var count = reader.ReadInt32(); stored.Count < count; )
            {
                var file = reader.ReadString();
                stored[file] = new Entry(Bytes(reader, Hash), Bytes(reader, Hash), Bytes(reader, reader.ReadInt32()));
            }
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or InvalidDataException or FormatException)
        {
            // A store that cannot be read to its end was not written whole, and is passed over whole.
            stored.Clear();
        }
        return new NodeCache(path, stored);
    }

    private static int Hash => MD5.HashSizeInBytes;

    /// <exception cref="InvalidDataException">The count is more than the store holds.</exception>
    private static byte[] Bytes(BinaryReader reader, int count) =>
        count >= 0 && count <= reader.BaseStream.Length - reader.BaseStream.Position
            ? reader.ReadBytes(count)
            : throw new InvalidDataException($"the store holds no {count} bytes here");

    /// <summary>
    /// The nodes of a file: those stored for these bytes, else what <paramref name="parse"/> makes of them, which the store
    /// then keeps. Files may be parsed side by side.
    /// </summary>
    /// <param name="file">The path that faults show, which the nodes name.</param>
    /// <exception cref="ContentException">From <paramref name="parse"/>; a file that does not parse is not kept.</exception>
    public ContentNode Parse(string file, byte[] yaml, Func<ContentNode> parse)
    {
        var source = MD5.HashData(yaml);
        if (
            m_Stored.TryGetValue(file, out var stored)
            && stored.Source.AsSpan().SequenceEqual(source)
            && Decode(stored, file) is { } node
        )
        {
            m_Used[file] = stored;
            return node;
        }
        var parsed = parse();
        var nodes = NodeCodec.Write(parsed);
        m_Used[file] = new Entry(source, MD5.HashData(nodes), nodes);
        return parsed;
    }

    /// <summary>
    /// Writes the entries of the files that were parsed, unless they are the stored ones. The store is replaced whole, so that
    /// a start in another process reads either the old one or the new one.
    /// </summary>
    public void Save()
    {
        if (
            m_Used.Count == m_Stored.Count
            && m_Used.All(used => m_Stored.TryGetValue(used.Key, out var stored) && ReferenceEquals(stored, used.Value))
        )
            return;
        var written = $"{m_Path}.{Environment.ProcessId}.part";
        try
        {
            using (var writer = new BinaryWriter(File.Create(written), Encoding.UTF8))
            {
                writer.Write(Signature);
                writer.Write(s_Build);
                writer.Write(m_Used.Count);
                foreach (var (file, entry) in m_Used.OrderBy(used => used.Key, StringComparer.Ordinal))
                {
                    writer.Write(file);
                    writer.Write(entry.Source);
                    writer.Write(entry.Check);
                    writer.Write(entry.Nodes.Length);
                    writer.Write(entry.Nodes);
                }
            }
            File.Move(written, m_Path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(written);
        }
    }

    private static ContentNode? Decode(Entry entry, string file)
    {
        if (!MD5.HashData(entry.Nodes).AsSpan().SequenceEqual(entry.Check))
            return null;
        try
        {
            return NodeCodec.Read(entry.Nodes, file);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <param name="Source">The hash of the YAML that was parsed.</param>
    /// <param name="Check">The hash of the nodes as written, which a damaged store fails.</param>
    private sealed record Entry(byte[] Source, byte[] Check, byte[] Nodes);
}
