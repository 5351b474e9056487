/*
 * Asks for a phone number and a code, and logs the cloud backup in once the server accepts both.
 * The send button requests the code, and a success starts a countdown that keeps the button off
 * for a minute. The log-in button sends number and code together; only its success records the
 * number in CloudBackup and then calls the callback given by the form's owner. The form never
 * closes itself: closing is left to the two callbacks.
 */
using BrelmotGame.Foundation.Cloud;

namespace BrelmotGame.Account;

/// <summary>Binds a phone number by a code sent to it.</summary>
public sealed class CloudLoginForm : Card
{
    private const int ResendSeconds = 60;

    private readonly TextField m_Phone = new(placeholder: T("手机号"), maxLength: 11) { DigitsOnly = true };
    private readonly TextField m_Code = new(placeholder: T("验证码"), maxLength: 8) { DigitsOnly = true };
    private readonly Label m_LocalNote = Theme.Note(
        T("尚未配置云端服务器：备份只存在这台电脑上，验证码会显示在这里。")
    );
    private readonly TextButton m_SendCode;
    private readonly Action m_LoggedIn;

    public CloudLoginForm(Action loggedIn, Action closed)
        : base(Theme.Gap, framed: true)
    {
        m_LoggedIn = loggedIn;
        m_SendCode = TextButton.Small(T("获取验证码"), SendCode);
        m_LocalNote.Visible = Game.Save.IsCloudLocal;
        Width = 900;
        AddRange([
            new Row { Theme.Title(T("云备份")).Growing(), IconButton.Close(closed) },
            m_Phone,
            new Row(Theme.Gap) { m_Code.Growing(), m_SendCode.Sized(300, null) },
            m_LocalNote,
            TextButton.Primary(T("登录"), LogIn),
        ]);
    }

    /// <summary>
    /// Tells the player what is missing as a side effect, so callers need only stop on false.
    /// </summary>
    private static bool IsFilled(TextField field, string complaint)
    {
        if (field.Text == "")
            Game.Toast.MakeText(complaint);
        return field.Text != "";
    }

    private void SendCode()
    {
        if (IsFilled(m_Phone, T("手机号不能为空")))
            Game.Save.SendVerificationPhoneMessage(m_Phone.Text, CloudRequest.Waiting<int>(_ => CodeSent()));
    }

    private void CodeSent()
    {
        // The local stand-in sends nothing, and says so.
        if (Game.Save.LocalSmsCode is { } code)
        {
            // With a local cloud the code is put in the note under the fields, where it stays
            // readable after the toast has gone.
            Game.Toast.MakeText(T("验证码已在本机生成，没有发到手机"));
            m_LocalNote.Text = T("本机验证码：{0}", code);
        }
        else
            Game.Toast.MakeText(T("发送成功，请用手机查看验证码"));
        // The wait begins only after a successful send, so a failed request leaves the button
        // ready for another try.
        StartRoutine(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        m_SendCode.Enabled = false;
        // Measured against real time, so a paused or slowed game does not lengthen the wait.
        var end = Clock.RealTime + ResendSeconds;
        while (Clock.RealTime < end)
        {
            // Rounded up: 59.2 seconds left reads 60, and the last fraction of a second reads 1
            // rather than 0.
            m_SendCode.Text = $"{Math.Ceiling(end - Clock.RealTime)}";
            yield return Wait.Frame;
        }
        (m_SendCode.Enabled, m_SendCode.Text) = (true, T("获取验证码"));
    }

    private void LogIn()
    {
        if (!IsFilled(m_Code, T("验证码不能为空")))
            return;
        // Taken before the request, so that the number logged in is the one that was checked, even
        // if the field changes before the answer comes.
        var phoneNumber = m_Phone.Text;
        Game.Save.VerificationPhone(
            phoneNumber,
            m_Code.Text,
            CloudRequest.Waiting<int>(_ =>
            {
                CloudBackup.LogIn(phoneNumber);
                Game.Toast.MakeText(T("登陆成功"));
                m_LoggedIn();
            })
        );
    }
}
