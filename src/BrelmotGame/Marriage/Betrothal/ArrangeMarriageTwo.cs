/*
 * Presents marriage candidates once the player has reached the trigger age and is still free to
 * marry. Show has the panel generate brides or grooms first, since the announcement depends on
 * them, and confirming it opens the list. ShowObedienceDialog is a separate way in, by which
 * BetrothalVerdict promises a woman to one particular suitor.
 */
using BrelmotGame.Events;
using BrelmotGame.Marriage.Matchmaking;
using BrelmotGame.Marriage.Wedding;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Betrothal;

/// <summary>The elders put their candidates before the player.</summary>
[Saved]
public sealed class ArrangeMarriageTwo(int triggerAge) : FamilyEvent
{
    public int TriggerAge { get; set; } = triggerAge;

    /// <summary>Promises a woman to a man; her confirmation seals it.</summary>
    public static void ShowObedienceDialog(Person p, MatchmakerOrder order)
    {
        // Does nothing, and tells the player nothing, if she is no longer free or he is not of
        // age.
        if (!Player.IsMarriageable || !p.IsAdult)
            return;

        // The wedding is set one or two years ahead.
        new BetrothalPromised(p, order, GetRandomInclusive(1, 2)).Tell();
    }

    public override bool Conditions() => Player.IsMarriageable && !Player.IsBeBuddhist && Player.Age >= TriggerAge;

    public override void Show() =>
        PanelControl.GetPanelAsync<MarryWifePanel>(panel =>
        {
            // The announcement is null when no grooms were found; the list is then not offered.
            var announcement = Player.Gender == Gender.Male ? AnnounceBrides(panel) : AnnounceGrooms(panel);
            announcement?.Option(T("确定"), OpenList);
        });

    private static Question? AnnounceBrides(MarryWifePanel panel) =>
        Elders.AnnounceBrides(
            panel.GenerateGirls(Player, isActive: false, 0),
            T("{0}媒人", Kinfolk.Names.GetRandomLastName().Trim())
        );

    private static Question? AnnounceGrooms(MarryWifePanel panel)
    {
        var count = panel.GenerateBoy(Player, isActive: false);
        if (count > 0)
            return Elders.Say(T("{0}筛选了{1}位正适婚配的男子，现特来征求下你的意见。", Elders.Address, count));
        // This notice stands in for the announcement, so null is returned to keep Show from adding
        // a button that opens an empty list.
        Notice.Tell(DialogStyle.Family, T("谈婚论嫁"), T("{0}未能找到正适婚配的男子，明年再试试吧", Elders.Address));
        return null;
    }

    private static void OpenList()
    {
        // An earlier dialog of the same year may have settled the matter.
        if (Player.IsMarriageable)
            PanelControl.Open<MarryWifePanel>();
    }
}
