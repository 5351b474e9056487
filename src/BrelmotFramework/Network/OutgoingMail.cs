using BrelmotFramework.Configuration;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace BrelmotFramework.Network;

/// <summary>A plain-text mail with attachments, which are read when it is made.</summary>
public sealed class OutgoingMail
{
    private readonly MailSettings m_Settings;
    private readonly MimeMessage m_Message;

    public OutgoingMail(MailSettings settings, string subject, string body, IEnumerable<string> attachments)
    {
        var parts = new BodyBuilder { TextBody = body };
        foreach (var path in attachments)
            parts.Attachments.Add(path);

        m_Settings = settings;
        m_Message = new MimeMessage(
            [MailboxAddress.Parse(settings.Sender)],
            settings.Recipients.Select(recipient => MailboxAddress.Parse(recipient)),
            subject,
            parts.ToMessageBody()
        )
        {
            // The library would read the machine's clock, which the game never does.
            Date = new DateTimeOffset(Clock.Now),
        };
    }

    /// <summary>The whole message, as an .eml file holds it.</summary>
    public byte[] ToBytes()
    {
        using var bytes = new MemoryStream();
        m_Message.WriteTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>Sends through a client, and disposes of it. A server that offers no TLS never sees the account.</summary>
    public async Task SendAsync(SmtpClient client)
    {
        using (client)
        {
            await client.ConnectAsync(m_Settings.Server, m_Settings.Port, SecureSocketOptions.StartTls);
            await client.AuthenticateAsync(m_Settings.Sender, m_Settings.AuthorizationCode);
            await client.SendAsync(m_Message);
            await client.DisconnectAsync(quit: true);
        }
    }
}
