/*
 * Uploads a finished life and manages the name it is listed under. Submit uploads at once when the
 * account has already been asked and has a name; otherwise it asks first and uploads from the
 * dialog's answer. ModifyName uses the same dialog but uploads nothing. Both store the name in the
 * account's DefaultName.
 */
using System.Text;
using BrelmotGame.Base;
using BrelmotGame.Death.Tombs;
using BrelmotGame.Events;

namespace BrelmotGame.Death.Ranks;

/// <summary>Enters finished lives in the rank lists, under a name that is asked for once.</summary>
public static class RankEntry
{
    private const int LongestName = 48;
    private const int GeneratedLetters = 8;

    private static SerializableSaveData Account => SerializableSaveData.Instance;

    /// <summary>
    /// The direct path sends the JSON that EndOfLife.Close stored in the life, so Close must run
    /// first. The asking path changes SaveName afterwards and therefore serialises the record
    /// again.
    /// </summary>
    public static void Submit(TombInfo record)
    {
        if (Account.HasShowSetName && !string.IsNullOrEmpty(Account.DefaultName))
        {
            Game.Server.UploadData(Life.Instance.TombInfo);
            return;
        }

        Account.HasShowSetName = true;
        // Both options upload, so cancelling refuses only the typing. A name already set through
        // ModifyName is then kept; without one, a name is generated.
        AskForName(T("填写姓名"), T("填写姓名并上传至排行榜"), "", T("确定"), Upload).Option(T("取消"), Upload);

        void Upload()
        {
            if (string.IsNullOrEmpty(Account.DefaultName))
                Account.DefaultName = GeneratedName();
            record.SaveName = Account.DefaultName;
            Game.Server.UploadData(record.ToJson());
        }
    }

    public static void ModifyName() =>
        AskForName(T("修改姓名"), T("修改姓名将在下一次记录上传时生效"), Account.DefaultName, T("确定修改"), null)
            .Option(T("取消"));

    /// <summary>
    /// Eight Base64 letters cover the first six bytes of the id: "abcdef123" gives "YWJjZGVm" after
    /// the prefix.
    /// </summary>
    private static string GeneratedName() =>
        T("玩家")
        + string.Concat(Convert.ToBase64String(Encoding.UTF8.GetBytes(Account.PlayerId)).Take(GeneratedLetters));

    /// <summary>Asks for a name, which the confirming option keeps asking for until one is typed.</summary>
    private static Question AskForName(string title, string text, string present, string confirm, Action? named)
    {
        var input = new TextField(present, T("姓名"), LongestName);
        var question = Notice.Ask(DialogStyle.General, title, text).Widget(input);
        return question.StayingOption(confirm, Confirm);

        // Blank or unreadable text leaves the dialog open for another try. The name is stored
        // before the callback runs, because Upload reads it from the account.
        void Confirm()
        {
            if (string.IsNullOrWhiteSpace(input.Text))
            {
                Game.Toast.MakeText(T("姓名不能为空"));
                return;
            }
            if (TypedNames.IsUnreadable(input.Text))
            {
                Game.Toast.MakeText(TypedNames.Refusal);
                return;
            }
            Account.DefaultName = input.Text;
            named?.Invoke();
            question.Close();
        }
    }
}
