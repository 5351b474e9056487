namespace BrelmotGame.Foundation.Loading;

public enum ContentKind
{
    Null,
    Scalar,
    List,
    Map,
}

/// <summary>A parsed piece of YAML and the place where it was written. Immutable, and shared by every game of the process.</summary>
public sealed record ContentNode(ContentKind Kind, string File, int Line)
{
    /// <summary>A scalar's text; empty for the other kinds.</summary>
    public string Text { get; init; } = "";

    /// <summary>The scalar stood in quotes, so it is a text even where it looks like a number.</summary>
    public bool IsQuoted { get; init; }

    /// <summary>A list's items; empty for the other kinds.</summary>
    public IReadOnlyList<ContentNode> Items { get; init; } = [];

    /// <summary>A map's entries as they were written; empty for the other kinds.</summary>
    public IReadOnlyList<(ContentNode Key, ContentNode Value)> Entries { get; init; } = [];

    public bool IsNull => Kind == ContentKind.Null;
    public bool IsScalar => Kind == ContentKind.Scalar;
    public bool IsList => Kind == ContentKind.List;
    public bool IsMap => Kind == ContentKind.Map;

    /// <summary>A map's value under the key, or null.</summary>
    public ContentNode? this[string key]
    {
        get
        {
            for (var i = 0; i < Entries.Count; i++)
                if (Entries[i].Key.Text == key)
                    return Entries[i].Value;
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
