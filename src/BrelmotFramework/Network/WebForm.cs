namespace BrelmotFramework.Network;

/// <summary>Text fields in the order in which they are sent: URL-encoded, or as a multipart form when it has files.</summary>
public sealed class WebForm : OrderedDictionary<string, string>
{
    /// <summary>File parts by field name, which is also their file name.</summary>
    public OrderedDictionary<string, byte[]> Files { get; } = [];

    /// <summary>A field's text; empty when it was not sent.</summary>
    public string Field(string name) => TryGetValue(name, out var value) ? value : "";
}
