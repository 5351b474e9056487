/*
 * Builds the menu of rank lists, one row for each RankType in the order of its values, with the
 * cricket list left out where crickets may not be shown. A row opens RankDetailPanel and has it
 * load that type; the footer leads to RankEntry.ModifyName.
 */
namespace BrelmotGame.Death.Ranks;

/// <summary>The choice of rank lists, and of the name to stand in them under.</summary>
public sealed class RankPanel : PanelControl
{
    protected override Widget Build()
    {
        var screen = new ListScreen(T("排行榜"), Return).Holding(
            Enum.GetValues<RankType>()
                .Where(type => type != RankType.CricketBattleWinCountRank || GameUtility.CanShowCricket())
                .Select(ListRow)
        );
        if (Game.Server.IsLocal)
            screen.Footer.Add(Theme.Note(T("榜上只记在这台电脑上度过的人生")).Centred());
        screen.Footer.Add(new TextButton(T("修改姓名"), RankEntry.ModifyName));
        return screen;
    }

    /// <summary>
    /// The enum name serves as the picture's key. LoadServerData is passed as a callback because it
    /// needs the opened panel.
    /// </summary>
    private EntryRow ListRow(RankType type) =>
        new(
            $"{type}",
            type.Labels().Title,
            () => SwitchTo<RankDetailPanel>(list => list.LoadServerData(type), PanelType.GetFullPanelAsync),
            type.Labels().Score
        );
}
