/*
 * Plays the cloud-save server on local files. A client draws a code for a phone number, returns it
 * to verify the number, then asks for a signed address and makes one transfer with it. Codes and
 * addresses live in memory and end with this object, while verified numbers and backups are kept
 * on disk.
 */
using System.Net;
using System.Text.Json.Nodes;
using BrelmotFramework.Saving;

namespace BrelmotFramework.Network.Local;

/// <summary>Keeps one backup for each verified number. No message is sent: the code comes back in the reply.</summary>
internal sealed class LocalCloudServer(string folder, Func<DateTime> utcNow)
{
    private const int PhoneDigits = 11;
    /// <summary>
    /// Codes are drawn below this bound to fit six digits.
    /// </summary>
    private const int CodeCount = 1_000_000;

    private static readonly TimeSpan s_ResendPause = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_CodeLifetime = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Holds the latest code for each number; drawing another replaces it.
    /// </summary>
    private readonly Dictionary<string, (string Code, DateTime SentAt)> m_Codes = [];

    // A signed address serves one transfer, of one file, in one direction.
    private readonly Dictionary<(HttpMethod, string Url), string> m_SignedFiles = [];
    /// <summary>
    /// Only ever rises, so no address is issued twice by the same object.
    /// </summary>
    private int m_SignedCount;

    public WebReply Answer(string path, WebForm form)
    {
        var phone = form.Field("phone");
        if (form.Field(CloudSignature.Field) != CloudSignature.Of(path, form))
            return Reply(CloudCode.BadSignature);
        // The number becomes a folder name further on, so it must be exactly eleven ASCII digits
        // before any path is built.
        if (phone.Length != PhoneDigits || !phone.All(char.IsAsciiDigit))
            return Reply(CloudCode.BadPhoneNumber);

        // The order of the arms matters: the two code requests need neither platform nor folder,
        // and everything after them needs both. The last arm serves loading, which also needs an
        // existing backup.
        return path switch
        {
            "/sms" => DrawCode(phone),
            "/checksms" => CheckCode(phone, form.Field("code")),
            _ when form.Field("platform") == "" => Reply(CloudCode.UnknownPlatform),
            _ when !Directory.Exists(FolderOf(phone)) => Reply(CloudCode.SigningFailed),
            "/cloudsave" => Sign(HttpMethod.Put, phone),
            _ => File.Exists(BackupOf(phone)) ? Sign(HttpMethod.Get, phone) : Reply(CloudCode.NoBackup),
        };
    }

    public WebReply Transfer(WebRequest request)
    {
        // The address is spent before the file is touched, so a transfer that fails needs a new
        // one. The method is part of the key: an address signed for PUT finds nothing under GET.
        if (!m_SignedFiles.Remove((request.Method, request.Url), out var file))
            return WebReply.Refused(HttpStatusCode.NotFound);
        if (request.Method == HttpMethod.Get)
            return WebReply.Ok(File.ReadAllBytes(file));

        SafeFile.Write(file, request.Body);
        return WebReply.Ok();
    }

    private WebReply DrawCode(string phone)
    {
        // A second request after 59 seconds is refused; one after exactly 60 is served.
        if (m_Codes.TryGetValue(phone, out var last) && utcNow() - last.SentAt < s_ResendPause)
            return Reply(CloudCode.TooSoon);

        // D6 pads with zeros, so 42 becomes "000042".
        var code = $"{Utility.Random.GetRandom(CodeCount):D6}";
        m_Codes[phone] = (code, utcNow());
        return Success("localcode", code);
    }

    private WebReply CheckCode(string phone, string code)
    {
        if (!m_Codes.TryGetValue(phone, out var sent))
            return Reply(CloudCode.WrongCode);
        // Age is tested before the digits, so an old code reports CodeExpired even when mistyped.
        // At exactly five minutes it still counts.
        if (utcNow() - sent.SentAt > s_CodeLifetime)
            return Reply(CloudCode.CodeExpired);
        if (code != sent.Code)
            return Reply(CloudCode.WrongCode);

        // The number's folder is the proof, also after a restart, that it has been verified.
        Directory.CreateDirectory(FolderOf(phone));
        // Makes the code work once. It also forgets the sending time, so a new code can be drawn
        // without the pause.
        m_Codes.Remove(phone);
        return Reply(CloudCode.Success);
    }

    private WebReply Sign(HttpMethod method, string phone)
    {
        // The first address ends in "/objects/1", a path that LocalServer hands back to Transfer.
        var url = $"{LocalServer.Address}/objects/{++m_SignedCount}";
        m_SignedFiles[(method, url)] = BackupOf(phone);
        return Success("signurl", url);
    }

    private string FolderOf(string phone) => Path.Combine(folder, phone);

    private string BackupOf(string phone) => Path.Combine(FolderOf(phone), "Backup");

    private static WebReply Reply(CloudCode code) =>
        WebReply.Ok(new JsonObject { ["code"] = (int)code }.ToJsonString());

    private static WebReply Success(string name, string value) =>
        WebReply.Ok(new JsonObject { ["code"] = (int)CloudCode.Success, [name] = value }.ToJsonString());
}
