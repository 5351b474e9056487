/*
 * Lists the saved lives and lets the player load or delete one. Refresh runs at each show and
 * after a deletion: it saves the current life, rebuilds the rows from the slots, then saves all
 * lives. A row opens ShowLife, whose options lead to SwitchLife or ConfirmDelete.
 */
namespace BrelmotGame.Death.NextLife;

/// <summary>Every saved life: go back to one, or delete it.</summary>
public sealed class OtherLifePanel : PanelControl
{
    private ListScreen m_Screen = null!;

    protected override Widget Build()
    {
        // Refresh fills m_Screen, so it is hooked to the show and not called here, where the
        // screen is not yet made.
        OnShow += Refresh;
        return m_Screen = new ListScreen(T("月光宝盒"), Return, emptyText: T("还没有存下的人生"));
    }

    private static bool IsCurrent(string guid) => guid == Life.Instance.Guid;

    /// <summary>
    /// An empty name gets a placeholder; others are escaped so that characters in them are not read
    /// as markup.
    /// </summary>
    private static string NameOf(LifeSnapshot snapshot) =>
        snapshot.Name == "" ? T("残缺的人生") : Markup.Escape(snapshot.Name);

    private static void SwitchLife(string guid, LifeSnapshot snapshot)
    {
        // The chosen life is read before anything else changes, so a refusal shows its notice and
        // leaves the current life running.
        if (CenterControlComponent.ReadLife(guid, out var refusal) is not { } life)
        {
            Game.Toast.MakeText(SaveNotices.OfLife(refusal) ?? "");
            return;
        }
        // Must come before SwitchTo, while the life being left is still the current one.
        Game.CenterControl.Save();
        HideAllPanel();
        // The switch itself waits in the callback, so it happens only once ChangedLanguage calls
        // back.
        LocalizationPanel.ChangedLanguage(
            snapshot.Language,
            () =>
            {
                Game.CenterControl.SwitchTo(life);
                Game.BackUp.DeleteBackUp();
                snapshot.LastLoadTime = Clock.Now;
                Life.OpenEyes(showLoading: false);
                MainCanvasPanel.Instance.Resume();
            }
        );
    }

    private void Refresh()
    {
        // Saved before the slots are listed, so that the listing follows the latest save.
        Game.CenterControl.Save();
        Log.Debug("加载多存档");
        m_Screen.SetChildren(
            Lives.Instance.ListSlots(Game.CenterControl.ReadLife).Select(slot => LifeRow(slot.Guid, slot.Snapshot))
        );
        Game.CenterControl.SaveAllLives();
    }

    /// <summary>
    /// A snapshot without an avatar shows no age.
    /// </summary>
    private Widget LifeRow(string guid, LifeSnapshot snapshot) =>
        new EntryRow(
            new AvatarIcon(snapshot.Avatar, Theme.IconSize),
            NameOf(snapshot) + (IsCurrent(guid) ? T("(当前)") : ""),
            () => ShowLife(guid, snapshot),
            note: snapshot.Avatar is null ? "" : T("{0}岁", GameUtility.GetAgeToChinese(snapshot.Age))
        );

    private void ShowLife(string guid, LifeSnapshot snapshot)
    {
        var dialog = DialogStylePrefab.Dialog(DialogType.OptionDestroy).SetTitle(T("载入人生")).AddLast();
        if (snapshot.Avatar is { } avatar)
            dialog.AddAvatarAfterTitle(avatar);
        dialog
            .AddSubText(T("姓名"), NameOf(snapshot))
            .AddSubText(T("年龄"), GameUtility.GetAgeToChinese(snapshot.Age) ?? "")
            .AddSubText(T("语言"), GameUtility.TextShow(snapshot.Language) ?? "");
        if (BuildConfiguration.Instance.BuildForTest)
            dialog.AddSubText("Id", guid);

        // The current life gets only a confirm option and returns, so it can be neither reloaded
        // nor deleted from here. A life that is too old loses the load option but can still be
        // deleted.
        if (IsCurrent(guid))
        {
            dialog.AddOption(T("确定"));
            return;
        }
        if (snapshot.IsTooOld)
            dialog.AddText(T("由于当前人生版本过低，无法载入"));
        else
            dialog.AddOption(T("载入"), () => SwitchLife(guid, snapshot));
        dialog.AddOption(T("删除人生"), () => ConfirmDelete(guid)).AddOption(T("我再想想"));
    }

    private void ConfirmDelete(string guid) =>
        DialogStylePrefab
            .Dialog(DialogType.CloseDestroy)
            .SetTitle(T("警告"))
            .AddText(T("确定要删除该人生吗？"))
            .AddOption(
                T("确定"),
                () =>
                {
                    // The rows do not follow Lives by themselves; without the Refresh the deleted
                    // life would stay on the list.
                    Lives.Instance.Delete(guid);
                    Refresh();
                }
            )
            .AddOption(T("我再想想"))
            .AddLast();
}
