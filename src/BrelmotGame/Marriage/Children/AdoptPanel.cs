/*
 * Shows the children of the foundling home and lets the player play with or adopt one. Build wires
 * the refresh to each showing, Refresh turns Life.AdoptChild into rows, and a row opens a dialog
 * whose options lead to Play and Adopt. The outcomes are decided in Adoption; the panel only
 * displays them and redraws.
 */
using BrelmotGame.Events;
using BrelmotGame.Venues;

namespace BrelmotGame.Marriage.Children;

/// <summary>The foundling home.</summary>
public sealed class AdoptPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    public override void Return()
    {
        Leave();
        // The panel she came from may have been destroyed meanwhile; then the activities panel
        // opens instead.
        if (LastPanel is { IsDestroyed: false } last)
            last.ShowPanel();
        else
            Open<ActivitiesPanel>();
    }

    protected override Widget Build()
    {
        // Handlers run in the order they are added, so the home is filled before the rows are read
        // from it.
        OnShow += Adoption.FillHome;
        OnShow += Refresh;
        m_Screen = new ListScreen(T("善 堂"), Return);
        m_Screen.Header.Add(new Picture("Marry/FoundlingHome") { Height = 373 });
        return m_Screen;
    }

    private void Refresh() => m_Screen.SetChildren(Life.Instance.AdoptChild.Select(Row));

    private Widget Row(Person child) =>
        new PersonRow(child, T("{0}岁", GameUtility.GetAgeToChinese(child.Age)), () => ShowChildren(child))
        {
            new StatBar(Adoption.GetLoveDes(child.Relationship.Value), child.Relationship.Value / 100),
        };

    private void ShowChildren(Person child) =>
        Notice
            .Ask(DialogStyle.Family, T("善堂"), Markup.Bold(child.Name), AnimType.Scale)
            .AvatarAfterTitle(child.Avatar)
            .StatBar(child.Relationship.Value, T("好感度"))
            .Text(T("体魄：{0}", child.GetPhysiqueDescribe()))
            .Text(T("学识：{0}", child.GetKnowledgeDescribe()))
            .Text(T("处事：{0}", child.GetEqDescribe()))
            .Text(T("魅力：{0}", child.GetLooksDescribe()))
            .Text(T("德行：{0}", child.GetVirtueDescribe()))
            .Option(T("玩耍"), () => Play(child))
            .Option(T("领养"), () => Adopt(child))
            .Option(T("我再想想"));

    private void Play(Person child)
    {
        Notice.Tell(DialogStyle.Family, T("善堂"), Adoption.PlayWith(child), AnimType.Scale);
        // Playing may have raised the child's fondness, which the row's bar shows.
        Refresh();
    }

    private void Adopt(Person child)
    {
        // A refusal leaves the panel open, so another child can be tried.
        if (!Adoption.TryAdopt(child))
            return;
        Refresh();
        Return();
    }
}
