namespace BrelmotFramework.Network;

/// <summary>The reply codes of the cloud-save server.</summary>
public enum CloudCode
{
    /// <summary>The client's own: no usable reply arrived.</summary>
    NoReply = -1,
    Success = 1,
    BadSignature,
    SmsFailed,
    TooSoon,
    BadPhoneNumber,
    CodeExpired,
    WrongCode,
    UnknownPlatform,
    SigningFailed,
    NoBackup,
}
