using BrelmotFramework.Configuration;
using BrelmotFramework.Network;
using BrelmotFramework.Network.Local;
using BrelmotFramework.Registry;
using BrelmotFramework.Toasts;

namespace BrelmotFramework.Saving;

// The cloud-save client. Phone numbers, codes and signed addresses stay out of the log.
public sealed partial class SaveComponent
{
    private const string GameName = "Morvenhaldt";

    /// <summary>No server address is set, so backups stay on this computer and no message is sent to a phone.</summary>
    public bool IsCloudLocal => ServiceSettings.Instance.CloudAddress == "";

    /// <summary>The last code that the server inside the game drew, for the screen to show.</summary>
    public string? LocalSmsCode { get; private set; }

    /// <summary>Success gets 1; failure gets the reply code, or -1 when no usable reply came.</summary>
    public void SendVerificationPhoneMessage(string phoneNumber, RequestResultCallback<int> callback) =>
        PostSigned(
            "/sms",
            new() { ["phone"] = phoneNumber },
            reply =>
            {
                if (IsCloudLocal && reply.Code == CloudCode.Success)
                    LocalSmsCode = reply.LocalCode;
                Report(reply, callback);
            }
        );

    /// <inheritdoc cref="SendVerificationPhoneMessage"/>
    public void VerificationPhone(string phoneNumber, string verificationCode, RequestResultCallback<int> callback) =>
        PostSigned(
            "/checksms",
            new() { ["phone"] = phoneNumber, ["code"] = verificationCode },
            reply => Report(reply, callback)
        );

    /// <param name="fileName">The full path of the file.</param>
    public void CloudSaveUpload(string phoneNumber, string fileName, RequestResultCallback callback)
    {
        PostSigned("/cloudsave", AccountForm(phoneNumber), Signed);

        void Signed(CloudReply reply)
        {
            if (reply.Code == CloudCode.Success)
                OssPutObject(reply.SignedUrl, fileName, Sent);
            else
                callback.OnFailed?.Invoke();
        }

        void Sent(WebReply transfer)
        {
            if (transfer.IsFailed)
                Log.Error("OSS上传失败 {0}", transfer.Error);
            (transfer.IsFailed ? callback.OnFailed : callback.OnSuccess)?.Invoke();
        }
    }

    /// <summary>A refusal, such as that there is no backup, shows its toast and counts as a success without bytes.</summary>
    public void CloudSaveDownload(string phoneNumber, RequestResultCallback<byte[]?> completeCallback)
    {
        PostSigned("/cloudload", AccountForm(phoneNumber), Signed);

        void Signed(CloudReply reply)
        {
            if (reply.Code == CloudCode.Success)
                OssGetObject(reply.SignedUrl, Fetched);
            else
                (reply.Code == CloudCode.NoReply ? completeCallback.OnFailed : completeCallback.OnSuccess)?.Invoke(
                    null
                );
        }

        void Fetched(WebReply transfer)
        {
            if (transfer.IsFailed)
                Log.Info("OSS下载失败 {0}", transfer.Error);
            (transfer.IsFailed ? completeCallback.OnFailed : completeCallback.OnSuccess)?.Invoke(transfer.Bytes);
        }
    }

    public void OssPutObject(string uri, string fileName, Action<WebReply> callback)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(fileName);
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            callback(WebReply.Unanswered(e.Message));
            return;
        }

        Transfer(WebRequest.Put(uri, bytes), callback);
    }

    public void OssGetObject(string uri, Action<WebReply> callback) => Transfer(WebRequest.Get(uri), callback);

    /// <summary>Tells the player what a reply code means, unless it is success or the lack of a reply.</summary>
    public void ShowResponseCode(string? code)
    {
        var message = CloudReply.ToCode(code) switch
        {
            CloudCode.Success or CloudCode.NoReply => null,
            CloudCode.BadSignature => T("签名验证失败，请联系客服"),
            CloudCode.SmsFailed => T("SMS服务失败，请联系客服"),
            CloudCode.TooSoon => T("请勿重复发送验证码"),
            CloudCode.BadPhoneNumber => T("手机号码格式错误"),
            CloudCode.CodeExpired => T("验证码超时"),
            CloudCode.WrongCode => T("验证码不匹配"),
            CloudCode.UnknownPlatform => T("未知平台，请联系客服"),
            CloudCode.SigningFailed => T("获取签名失败，请联系客服"),
            CloudCode.NoBackup => T("云存档不存在"),
            _ => T("失败 错误代码{0}，请联系客服", Markup.Escape(code ?? "")),
        };
        if (message is not null)
            Game.Require<ToastComponent>().MakeText(message);
    }

    private static WebForm AccountForm(string phoneNumber) =>
        new()
        {
            ["phone"] = phoneNumber,
            ["platform"] = Utility.Platform.GetPlatform(),
            ["game"] = GameName,
        };

    private static void Report(CloudReply reply, RequestResultCallback<int> callback) =>
        (reply.Code == CloudCode.Success ? callback.OnSuccess : callback.OnFailed)?.Invoke((int)reply.Code);

    private void PostSigned(string path, WebForm form, Action<CloudReply> completed)
    {
        form[CloudSignature.Field] = CloudSignature.Of(path, form);
        var server = IsCloudLocal ? LocalServer.Address : ServiceSettings.Instance.CloudAddress;
        Transport.Current.Send(
            WebRequest.Post(server + path, form),
            answer =>
            {
                var reply = CloudReply.Of(answer);
                if (answer.Error is { } error)
                    Log.Info(error);
                else
                    ShowResponseCode(reply.CodeText);
                completed(reply);
            }
        );
    }

    // The address comes from a server, which must not be able to point the game at a file or at plain HTTP.
    private void Transfer(WebRequest request, Action<WebReply> completed)
    {
        if (IsCloudLocal ? LocalServer.Owns(request.Url) : request.Url.StartsWith("https://", StringComparison.Ordinal))
            Transport.Current.Send(request, completed);
        else
            completed(WebReply.Unanswered("The signed address is not a secure one."));
    }
}
