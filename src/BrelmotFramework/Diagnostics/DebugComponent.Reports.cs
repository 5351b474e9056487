using System.Runtime.InteropServices;
using System.Text;
using BrelmotFramework.Compression;
using BrelmotFramework.Configuration;
using BrelmotFramework.Network;
using BrelmotFramework.Registry;
using BrelmotFramework.Saving;
using BrelmotFramework.Toasts;

namespace BrelmotFramework.Diagnostics;

// Sending the log in: a player's feedback, and a tester's mail.
public sealed partial class DebugComponent
{
    private const string AccountFile = "SerializableSaveData";
    private const string MessageFile = "Message.txt";
    private const int SummaryLength = 20;

    // The server makes a file name of the summary, whichever system it runs on.
    private const string NotInFileNames = "\"<>|:*?\\/";

    /// <summary>The guid of the life in play, whose file goes with the feedback.</summary>
    public Func<string?>? CurrentLifeGuid { get; init; }

    /// <summary>Sends the player's words with the log and the save files, as they were last written.</summary>
    public void UploadLog(string playerId, string inputStr, Action? successCallback) =>
        TryFiles(() =>
        {
            SafeFile.Write(m_Folder + MessageFile, Encoding.UTF8.GetBytes(inputStr));
            var form = new WebForm
            {
                ["Player"] = playerId,
                ["VersionCode"] = BuildConfiguration.Instance.VersionCode,
                ["Feedback"] = Summary(inputStr),
            };
            foreach (var path in Existing(LogFile, MessageFile, AccountFile, $"Lives/Life{CurrentLifeGuid?.Invoke()}"))
                form.Files[Path.GetFileName(path)] = File.ReadAllBytes(path);
            StartRoutine(Game.Require<ServerComponent>().UploadLog(form, successCallback));
        });

    /// <summary>Mails the log as last saved, the account file, and every life with its backups.</summary>
    public void SendLog(string title) =>
        TryFiles(() =>
        {
            if (m_Log.Count == 0)
                return;
            Directory.CreateDirectory(m_Folder);
            Utility.Mail.SendEmail(
                $"Brelmot/Log {title}",
                Existing(Pack("Lives"), Pack("BackUp"), LogFile, AccountFile),
                RuntimeInformation.OSDescription,
                () => Game.Require<ToastComponent>().MakeText(T("已发送"))
            );
        });

    private static string Summary(string text) =>
        string.Concat(
            text.EnumerateRunes()
                .Where(rune => !Rune.IsControl(rune) && !NotInFileNames.Contains($"{rune}"))
                .Take(SummaryLength)
        );

    private IEnumerable<string> Existing(params string[] files) =>
        files.Select(file => m_Folder + file).Where(File.Exists);

    private string Pack(string folder)
    {
        var pack = $"{folder}.zip";
        GZipUtil.Compress(m_Folder + folder, m_Folder + pack);
        return pack;
    }
}
