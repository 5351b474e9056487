/*
 * Shows the cloud backup of the logged-in account and moves progress both ways. Each showing runs
 * Refresh, which either puts up the login form or draws the card from the local copy of the
 * backup, fetching from the cloud when there is no such copy. A fetched backup is first accepted
 * as that copy and then offered to the player; local progress is replaced only in Restore, after a
 * confirmation. Uploads save the account locally first. Most outcomes end in RefreshItem, which
 * rebuilds the card from CloudBackup's present state.
 */
using BrelmotGame.Foundation.Cloud;

namespace BrelmotGame.Account;

/// <summary>Backs the account up to the cloud, and takes it back.</summary>
public sealed class CloudSavePanel : PanelControl
{
    private readonly Card m_Backup = new(Theme.Gap, framed: true);

    protected override Widget Build()
    {
        // Subscribed once at building, so that each later showing checks the login and the copy
        // again.
        OnShow += Refresh;
        return new ListScreen(T("云备份"), Return)
        {
            m_Backup,
            Theme.Note(T("云端只保存玉佩、天赋与解锁进度，不保存人生。")).Centred(),
            Game.Save.IsCloudLocal ? Theme.Note(T("尚未配置云端服务器，备份存在这台电脑上。")).Centred() : null,
        };
    }

    private static DialogObj Prompt(DialogType type, string text) =>
        DialogStylePrefab.Dialog(type).SetHeader(T("云备份")).SetTitle(T("提示")).AddText(text).AddLast();

    private static void Confirm(string question, Action confirmed) =>
        Prompt(DialogType.OptionDestroy, question).AddOption(T("确定"), confirmed).AddOption(T("取消"));

    private static void Restore() =>
        Prompt(
            DialogType.AnywhereDestroy,
            CloudBackup.DownloadInternal() ? T("已下载云端备份至本地") : T("云端备份已损坏，本地进度未改动")
        );

    private static Widget Summary(SerializableSaveData record)
    {
        // Both kinds of talent share one dictionary, and the id tells them apart. Of five keys
        // with two at or above FirstId, two count as stars and the remaining three go to the last
        // line.
        var stars = record.TalentUnlockLevel.Keys.Count(id => id >= CoreTalentDatabase.FirstId);
        return new Column(gap: 8)
        {
            Theme.Heading(T("已进行{0}周目", record.CompleteLifeCount)),
            Theme.Note(T("备份记录时间：{0}", record.SaveTimes.ToString("yyyy/MM/dd H:mm"))),
            Theme.Body(
                T(
                    "当前玉佩：<color=#508E56>{0}</color>个\r\n已解锁命星：<color=#508E56>{1}</color>个\r\n已解锁势：<color=#508E56>{2}</color>个",
                    record.Jade,
                    stars,
                    record.TalentUnlockLevel.Count - stars
                )
            ),
        };
    }

    private void Refresh()
    {
        // The card is hidden because its account and buttons mean nothing without a login.
        if (!CloudBackup.IsLoggedIn)
        {
            m_Backup.Visible = false;
            ShowLogin();
            return;
        }
        RefreshItem();
        // A copy already held is shown as it is, without a request. A failed fetch leaves none,
        // which is why the next showing tries again.
        if (!CloudBackup.HasSave())
            CheckCloudData();
    }

    private void RefreshItem()
    {
        // Null while no copy is held: the card then says so and leaves out the download button,
        // but still offers the upload.
        var record = CloudBackup.ReadCopy();
        var (first, last) = CloudBackup.ShownDigits;
        m_Backup.Visible = CloudBackup.IsLoggedIn;
        m_Backup.SetChildren(
            new Picture("UI/CloudBackup", 220).Centered(),
            Theme.Body(T("  记录账户：{0}****{1}", Markup.Escape(first), Markup.Escape(last))).Centred(),
            new Divider(),
            record is null ? Theme.Note(T("云端还没有备份")).Centred() : Summary(record),
            TextButton.Primary(T("上传"), () => Confirm(T("确定要上传进度吗？这将会覆盖云端备份"), Upload)),
            record is null
                ? null
                : new TextButton(T("下载"), () => Confirm(T("确定要下载云备份吗？这将会覆盖本地进度"), Download)),
            new TextButton(T("登出"), () => Confirm(T("确定要登出账户吗？"), RemovePhoneInfo))
        );
    }

    private void ShowLogin()
    {
        // Declared ahead of the form because the form's callbacks close the dialog, while the
        // dialog can only be made around the finished form. The callbacks run on a press or an
        // answer, by which time it is assigned.
        DialogObj? dialog = null;
        var form = new CloudLoginForm(
            loggedIn: () =>
            {
                dialog!.Close();
                RefreshItem();
                CheckCloudData();
            },
            closed: () =>
            {
                dialog!.Close();
                Return();
            }
        );
        dialog = DialogStylePrefab.FakeDialog(form.Centered()).AddLast();
    }

    /// <summary>A fetch that fails is tried again when the screen is next shown.</summary>
    private void CheckCloudData() =>
        Game.Save.CloudSaveDownload(
            CloudBackup.PhoneNumber,
            CloudRequest.Waiting<byte[]?>(Fetched, () => Game.Toast.MakeText(T("未能取得云端备份")))
        );

    private void Fetched(byte[]? bytes)
    {
        // No backup in the cloud is no error and needs no message. The login is checked again
        // because the player may have logged out while the request ran.
        if (bytes is null || !CloudBackup.IsLoggedIn)
            return;
        // A refused backup stops here, before the card is redrawn or the player is asked about
        // overwriting anything.
        if (CloudBackup.Accept(bytes) is null)
        {
            Game.Toast.MakeText(T("云端备份已损坏，本地进度未改动"));
            return;
        }
        RefreshItem();
        Confirm(T("检测到云端存在备份，是否要下载并覆盖至本地？"), Restore);
    }

    private void Upload()
    {
        // The upload goes ahead only if the local save succeeds; a failed save is reported as a
        // failed upload, and no request is made.
        if (Game.CenterControl.SaveSerializableSaveData())
            CloudBackup.UploadInternal(Uploaded);
        else
            Uploaded(succeeded: false);
    }

    private void Uploaded(bool succeeded)
    {
        Game.Toast.MakeText(succeeded ? T("上传成功") : T("上传失败"));
        RefreshItem();
    }

    private void Download()
    {
        // A held copy is restored without a new request. Otherwise the fetch comes first, and
        // Fetched asks before it restores.
        if (CloudBackup.HasSave())
            Restore();
        else
            CheckCloudData();
    }

    private void RemovePhoneInfo()
    {
        CloudBackup.LogOut();
        Prompt(DialogType.AnywhereDestroy, T("账户已登出"));
        // Runs after the log-out, so it takes the branch that hides the card and opens the login
        // form.
        Refresh();
    }
}
