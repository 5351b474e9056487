/*
 * Lists the catching grounds and decides whether the player may enter one. Choose asks first for
 * an empty pot, then for the year's ordinary run, and last offers a second run in return for a
 * video. Whichever way is open ends in GoTo, which opens the catching panel on the chosen ground.
 */
using BrelmotGame.Items.Shops;

namespace BrelmotGame.Crickets.Catching;

/// <summary>The list of grounds. A year allows one run, and one more for a video.</summary>
public sealed class ChooseCatchPlacePanel : PanelControl
{
    private ListScreen m_Screen = null!;

    private static YearData Year => Life.Instance.YearData;

    protected override Widget Build()
    {
        // The rows are filled when the panel is shown, by which time m_Screen has been set below.
        OnShow += LoadInteractionItem;
        return m_Screen = new ListScreen(T("地 点"), Return);
    }

    private void LoadInteractionItem() =>
        m_Screen.SetChildren([
            new Card(gap: 8)
            {
                Theme.Body(T("不同场景有不同的限定促织可以捕捉")),
                Theme.Note(T("后院：黑罗刹、金吾卫、灰神煞、庸才")),
                Theme.Note(T("月光村：花线甲、云雀锦、青耕鸣、狼藉")),
                Theme.Note(T("桃花源：紫龙梭、桃芸裳、桃夭夭、桃逝")),
            },
            .. CricketDatabase.Current.CricketPlaces.Select(ground => new EntryRow(
                ground.Icon,
                ground.Name,
                () => Choose(ground)
            )),
        ]);

    private void Choose(CricketPlace ground)
    {
        // Pots come before the year's allowance, so a player without one is sent shopping before
        // that is even asked.
        if (!Player.HasEmptyCricketPot)
            CricketNotice
                .Ask(T("捉促织"), T("你没有足够的促织罐，去买点促织罐吧"))
                .Option(
                    T("去杂市买"),
                    () => SwitchTo<GroceryStorePanel>(store => store.RefreshItem(GroceryStoreType.PackageStore))
                )
                .Option(T("确定"));
        else if (Year.IsFirstDoSomething(YearKeys.CatchCricket))
            GoTo(ground);
        else
            TellSeasonIsOver(ground);
    }

    private static void TellSeasonIsOver(CricketPlace ground)
    {
        var dialog = CricketNotice.Ask(T("捉促织"), T("现今时节已过，无促织可捉，还是明年再来吧"), AnimType.Scale);
        // Decides only whether the video is offered; GoAgain asks once more before it lets the
        // player in.
        if (Year.CheckFirstDoSomething(YearKeys.CatchCricketAgain))
            dialog.AdOption(
                T("再次捕捉"),
                () => SecondChance.Watch(YearKeys.CatchCricketAgain, T("再次捕捉促织"), "播放失败", GoAgain)
            );
        dialog.Option(T("确定"));

        void GoAgain()
        {
            // Lets through just the first second run of the year, even if the video was watched
            // again.
            if (Year.IsFirstDoSomething(YearKeys.CatchCricketAgain))
                GoTo(ground);
        }
    }

    private static void GoTo(CricketPlace ground)
    {
        // Must come before the new panel is requested, or it could hide that one too.
        HideAllPanel();
        GetFullPanelAsync<CatchCricketPanel>(panel => panel.LoadScene(ground.Id, CatchCricketGameType.Normal));
    }
}
