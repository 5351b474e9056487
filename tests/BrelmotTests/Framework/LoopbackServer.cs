/*
 * Gives a test a real TCP server for a single client. The constructor starts listening on a port
 * the system picks, so `Port` is valid at once and a client may connect before `Serve` accepts it.
 * `Serve` runs the conversation on a background task, whose result is what the server heard.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace BrelmotTests.Framework;

/// <summary>A real socket on this machine, for one conversation.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);

    public LoopbackServer() => m_Listener.Start();

    public int Port => ((IPEndPoint)m_Listener.LocalEndpoint).Port;

    public Task<string> Serve(Func<Stream, string> converse) =>
        Task.Run(() =>
        {
            using var client = m_Listener.AcceptTcpClient();
            return converse(client.GetStream());
        });

    /// <summary>Answers one HTTP request, and gives that request as it was sent.</summary>
    public Task<string> ServeHttp(string body, string status = "200 OK") =>
        Serve(stream =>
        {
            var reader = new StreamReader(stream, Encoding.Latin1);
            var head = LinesUntil(reader, "");
            // A request without this header counts as length 0; `int.Parse` accepts the space
            // after the colon. Latin1 makes one character of each byte, so the length fits.
            var length = head.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1] ?? "0";
            var content = new char[int.Parse(length)];
            if (content.Length > 0)
                reader.ReadBlock(content);
            // No length is sent: the body ends when `Serve` closes the client.
            Say(stream, $"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body}");
            return string.Join('\n', [.. head, new string(content)]);
        });

    public static List<string> LinesUntil(TextReader reader, string last)
    {
        var lines = new List<string>();
        while (reader.ReadLine() is { } line && line != last)
            lines.Add(line);
        return lines;
    }

    public static void Say(Stream stream, string text) => stream.Write(Encoding.UTF8.GetBytes(text));

    public void Dispose() => m_Listener.Dispose();
}
