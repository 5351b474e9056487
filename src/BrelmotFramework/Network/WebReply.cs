using System.Net;
using System.Text;

namespace BrelmotFramework.Network;

/// <summary>A finished request.</summary>
/// <param name="Status">The HTTP status; 0 when no server answered.</param>
public sealed record WebReply(int Status, byte[] Bytes)
{
    /// <summary>What went wrong, without the address; null on success.</summary>
    public string? Error { get; init; } = Status is >= 200 and < 300 ? null : $"HTTP {Status}";

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A network error or an HTTP error status.</summary>
    public bool IsFailed => Error is not null;

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebReply Ok(string text = "") => Ok(Encoding.UTF8.GetBytes(text));

    public static WebReply Ok(byte[] bytes) => new((int)HttpStatusCode.OK, bytes);

    public static WebReply Refused(HttpStatusCode status) => new((int)status, []);

    public static WebReply Unanswered(string error) => new(0, []) { Error = error };
}
