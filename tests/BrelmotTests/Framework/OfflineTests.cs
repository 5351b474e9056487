using System.Diagnostics.Tracing;
using BrelmotTools.Autoplay;

namespace BrelmotTests.Framework;

public sealed class OfflineTests
{
    [Fact]
    public async Task With_no_server_address_the_game_opens_no_connection()
    {
        using var attempts = new ConnectionListener();
        using var game = new TestGame(
            new LaunchOptions
            {
                Seed = 11,
                R18 = true,
                Crickets = true,
                TestBuild = true,
            }
        );

        // Deaths upload to the rank list, the menu offers feedback and the cloud, and the shops show videos.
        var report = new Autoplayer(game, 11) { Allowance = 200_000 }.Play(lives: 2);

        Assert.Empty(report.Faults);
        Assert.Empty(attempts.Seen);

        // The listener itself hears a real request.
        using var server = new LoopbackServer();
        var served = server.ServeHttp("");
        using var client = new HttpClient();
        await client.GetAsync($"http://127.0.0.1:{server.Port}/");
        await served;
        Assert.NotEmpty(attempts.Seen);
    }

    /// <summary>Hears every request and socket connection that the runtime starts in this process.</summary>
    private sealed class ConnectionListener : EventListener
    {
        private readonly List<string> m_Seen = [];

        public IReadOnlyList<string> Seen
        {
            get
            {
                lock (m_Seen)
                    return [.. m_Seen];
            }
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name is "System.Net.Http" or "System.Net.Sockets" or "System.Net.NameResolution")
                EnableEvents(source, EventLevel.Informational);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            if (e.EventName is not ("RequestStart" or "ConnectStart" or "ResolutionStart"))
                return;
            lock (m_Seen)
                m_Seen.Add($"{e.EventName}: {string.Join(", ", e.Payload ?? [])}");
        }
    }
}
