using BrelmotFramework.Configuration;
using BrelmotFramework.Network;
using BrelmotFramework.Registry;
using BrelmotFramework.Saving;
using BrelmotFramework.Toasts;
using MailKit.Net.Smtp;

namespace BrelmotFramework.Runtime;

public static partial class Utility
{
    public static class Mail
    {
        public static void SendEmail(string subject, string body, Action? callback) =>
            SendEmail(subject, null, body, callback);

        /// <summary>Sends a mail in the background. With no mail server set, writes it to a file and says where.</summary>
        /// <param name="callback">Runs only when the mail has really gone.</param>
        public static void SendEmail(string subject, IEnumerable<string>? filePath, string body, Action? callback)
        {
            var settings = ServiceSettings.Instance.Mail;
            var mail = new OutgoingMail(settings, subject, body, filePath ?? []);
            if (settings.Server == "")
                Keep(mail);
            else
                Routine.Run(Send(mail, callback));
        }

        private static void Keep(OutgoingMail mail)
        {
            var path = Path.Combine(Stage.Current.Host.DataFolder, "Mail", $"{Clock.Now:yyyyMMdd-HHmmss}.eml");
            SafeFile.Write(path, mail.ToBytes());
            Game.Require<ToastComponent>().MakeText(T("未设置邮件服务器，邮件已存到 {0}", Markup.Escape(path)));
        }

        private static IEnumerable<Wait> Send(OutgoingMail mail, Action? callback)
        {
            var sending = Task.Run(() => mail.SendAsync(new SmtpClient()));
            yield return Wait.Until(() => sending.IsCompleted);
            if (!sending.IsCompletedSuccessfully)
            {
                // A server's refusal may quote the account, so only its kind is logged.
                Log.Error("The mail was not sent: {0}.", sending.Exception?.GetBaseException().GetType().Name);
                yield break;
            }

            Log.Info("success");
            callback?.Invoke();
        }
    }
}
