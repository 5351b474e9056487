/*
 * Puts up the menu's feedback form and its question before quitting. The form hands its text to
 * SendFeedback, which turns it away or else spends the life's one report, saves the log, uploads
 * it with the text and clears it when the upload calls back. Leaving saves the game first and then
 * asks the player, either directly or by way of the market's exit flow.
 */
using BrelmotFramework.Markets;
using BrelmotGame.Events;
using static BrelmotFramework.Configuration.MarketPlatform;

namespace BrelmotGame.Shell;

/// <summary>The menu's feedback form and its way out of the game.</summary>
public static class MenuDialogs
{
    private const int LongestFeedback = 2000;

    public static void ShowFeedback()
    {
        var build = BuildConfiguration.Instance;
        var input = new TextField(maxLength: LongestFeedback, lines: 8);
        Notice.Put(
            Question
                .Show(DialogStyle.General, T("反馈"))
                .Text(T("版本号：{0}.{1}.{2}", build.MainVer, build.SubVer, build.BuildVer))
                .Text(T("请输入问题描述"))
                .Widget(input)
                .Option(T("发送"), () => SendFeedback(input.Text))
        );
    }

    public static void Exit()
    {
        Game.CenterControl.Save();
        if (Game.MarketPlatform is Vivo or Oppo or OppoSuperCasual or Mi or MEIZU or NGame)
        {
            // The question is handed over before Exit is called, so the manager already holds it
            // when its own way out begins.
            BrelmotMarketsManager.Instance.ExitFlow = AskToQuit;
            BrelmotMarketsManager.Instance.Exit();
        }
        else
            AskToQuit();
    }

    private static void AskToQuit() =>
        Notice
            .Ask(DialogStyle.General, T("退出游戏"), T("你确定要退出游戏吗？"))
            .Option(T("确定"), Stage.Current.Quit)
            .Option(T("取消"));

    /// <summary>
    /// A life sends feedback once, with its log, whether or not the log holds an error; what is not sent, the player is
    /// told why.
    /// </summary>
    private static void SendFeedback(string text)
    {
        if (!Life.Instance.CanUploadLog)
        {
            Game.Toast.MakeText(T("这一世已经反馈过了，请在下一世再反馈"));
            return;
        }
        // A blank description passes when there is a log to send. Being turned away here leaves
        // CanUploadLog set, so the player can fill in the text and try again.
        if (string.IsNullOrWhiteSpace(text) && !Game.Debugger.HasLog())
        {
            Game.Toast.MakeText(T("请输入问题描述"));
            return;
        }
        // The flag drops before the upload starts, so a second click is refused while the first
        // report is still under way. The log is cleared only in the callback, so its entries last
        // until then.
        Life.Instance.CanUploadLog = false;
        Game.Debugger.SaveLog();
        Game.Debugger.UploadLog(
            SerializableSaveData.Instance.PlayerId,
            text,
            () =>
            {
                Game.Toast.MakeText(T("感谢您的反馈"));
                Game.Debugger.ClearLog();
            }
        );
    }
}
