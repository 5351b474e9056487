/*
 * Builds a tree of ContentNode by recursive descent over the events that YamlDotNet pulls from the
 * text. Parse makes one parser for each file, and ReadDocument checks the frame around the single
 * root. ReadNode takes one value and hands lists to ReadItems and maps to ReadEntries, which call
 * it again for their children. Each method must consume exactly its own events, or its caller goes
 * on at the wrong place. Errors in the YAML leave as a ContentException that carries the file and
 * line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace BrelmotGame.Foundation.Loading;

/// <summary>Turns the text of one YAML file into nodes.</summary>
public sealed class ContentParser
{
    private const string MergeKey = "<<";

    /// <summary>
    /// Filled as nodes are finished, so an alias finds only anchors that ended before it in the
    /// same file; a name given again replaces the earlier node. Aliases share the one node, which
    /// works because nodes are immutable.
    /// </summary>
    private readonly Dictionary<AnchorName, ContentNode> m_Anchors = [];
    private readonly Pool<string> m_Texts = new();
    private readonly Parser m_Parser;
    private readonly string m_File;

    private ContentParser(TextReader yaml, string file)
    {
        m_Parser = new Parser(yaml);
        m_File = file;
    }

    /// <exception cref="ContentException">The text is not YAML, or repeats a key.</exception>
    public static ContentNode Parse(string yaml, string file) => Parse(new StringReader(yaml), file);

    /// <summary>Reads the text as the parser goes, so that a large file is never held whole as one string.</summary>
    /// <exception cref="ContentException">The text is not YAML, or repeats a key.</exception>
    public static ContentNode Parse(TextReader yaml, string file)
    {
        // Stands outside the try because both handlers need it to give the place of the error.
        var parser = new ContentParser(yaml, file);
        try
        {
            return parser.ReadDocument();
        }
        catch (YamlException error)
        {
            throw new ContentException(parser.At(ContentKind.Null, error.Start), error.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives no place for some unclosed brackets.
            throw new ContentException(
                parser.At(ContentKind.Null, parser.m_Parser.Current?.End ?? Mark.Empty),
                "malformed YAML"
            );
        }
    }

    private ContentNode ReadDocument()
    {
        m_Parser.Consume<StreamStart>();
        if (!m_Parser.TryConsume<DocumentStart>(out _))
            return At(ContentKind.Null, Mark.Empty);
        var root = ReadNode();
        m_Parser.Consume<DocumentEnd>();
        // A second document in the file fails here, since the stream must end after the first.
        m_Parser.Consume<StreamEnd>();
        return root;
    }

    private ContentNode ReadNode()
    {
        // An alias is no NodeEvent, so it has to be tried before the Consume below.
        if (m_Parser.TryConsume<AnchorAlias>(out var alias))
            return m_Anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(At(ContentKind.Null, alias.Start), $"unknown anchor '{alias.Value}'");

        var start = m_Parser.Consume<NodeEvent>();
        // YAML takes an unquoted word that begins with '!' for a tag, and the text would be lost.
        if (!start.Tag.IsEmpty)
            throw new ContentException(At(ContentKind.Null, start.Start), "a value that begins with '!' needs quotes");
        // Only a plain scalar can be null: ~ is null, while "~" in quotes stays a text of one
        // character.
        var node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => At(ContentKind.Null, start.Start),
            Scalar scalar => new ContentNode(ContentKind.Scalar, m_File, (int)start.Start.Line)
            {
                Text = m_Texts.Share(scalar.Value),
                IsQuoted = scalar.Style != ScalarStyle.Plain,
            },
            SequenceStart => At(ContentKind.List, start.Start) with { Items = ReadItems() },
            _ => At(ContentKind.Map, start.Start) with { Entries = ReadEntries() },
        };
        if (!start.Anchor.IsEmpty)
            m_Anchors[start.Anchor] = node;
        return node;
    }

    private ContentNode[] ReadItems()
    {
        List<ContentNode> items = [];
        while (!m_Parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return [.. items];
    }

    private (ContentNode, ContentNode)[] ReadEntries()
    {
        List<(ContentNode Key, ContentNode Value)> entries = [];
        ContentNode? inherited = null;
        while (!m_Parser.TryConsume<MappingEnd>(out _))
        {
            var (key, value) = (ReadNode(), ReadNode());
            if (key.Text == MergeKey)
                inherited = value;
            else if (Has(key))
                throw new ContentException(key, $"repeated key {key}");
            else
                entries.Add((key, value));
        }
        // Waits for the end of the map, so its own keys win wherever the merge key stands: Price 5
        // over a base with Price 3 and Name A gives Price 5, Name A. ToList finishes the filtering
        // before the entries grow.
        if (inherited is not null)
            entries.AddRange(inherited.Entries.Where(entry => !Has(entry.Key)).ToList());
        return [.. entries];

        bool Has(ContentNode key) => key.IsScalar && entries.Exists(entry => entry.Key.Text == key.Text);
    }

    private ContentNode At(ContentKind kind, Mark mark) => new(kind, m_File, (int)mark.Line);
}
