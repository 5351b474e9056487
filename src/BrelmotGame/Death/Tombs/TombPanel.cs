/*
 * Lists the saved tomb files and opens the chosen one on a TombstonePanel. The rows are rebuilt
 * from the file names on each showing, and a record is read only when its row is visited.
 */
namespace BrelmotGame.Death.Tombs;

/// <summary>The graveyard: every life that has ended on this computer, the latest first.</summary>
public sealed class TombPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    protected override Widget Build()
    {
        OnShow += () => m_Screen.SetChildren(LocalSave.LoadAllTombFile().Select(TombItem));
        return m_Screen = new ListScreen(T("墓 地"), Return, emptyText: T("青山寂寂，尚无一座坟茔"));
    }

    /// <summary>
    /// Only a name of exactly three parts, such as “a&amp;63&amp;b”, makes a row; two or four parts
    /// give null.
    /// </summary>
    private static EntryRow? TombItem(FileInfo file) =>
        Path.GetFileNameWithoutExtension(file.Name).Split('&') is [var name, var age, var date]
            ? new EntryRow(
                "Tomb",
                T("{0} {1}岁", Markup.Escape(name), Markup.Escape(age)),
                () => Visit(file),
                Markup.Escape(TombRecords.ShownDate(date))
            )
            : null;

    private static void Visit(FileInfo file)
    {
        // The length is tested first, so an oversized file is turned away before it is loaded.
        if (file.Length <= TombInfo.LargestJson && LocalSave.LoadTombInfo<TombInfo>(file.Name) is { } record)
            TombstonePanel.Show(record);
        else
            Game.Toast.MakeText(T("碑文已漫漶难辨"));
    }
}
