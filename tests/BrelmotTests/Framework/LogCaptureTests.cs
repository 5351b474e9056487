/*
 * Follows log lines from the `Log` calls through the debugger's memory to `Save/Log.txt`, and from
 * there to feedback uploads, mail and the on-screen console. xUnit builds the class anew for each
 * test, so each gets its own rig and `Dispose` ends it. Tests that ask what survives call
 * `SaveLog` before `Restart`, then look at the new debugger or at files under the rig's folder.
 */
using BrelmotFramework;
using BrelmotFramework.Diagnostics;
using BrelmotFramework.Runtime;
using BrelmotFramework.Saving;
using MimeKit;

namespace BrelmotTests.Framework;

public sealed class LogCaptureTests : IDisposable
{
    private readonly ServiceRig m_Rig = new();

    public void Dispose() => m_Rig.Dispose();

    [Fact]
    public void Only_the_newest_lines_are_kept_and_only_an_error_is_worth_sending_even_after_a_restart()
    {
        for (var i = 0; i <= 10_000; i++)
            Log.Warning("line {0}.", i);
        Assert.Contains("line 1.", m_Rig.Debugger.Entries.First());
        Assert.False(m_Rig.Debugger.HasLog());

        // Without arguments the text must not be parsed as a format, where `{braces}` would throw.
        Log.Error("a message with {braces}");
        m_Rig.Debugger.SaveLog();
        m_Rig.Restart();

        Assert.True(m_Rig.Debugger.HasLog());
    }

    [Theory]
    [InlineData("Save/Log.txt")]
    [InlineData("Preferences.json")]
    public void A_file_far_larger_than_the_game_writes_is_left_unread_and_replaced_at_the_next_save(string name)
    {
        var path = m_Rig.PathOf(name);
        m_Rig.Debugger.SaveLog();

        // Sparse: the disk holds nothing of its 2.5 GB.
        m_Rig.Restart(() =>
        {
            using var file = File.Create(path);
            // 5 × 2^29 is 2,684,354,560 bytes, past `int.MaxValue`; without the `L` the shift
            // would overflow to a negative length.
            file.SetLength(5L << 29);
        });

        Assert.Equal("kept", Stage.Current.Preferences.GetString("absent", "kept"));
        Assert.Empty(m_Rig.Errors);
        Assert.All(m_Rig.Debugger.Entries, entry => Assert.InRange(entry.Length, 0, 10_000));
        m_Rig.Debugger.SaveLog();
        Assert.InRange(new FileInfo(path).Length, 1, 1 << 20);
    }

    [Fact]
    public void A_log_that_cannot_be_written_stops_nothing()
    {
        // A folder standing where the file belongs makes the write fail whatever the user's
        // permissions.
        Directory.CreateDirectory(m_Rig.PathOf("Save/Log.txt"));

        m_Rig.Debugger.SaveLog();

        Assert.Single(m_Rig.Errors);
    }

    [Fact]
    public void Feedback_arrives_with_its_files_and_a_summary_that_is_safe_as_a_file_name()
    {
        const string typed = "a/b:c\n012345678901234567890123";
        SafeFile.Write(m_Rig.PathOf("Save/SerializableSaveData"), [1]);
        SafeFile.Write(m_Rig.PathOf("Save/Lives/Life7"), [2]);
        m_Rig.Debugger.SaveLog();

        m_Rig.Await<bool>(done => m_Rig.Debugger.UploadLog("me", typed, () => done(true)));

        var upload = Assert.Single(Directory.GetDirectories(m_Rig.PathOf("LocalServer/Feedback")));
        var fields = Utility.Json.ToObject<Dictionary<string, string>>(File.ReadAllText($"{upload}.json"))!;
        Assert.Equal(
            ["Life7", "Log.txt", "Message.txt", "SerializableSaveData"],
            Directory.GetFiles(upload).Select(Path.GetFileName).Order()
        );
        Assert.Equal(typed, File.ReadAllText(Path.Combine(upload, "Message.txt")));
        // The slash, colon and line break are dropped and the rest is cut to 20 characters: "abc"
        // and 17 digits.
        Assert.Equal("abc01234567890123456", fields["Feedback"]);
    }

    [Fact]
    public void Without_a_mail_server_the_mail_is_kept_as_a_file_and_not_called_sent()
    {
        Log.Info("something");
        m_Rig.Debugger.SaveLog();

        m_Rig.Debugger.SendLog("闪退");

        using var mail = MimeMessage.Load(Assert.Single(Directory.GetFiles(m_Rig.PathOf("Mail"))));
        Assert.Equal("Brelmot/Log 闪退", mail.Subject);
        Assert.Equal(
            ["Lives.zip", "BackUp.zip", "Log.txt"],
            mail.Attachments.Select(part => part.ContentDisposition!.FileName)
        );
        Assert.Contains(".eml", Assert.Single(m_Rig.Toast.Texts));
    }

    [Fact]
    public void The_error_light_opens_the_console_whose_rows_show_their_stack()
    {
        var overlay = new DebugOverlay();
        m_Rig.Stage.Root.Add(overlay);
        overlay.Report(new(BrelmotEngine.LogType.Exception, "it broke", "at Somewhere"));
        Assert.True(overlay.IsLit);

        m_Rig.Tap("Console", "it broke");

        // Opening the console puts the light out; the stack shows once the row itself is tapped.
        Assert.False(overlay.IsLit);
        Assert.True(m_Rig.Sees("at Somewhere"));
        m_Rig.Tap("设置", "清空日志", "日志");
        Assert.False(m_Rig.Sees("it broke"));
    }
}
