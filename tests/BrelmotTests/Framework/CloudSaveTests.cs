/*
 * Checks the cloud save from asking for a code to getting the bytes back, against the server that
 * runs locally. The order counts: a number must be verified before it can upload, and there is
 * nothing to download before an upload. The helpers at the end wait for the callbacks through
 * m_Rig.Await and hand back their result as a plain value, where 1 means success for the code
 * steps.
 */
using BrelmotFramework.Network;

namespace BrelmotTests.Framework;

public sealed class CloudSaveTests : IDisposable
{
    private const string Phone = "13800000000";

    private readonly ServiceRig m_Rig = new();

    public void Dispose() => m_Rig.Dispose();

    [Fact]
    public void A_verified_number_gets_its_bytes_back_after_a_restart_and_nothing_private_is_logged()
    {
        File.WriteAllBytes(m_Rig.PathOf("Account"), [1, 2, 3]);
        // The file exists, but the number is not verified yet, so the upload is refused.
        Assert.False(Upload("Account"));
        Assert.Equal(1, AskForCode(Phone));
        Assert.Equal(1, Verify(m_Rig.Save.LocalSmsCode!));
        Assert.Null(Download());
        Assert.Contains("云存档不存在", m_Rig.Toast.Texts);
        // Verified by now, but there is no such file to send.
        Assert.False(Upload("Missing"));

        Assert.True(Upload("Account"));
        // Neither the stored bytes nor the verification may live in memory only: the download
        // below asks for no new code.
        m_Rig.Restart();

        Assert.Equal([1, 2, 3], Download());
        Assert.DoesNotContain(m_Rig.Logged, entry => entry.Message.Contains(Phone) || entry.Message.Contains("://"));
    }

    [Fact]
    public void The_local_server_refuses_as_a_real_one_would()
    {
        // Path characters make this no phone number, so it is refused for its form.
        Assert.Equal(5, AskForCode("../../12345"));
        Assert.Equal(1, AskForCode(Phone));
        Assert.Equal(4, AskForCode(Phone));
        Assert.Equal(7, Verify("wrong"));
        // Ages the code by six minutes without waiting, so that even the right code is now too
        // late.
        m_Rig.Host.StartedAt += TimeSpan.FromMinutes(6);
        Assert.Equal(6, Verify(m_Rig.Save.LocalSmsCode!));

        // Sent straight through the transport, with a sign that does not match. It is refused with
        // code 2 and adds no toast to the four from the steps before.
        var unsigned = WebRequest.Post("local://server/sms", new() { ["phone"] = Phone, ["sign"] = "0" });
        Assert.Equal("""{"code":2}""", m_Rig.Await<WebReply>(done => Transport.Current.Send(unsigned, done)).Text);
        Assert.Equal(["手机号码格式错误", "请勿重复发送验证码", "验证码不匹配", "验证码超时"], m_Rig.Toast.Texts);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://127.0.0.1:1/backup")]
    public void A_signed_address_that_is_not_secure_is_not_followed(string address) =>
        Assert.Contains("secure", m_Rig.Await<WebReply>(done => m_Rig.Save.OssGetObject(address, done)).Error);

    /// <summary>
    /// Success and failure both pass on their code, so a test can tell one refusal from another.
    /// </summary>
    private int AskForCode(string phone) =>
        m_Rig.Await<int>(done =>
            m_Rig.Save.SendVerificationPhoneMessage(phone, new() { OnSuccess = done, OnFailed = done })
        );

    private int Verify(string code) =>
        m_Rig.Await<int>(done =>
            m_Rig.Save.VerificationPhone(Phone, code, new() { OnSuccess = done, OnFailed = done })
        );

    private bool Upload(string file) =>
        m_Rig.Await<bool>(done =>
            m_Rig.Save.CloudSaveUpload(
                Phone,
                m_Rig.PathOf(file),
                new() { OnSuccess = () => done(true), OnFailed = () => done(false) }
            )
        );

    private byte[]? Download() =>
        m_Rig.Await<byte[]?>(done => m_Rig.Save.CloudSaveDownload(Phone, new() { OnSuccess = done }));
}
