using BrelmotFramework.Configuration;
using BrelmotFramework.Network.Local;

namespace BrelmotFramework.Network;

/// <summary>Requests to the game server (tomb records and rank lists) and to the log server.</summary>
public sealed class ServerComponent : BrelmotFrameworkComponent
{
    public string Url => Address(Settings.Domain, Settings.Port);

    public string LogUrl => Address(Settings.LogDomain, Settings.LogPort);

    /// <summary>No game server is set, so the rank lists hold only the lives played on this computer.</summary>
    public bool IsLocal => Url == LocalServer.Address;

    private static ServiceSettings Settings => ServiceSettings.Instance;

    public void LogIn(MarketPlatform platform, string id) =>
        Post("/logIn", new() { ["platform"] = $"{platform}", ["id"] = id });

    public void LogOut(MarketPlatform platform, string id) =>
        Post("/logOut", new() { ["platform"] = $"{platform}", ["id"] = id });

    /// <param name="str">A tomb record as JSON.</param>
    public void UploadData(string str) =>
        Post("/uploadData", new() { ["uploadData"] = str, ["versionCode"] = BuildConfiguration.Instance.VersionCode });

    public void GetRankInfo(string rankType, Action<WebReply, string> completed) =>
        Post("/getRankInfo", new() { ["rankType"] = rankType }, reply => completed(reply, rankType));

    /// <param name="key">A name exactly as the rank list gave it.</param>
    public void GetDetailInfo(string key, Action<WebReply> completed) =>
        Post("/getDetailInfo", new() { ["key"] = key }, completed);

    public void ModifyName(string playerName, string id, Action<WebReply> completed) =>
        Post("/modifyName", new() { ["id"] = id, ["playerName"] = playerName }, completed);

    /// <summary>A routine that sends a feedback form and calls back only if it arrived.</summary>
    public IEnumerable<Wait> UploadLog(WebForm form, Action? successCallback)
    {
        yield return Transport.Current.Send(WebRequest.Post(LogUrl + "/uploadLog", form), Completed);

        void Completed(WebReply reply)
        {
            if (reply.IsFailed)
            {
                Log.Error(reply.Error as object);
                return;
            }

            Log.Debug("上传成功 {0}", reply.Headers.GetValueOrDefault("Player"));
            successCallback?.Invoke();
        }
    }

    private static string Address(string domain, string port) =>
        Settings.UseLocalHost ? $"http://127.0.0.1:{port}"
        : domain == "" ? LocalServer.Address
        : $"{domain}:{port}";

    private void Post(string path, WebForm form, Action<WebReply>? completed = null) =>
        Transport.Current.Send(WebRequest.Post(Url + path, form), completed);
}
