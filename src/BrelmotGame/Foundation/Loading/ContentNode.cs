namespace BrelmotGame.Foundation.Loading;

public enum ContentKind : byte
{
    Null,
    Scalar,
    List,
    Map,
}

/// <summary>A parsed piece of YAML and the place where it was written. Immutable, and shared by every game of the process.</summary>
public sealed record ContentNode(ContentKind Kind, string File, int Line)
{
    // A list's items or a map's entries, in one field, since the databases' nodes are kept for the whole run.
    private readonly object? m_Children;

    /// <summary>A scalar's text; empty for the other kinds.</summary>
    public string Text { get; init; } = "";

    /// <summary>The scalar stood in quotes, so it is a text even where it looks like a number.</summary>
    public bool IsQuoted { get; init; }

    /// <summary>A list's items; empty for the other kinds.</summary>
    public IReadOnlyList<ContentNode> Items
    {
        get => m_Children as IReadOnlyList<ContentNode> ?? [];
        init => m_Children = IsList ? value : throw new InvalidOperationException($"{this} has no items");
    }

    /// <summary>A map's entries as they were written; empty for the other kinds.</summary>
    public IReadOnlyList<(ContentNode Key, ContentNode Value)> Entries
    {
        get => m_Children as IReadOnlyList<(ContentNode, ContentNode)> ?? [];
        init => m_Children = IsMap ? value : throw new InvalidOperationException($"{this} has no entries");
    }

    public bool IsNull => Kind == ContentKind.Null;
    public bool IsScalar => Kind == ContentKind.Scalar;
    public bool IsList => Kind == ContentKind.List;
    public bool IsMap => Kind == ContentKind.Map;

    /// <summary>A map's value under the key, or null.</summary>
    public ContentNode? this[string key]
    {
        get
        {
            var entries = Entries;
            for (var i = 0; i < entries.Count; i++)
                if (entries[i].Key.Text == key)
                    return entries[i].Value;
            return null;
        }
    }

    /// <summary>A scalar at this node's place: a piece of a short form, to be read as a value of its own.</summary>
    public ContentNode WithText(string text) => new(ContentKind.Scalar, File, Line) { Text = text };

    /// <summary>This map without some of its keys.</summary>
    public ContentNode Without(params string[] keys) =>
        this with
        {
            Entries = [.. Entries.Where(entry => !keys.Contains(entry.Key.Text))],
        };

    public override string ToString() => IsScalar ? $"'{Text}'" : $"a {Kind.ToString().ToLowerInvariant()}";
}
