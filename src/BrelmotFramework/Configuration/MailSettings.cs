namespace BrelmotFramework.Configuration;

/// <summary>The account from which a test build mails its log.</summary>
public sealed class MailSettings
{
    /// <summary>Empty: the mail is written to a file instead.</summary>
    public string Server { get; set; } = "";
    public int Port { get; set; } = 587;
    public string Sender { get; set; } = "";
    public string AuthorizationCode { get; set; } = "";
    public List<string> Recipients { get; set; } = [];
}
