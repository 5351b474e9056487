/*
 * Proves that the cloud backup gives back what was uploaded and keeps out bytes that are no
 * account. One test goes through the screens from log-in to log-out, with a wait for the reply to
 * the code, the log-in and the upload; the other calls CloudBackup directly. Both tell the copies
 * apart by the Jade in the shared SerializableSaveData.Instance.
 */
using BrelmotGame.Account;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Foundation.Cloud;
using BrelmotGame.Foundation.Saves;

namespace BrelmotTests.Gameplay.Foundation;

public sealed class CloudBackupTests
{
    private const string Phone = "13800138000";
    private const float ReplySeconds = 3;

    [Fact]
    public void Jade_that_was_backed_up_comes_back()
    {
        using var game = TestGame.Adult();
        SerializableSaveData.Instance.Jade = 500;
        game.Tap("菜单", "云备份");
        game.Type(Phone);
        game.Tap("获取验证码");
        game.Wait(ReplySeconds);
        Assert.False(game.Sees("获取验证码"));
        game.Tap(game.Stage.Find<CloudLoginForm>()!.Descendants().OfType<TextField>().Last());
        game.Type(Game.Save.LocalSmsCode!);
        game.Tap("登录");
        game.Wait(ReplySeconds);
        Assert.True(game.Sees("  记录账户：138****8000"));

        game.Tap("上传", "确定");
        game.Wait(ReplySeconds);
        // Differs from the uploaded 500, so the 500 read below can only have come from the
        // download.
        SerializableSaveData.Instance.Jade = 20;
        game.Tap("下载", "确定", "已下载云端备份至本地");
        Assert.Equal(500, SerializableSaveData.Instance.Jade);

        game.Tap("登出", "确定", "账户已登出");
        Assert.True(game.Sees("获取验证码"));
        Assert.False(CloudBackup.HasSave());
    }

    [Fact]
    public void Bytes_that_are_no_account_never_replace_the_local_copy()
    {
        using var game = new TestGame();
        CloudBackup.LogIn(Phone);
        Assert.False(CloudBackup.DownloadInternal());
        SerializableSaveData.Instance.Jade = 7;
        Game.CenterControl.SaveSerializableSaveData();
        // A real account with 7 Jade must be the copy first, or the refusal below would have
        // nothing to preserve.
        CloudBackup.Accept(File.ReadAllBytes(CenterControlComponent.AccountPath));
        game.ExpectError("EndOfStream");

        Assert.Null(CloudBackup.Accept([1, 2, 3]));

        Assert.Equal(7, CloudBackup.ReadCopy()!.Jade);
    }
}
