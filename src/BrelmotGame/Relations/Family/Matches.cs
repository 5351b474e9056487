using BrelmotGame.Events;
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Family;

/// <summary>Starting a marriage in the family, or changing who is the wife.</summary>
public static class Matches
{
    public static void RaiseToWife(Person concubine)
    {
        var (title, name, wife) = (T("扶正"), concubine.ShownName, Player.Lover);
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
        if (formerWife is not null)
        {
            formerWife.Appellation = Appellation.Concubine;
            Player.m_Concubine.Add(formerWife.Id);
        }
        Player.m_Concubine.Remove(concubine.Id);
        Player.SetLover(concubine, Appellation.Wife);
        if (Player.CashBox is { } chest)
        {
            concubine.AddCashBox(chest);
            // A former wife who is raised again still has her key, which alone would not make her the keeper.
            concubine.CashBox!.Person = concubine.Id;
        }
        TellAndRecord(T("扶正"), T("你将{0}扶为正室", concubine.ShownName));
    }
}
