/*
 * Sends a mail through MailKit to a scripted SMTP server on this machine. `Mail` points the
 * message at the loopback port, while `ConverseAsMailServer` answers on a background task and
 * collects each line it hears, before and after the switch to TLS. That task ends when the client
 * hangs up, so a test awaits it only after sending.
 */
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using BrelmotFramework.Configuration;
using BrelmotFramework.Network;
using MailKit.Net.Smtp;
using MailKit.Security;
using static BrelmotTests.Framework.LoopbackServer;

namespace BrelmotTests.Framework;

public sealed class MailTests : IDisposable
{
    private readonly LoopbackServer m_Server = new();

    public void Dispose() => m_Server.Dispose();

    [Fact]
    public async Task A_mail_goes_out_after_the_switch_to_tls_and_the_login()
    {
        var conversation = m_Server.Serve(ConverseAsMailServer);

        // The certificate is self-signed, so the client has to be told to accept it; the next test
        // leaves this out and is refused.
        await Mail().SendAsync(new SmtpClient { ServerCertificateValidationCallback = (_, _, _, _) => true });

        Assert.Matches("(?s)STARTTLS.*AUTH PLAIN.*RCPT TO:<logs@brelmot.invalid>.*Subject: Hello", await conversation);
    }

    [Fact]
    public async Task A_server_with_an_untrusted_certificate_is_refused()
    {
        _ = m_Server.Serve(ConverseAsMailServer);

        await Assert.ThrowsAsync<SslHandshakeException>(() => Mail().SendAsync(new SmtpClient()));
    }

    private static string ConverseAsMailServer(Stream stream)
    {
        var heard = new List<string>();
        var reader = new StreamReader(stream);
        Say(stream, "220 ready\r\n");
        while (reader.ReadLine() is { } command)
        {
            heard.Add(command);
            // The first four letters tell the commands apart. In the EHLO answer, "250-" announces
            // a further line and "250 " marks the last.
            var answer = command[..4] switch
            {
                "EHLO" => "250-hello\r\n250-STARTTLS\r\n250 AUTH PLAIN",
                "STAR" => "220 go on",
                "AUTH" => "235 welcome",
                "DATA" => "354 go on",
                _ => "250 ok",
            };
            Say(stream, $"{answer}\r\n");
            if (command == "STARTTLS")
            {
                // The go-ahead has already left in plain text. From here both reading and `Say`
                // must use the encrypted stream, so reader and stream are replaced together.
                reader = new StreamReader(stream = Secured(stream));
            }
            else if (command == "DATA")
            {
                // The message runs up to a lone full stop and needs a second answer of its own.
                heard.AddRange(LinesUntil(reader, "."));
                Say(stream, "250 ok\r\n");
            }
        }

        return string.Join('\n', heard);
    }

    private static SslStream Secured(Stream stream)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var selfSigned = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.UnixEpoch,
            DateTimeOffset.UnixEpoch.AddYears(200)
        );
        var secured = new SslStream(stream);
        // Exported and loaded again because TLS on Windows cannot use a key that exists only in
        // memory.
        secured.AuthenticateAsServer(X509CertificateLoader.LoadPkcs12(selfSigned.Export(X509ContentType.Pfx), null));
        return secured;
    }

    private OutgoingMail Mail()
    {
        var settings = new MailSettings
        {
            Server = "127.0.0.1",
            Port = m_Server.Port,
            Sender = "tester@brelmot.invalid",
            AuthorizationCode = "code",
            Recipients = ["logs@brelmot.invalid"],
        };
        return new OutgoingMail(settings, "Hello", "body", []);
    }
}
