/*
 * Checks the game's web calls from the service method down to the bytes sent, and the local rank
 * server that can stand in for a remote one. Tests first point the shared settings, or the request
 * itself, at a `LoopbackServer`, start its reply, and then let `m_Rig.Await` run until the
 * callback delivers a result. The ranking tests need no socket of their own and read the stored
 * records back.
 */
using BrelmotFramework.Configuration;
using BrelmotFramework.Network;
using BrelmotFramework.Network.Local;
using BrelmotFramework.Runtime;

namespace BrelmotTests.Framework;

public sealed class RequestTests : IDisposable
{
    private readonly ServiceRig m_Rig = new();
    private readonly LoopbackServer m_Server = new();

    private static ServiceSettings Settings => ServiceSettings.Instance;

    public void Dispose()
    {
        m_Server.Dispose();
        m_Rig.Dispose();
    }

    /// <summary>
    /// A code sent as text counts like a number, and code 11 appears in the toast. A body that is
    /// not JSON gives -1 and a toast without a number. A 503 gives -1 and no toast, although its
    /// body says 1.
    /// </summary>
    [Theory]
    [InlineData("""{"code":"1"}""", "200 OK", 1, null)]
    [InlineData("""{"code":11}""", "200 OK", 11, "失败 错误代码11，请联系客服")]
    [InlineData("<html>", "200 OK", -1, "失败 错误代码，请联系客服")]
    [InlineData("""{"code":1}""", "503 Busy", -1, null)]
    public async Task A_signed_form_goes_over_real_http_and_every_reply_is_answered(
        string body,
        string status,
        int code,
        string? toast
    )
    {
        Settings.CloudAddress = $"http://127.0.0.1:{m_Server.Port}";
        var request = m_Server.ServeHttp(body, status);

        var answer = m_Rig.Await<int>(done =>
            m_Rig.Save.VerificationPhone("138", "a&b", new() { OnSuccess = done, OnFailed = done })
        );

        // The signature covers the raw "a&b" followed by the key. The form carries the escaped
        // "a%26b" and never the key.
        var sign = Utility.MD5.Encrypt($"phone=138&code=a&b&key={Settings.CloudWords["/checksms"]}").ToUpperInvariant();
        Assert.Equal((code, toast), (answer, m_Rig.Toast.Texts.SingleOrDefault()));
        Assert.StartsWith("POST /checksms ", await request);
        Assert.EndsWith($"\nphone=138&code=a%26b&sign={sign}", await request);
    }

    [Fact]
    public async Task A_put_carries_raw_bytes_and_an_empty_content_type()
    {
        var request = m_Server.ServeHttp("");

        m_Rig.Await<WebReply>(done =>
            Transport.Current.Send(WebRequest.Put($"http://127.0.0.1:{m_Server.Port}/x", [65]), done)
        );

        // 65 is the letter A, which must end the request unchanged.
        Assert.Matches(@"(?s)^PUT /x .*\nContent-Type: ?\n.*A$", await request);
    }

    [Fact]
    public void The_servers_time_is_wall_clock_time_in_China()
    {
        (Settings.UseLocalHost, Settings.Port) = (true, $"{m_Server.Port}");
        m_Server.ServeHttp("1600000000");

        var time = m_Rig.Await<DateTime>(done =>
            Utility.Routine.Run(Utility.NetworkDateTime.Get((_, now) => done(now)))
        );

        // 1,600,000,000 seconds after the Unix epoch is 12:26:40 UTC; eight hours more give
        // 20:26:40.
        Assert.Equal(new DateTime(2020, 9, 13, 20, 26, 40), time);
    }

    [Fact]
    public void A_silent_server_times_out_with_a_message()
    {
        (Settings.UseLocalHost, Settings.Port) = (true, $"{m_Server.Port}");
        // The listener is open but nobody calls `Serve`, so the connection is made and no reply
        // follows.
        Transport.Current.Timeout = TimeSpan.FromMilliseconds(100);

        Assert.Contains("timed out", m_Rig.Await<WebReply>(done => m_Rig.Server.GetDetailInfo("", done)).Error);
    }

    [Fact]
    public void The_local_server_ranks_what_was_uploaded_and_finds_each_by_its_name()
    {
        m_Rig.Server.UploadData("""{"PlayerId":"p","SaveName":"沈","DeadAge":9}""");
        m_Rig.Server.UploadData("""{"PlayerId":"p","SaveName":"沈","DeadAge":80}""");
        m_Rig.Server.UploadData("no record");

        var reply = m_Rig.Await<WebReply>(done => m_Rig.Server.GetRankInfo("AgeRank", (ranks, _) => done(ranks)));
        var columns = Utility.Json.ToObject<Dictionary<string, string[]>>(reply.Text)!;
        // The second name belongs to the lower score, so the detail fetched must be the record
        // with age 9. Both uploads share player and save name, yet neither replaces the other.
        var second = m_Rig.Await<WebReply>(done => m_Rig.Server.GetDetailInfo(columns["Name"][1], done));

        Assert.Equal(["80", "9"], columns["Score"]);
        Assert.StartsWith("沈#", columns["Name"][0]);
        Assert.Contains("\"DeadAge\":9", second.Text);
    }

    [Fact]
    public void Equal_scores_rank_in_the_same_order_whatever_the_account_is_called()
    {
        // The records are filed under a digest that takes in the account's id, which is fresh on every computer.
        var orders = new HashSet<string>();
        foreach (var account in new[] { "LINUX-a", "LINUX-b", "LINUX-c", "LINUX-d", "LINUX-e", "LINUX-f" })
        {
            using var folder = new TempFolder();
            var ranks = new LocalRankServer(folder.Path);
            foreach (var name in new[] { "甲", "乙", "丙" })
                ranks.Store($$"""{"PlayerId":"{{account}}","SaveName":"{{name}}","DeadAge":50}""");

            var columns = Utility.Json.ToObject<Dictionary<string, string[]>>(ranks.Rank("AgeRank").Text)!;
            // Cuts off the part after `#`, which differs by account, and keeps the order of the
            // names. Three names have six orders, so ranking by digest would hardly agree across
            // six accounts.
            orders.Add(string.Join(' ', columns["Name"].Select(key => key.Split('#')[0])));
        }

        Assert.Single(orders);
    }
}
