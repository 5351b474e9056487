/*
 * Starts a marriage for a descendant or for the player, or raises a concubine to wife. The three
 * entry points go through their refusals in order and tell the first that applies. Past them,
 * ArrangeFor goes to RequestForMarriage, AskElders to MarryWifePanel by way of PresentSuitors, and
 * RaiseToWife to Raise. The first two also depend on a yearly entry in ThisYear.
 */
using BrelmotGame.Events;
using BrelmotGame.Marriage.Children;
using BrelmotGame.Marriage.Matchmaking;
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Family;

/// <summary>Starting a marriage in the family, or changing who is the wife.</summary>
public static class Matches
{
    public static void ArrangeFor(Person descendant)
    {
        // Tested before the yearly entry is consulted, so a descendant who is already attached
        // does not touch it.
        if (descendant.Lover is not null)
            Tell(
                T("拒绝"),
                T("你的{0}{1}告诉你{2}已有心爱之人", descendant.Kin, descendant.ShownName, descendant.HeOrShe)
            );
        else if (ThisYear.IsFirstDoSomething(YearKeys.ArrangeMarriage(descendant.Id)))
            RequestForMarriage.MarriageForOthers(descendant, true);
        else
            Tell(T("安排婚事"), T("你已经为{0}安排过婚事了，万事不能操之过急", descendant.Kin));
    }

    /// <summary>The chance that a woman's elders find anyone to put before her.</summary>
    public static int SuitorPercent(Person woman)
    {
        var byAge = woman.Age switch
        {
            <= 30 => 70,
            <= 40 => 50,
            <= 50 => 40,
            <= 60 => 20,
            <= 70 => 10,
            _ => 0,
        };
        var byVirtue = woman.Virtue.Value switch
        {
            < 10 => -20,
            < 30 => -15,
            < 50 => -10,
            _ => 0,
        };
        var byLooks = woman.Looks.Value switch
        {
            >= 90 => 15,
            >= 70 => 10,
            >= 50 => 5,
            _ => 0,
        };
        // A woman of 35 with virtue 20 and looks 75 gets 50 - 15 + 10 = 45. The sum runs from -20
        // to 85 and is not clamped, so past 70 good looks alone can still leave a small chance.
        return byAge + byVirtue + byLooks;
    }

    public static void AskElders()
    {
        var elders = Player.GetFamilyEldersAppellation().Elder;
        if (!ThisYear.IsFirstDoSomething(YearKeys.ArrangeMarriageForMe))
            Tell(T("为我则婿"), T("你今年已经找过{0}了，明年再看看吧", elders));
        else if (!Probability(SuitorPercent(Player)))
            Tell(T("为我则婿"), T("{0}未能找到正适婚配的男子，明年再试试吧", elders));
        else
            PanelControl.GetPanelAsync<MarryWifePanel>(panel => PresentSuitors(panel, elders));
    }

    /// <summary>
    /// The elders' consent rests on looks plus knowledge: 40 and 30 give a chance of 0.7, and from
    /// a sum of 100 the chance is at least 1.
    /// </summary>
    public static void RaiseToWife(Person concubine)
    {
        var (title, name, wife) = (T("扶正"), concubine.ShownName, Player.Lover);
        // Without a wife the tests that concern her fall away, leaving an engagement and the
        // elders' consent as the obstacles.
        if (wife is { HasSon: true })
            Tell(title, T("你的妻子已为你育有子嗣，依律不可升妻"));
        else if (Player.HasFiancée)
            Tell(title, T("你已有婚约在身，依律不可升妻"));
        else if (BuildConfiguration.Instance.R18 && wife is not null && !concubine.HasSon)
            TellAndRecord(
                title,
                T("你欲将{0}扶为正室，奈何知己并无所出，妻亦无所过，若强行扶正，则违背礼数律法", name)
            );
        else if (!Probability((concubine.Looks.Value + concubine.Knowledge.Value) / 100d))
            TellAndRecord(title, T("你欲将{0}扶为正室，但无奈家中长辈尽皆不许，若强行扶正，则难以名正言顺", name));
        else
            Raise(concubine, wife);
    }

    private static void Raise(Person concubine, Person? formerWife)
    {
        // The two women trade places: the former wife's Id joins the concubines and the new wife's
        // leaves them, so neither stands in both roles.
        if (formerWife is not null)
        {
            formerWife.Appellation = Appellation.Concubine;
            Player.m_Concubine.Add(formerWife.Id);
        }
        Player.m_Concubine.Remove(concubine.Id);
        Player.SetLover(concubine, Appellation.Wife);
        // The existing chest is handed over with what it holds instead of a new one being opened.
        if (Player.CashBox is { } chest)
        {
            concubine.AddCashBox(chest);
            // A former wife who is raised again still has her key, which alone would not make her the keeper.
            concubine.CashBox!.Person = concubine.Id;
        }
        TellAndRecord(T("扶正"), T("你将{0}扶为正室", concubine.ShownName));
    }

    private static void PresentSuitors(MarryWifePanel panel, string elders)
    {
        // The suitors are generated before the panel is shown, so that the notice can give their
        // number. With none, the matter ends without a message.
        var count = panel.GenerateBoy(Player, true);
        if (count < 1)
            return;

        var text = T("{0}筛选了{1}位正适婚配的男子，现特来征求下你的意见。", elders, count);
        Notice.Record(text);
        Notice.Ask(DialogStyle.Family, T("谈婚论嫁"), text).Option(T("确定"), ShowSuitors);

        static void ShowSuitors()
        {
            // Other panels are hidden first, so that the suitors are not opened on top of them.
            PanelControl.HideAllPanel();
            PanelControl.Open<MarryWifePanel>();
        }
    }
}
