namespace BrelmotFramework.Network;

/// <summary>A GET, a form post, or a PUT of raw bytes.</summary>
public sealed record WebRequest(HttpMethod Method, string Url)
{
    public WebForm Form { get; init; } = [];

    public byte[] Body { get; init; } = [];

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest Post(string url, WebForm form) => new(HttpMethod.Post, url) { Form = form };

    public static WebRequest Put(string url, byte[] body) => new(HttpMethod.Put, url) { Body = body };
}
