/*
 * Lists the supported languages and carries out a switch between them. In the panel, a row asks
 * for confirmation, then goes to Change, by way of a rewarded video if a language was changed here
 * before, and a new life begins. OfferLanguages gives the choice in a dialog, with no confirmation
 * and no new life. Both routes end in ChangedLanguage, which relabels the screen, reloads the data
 * under the loading overlay and closes the panels.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Shell;

/// <summary>The list of languages, and the one way to switch the running game to another.</summary>
public sealed class LocalizationPanel : PanelControl
{
    private const string HasChangedLanguage = "HasChangedLanguage";

    public static void ChangedLanguage(Language language, Action? completeCallback)
    {
        // The language must change first, because the relabelling and the reload below work from
        // the current one.
        Game.Localization.ChangeLanguage(language);
        MainCanvasPanel.Instance.Refresh();
        Game.Localization.DoLocalize();
        Game.Localization.DoWordSize();
        DataBase.Clear();
        // Show returns before DataBase.Load has run, as its routine first waits for the fade-in,
        // so the lines after this call run ahead of the load. Work that needs the reloaded data
        // belongs in completeCallback.
        Loading.Instance.Show(
            [DataBase.Load],
            () =>
            {
                Stage.Current.Guard(completeCallback);
                Loading.Instance.Hide();
            }
        );
        DestroyAllPanel();
        Game.Setting.SetInt(language.ToString(), 1);
    }

    /// <summary>Asks which language to play in, as the game opens with no life to take up.</summary>
    public static void OfferLanguages()
    {
        var dialog = DialogStylePrefab
            .Dialog(DialogType.OptionDestroy, DialogStyle.General, AnimType.UpDown)
            .SetHeader(T("提示"))
            .SetTitle(T("选择语言"))
            .AddText(T("请选择系统语言"))
            .AddLast();
        foreach (var language in Game.Localization.SupportLanguages)
            dialog.AddOption(GameUtility.TextShow(language) ?? $"{language}", () => Choose(language));

        static void Choose(Language language)
        {
            // Choosing the language already in use skips the whole reload.
            if (language != Game.Localization.Language)
                ChangedLanguage(language, null);
        }
    }

    protected override Widget Build() =>
        new ListScreen(T("语言"), Return).Holding(Game.Localization.SupportLanguages.Select(LanguageRow));

    private static EntryRow LanguageRow(Language language)
    {
        // A language without a display text gets an empty row here, whereas OfferLanguages falls
        // back to the enum name.
        var name = GameUtility.TextShow(language) ?? "";
        return language == Game.Localization.Language
            ? new EntryRow((Widget?)null, name) { Selected = true }.WithTrailing(
                new Picture("Kit/Tick", 56) { Color = Theme.Jade }
            )
            : new EntryRow((Widget?)null, name, () => Offer(language));
    }

    private static void Offer(Language language)
    {
        var dialog = Notice.Ask(
            DialogStyle.General,
            T("语言"),
            T("更换语言将会重新开始新人生，这一生不带任何天赋，确定要更换吗？")
        );
        // Only Change sets this flag, so the first change made through this panel needs no video,
        // and a choice made in OfferLanguages does not count.
        if (Game.Setting.GetBool(HasChangedLanguage))
            dialog.AdOption(T("确定"), () => ChangeAfterVideo(language));
        else
            dialog.Option(T("确定"), () => Change(language));
        dialog.Option(T("取消"));
    }

    private static void ChangeAfterVideo(Language language)
    {
        Device.Analytics.Event("AdTotalCount", T("切换语言"));
        Game.Ads.ShowRewardVideo(isRewarded =>
        {
            // Without the reward nothing changes, and the flag and language stay as they were.
            if (isRewarded)
                Change(language);
        });
    }

    private static void Change(Language language)
    {
        HideAllPanel();
        // The new life starts in the callback, after the reload, so that it is built from data
        // loaded for the new language.
        ChangedLanguage(language, () => Game.StartNewLife.NewLife(new TalentValue()));
        Game.Setting.SetBool(HasChangedLanguage, true);
        Game.Setting.Save();
    }
}
