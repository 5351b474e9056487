/*
 * Lets the player bring a saved wrong before the magistrate. Beat leads to Plead, which lists the
 * wrongs, and HoldCourt rolls for an upright or a corrupt official. The upright one redresses the
 * wrong for free; the corrupt one names a bribe, and Bribe charges it before the redress. Wasting
 * the court's time costs Physique through Punish.
 */
using BrelmotGame.Careers.Justice;
using BrelmotGame.Events;
using BrelmotGame.Venues;

namespace BrelmotGame.Careers.Offices;

/// <summary>The drum at the county office's gate, which anyone may beat to bring a wrong before the magistrate.</summary>
public static class Drum
{
    private const int UprightPercent = 70;

    private static Person Player => Life.Instance.Self;

    public static void Beat() =>
        Ask(T("官府"), T("击鼓所谓何事？"))
            .Option(T("无事"), () => Punish(T("官府"), T("你无事鸣鼓寻衅滋事，被官差打了板子。"), 3, 4))
            .Option(T("伸冤"), Plead);

    public static void ToHoldCourtSuccess(string injustice, string reason)
    {
        Tell(T("官府"), reason);
        Player.RedressGrievance(injustice);
    }

    /// <summary>The magistrate is corrupt: he will act, for a price.</summary>
    public static void ToHoldCourtFail(string injusticeName, string reason)
    {
        // A name with no row gives a null severity, which falls to the last case and so to the
        // mild price of 10 to 50 silver.
        var (least, most) = RowOf(injusticeName)?.Severity switch
        {
            InjusticeSeverity.MajorInjustice => (100, 300),
            InjusticeSeverity.ModerateInjustice => (50, 100),
            _ => (10, 50),
        };
        // Rolled once here, so the price on the button is the one that is charged.
        var bribe = Utility.Random.GetRandomInclusive(least, most) * GameUtility.CoinsPerSilver;
        Ask(T("官府"), reason)
            .Option(T("贿赂({0})", GameUtility.GetMoneyDesc(bribe)), () => Bribe(injusticeName, bribe))
            .Option(T("咬牙忍下"), () => Tell(T("官府"), T("你心知这位县令只认钱不认人，只能咬牙离开")));
    }

    /// <summary>
    /// Null when no row has the saved name, so callers must allow for that.
    /// </summary>
    private static Injustice? RowOf(string name) => DataBase.GetDatabase<InjusticeDatabase>().GetInjustice(name);

    private static void Plead()
    {
        if (Player.Injustice.Count == 0)
        {
            Punish(T("官府"), T("主簿细细询问了你，发现你无冤可申，下令将你狠狠打了你一顿。"), 3, 4);
            return;
        }

        var dialog = Ask(T("伸冤"), T("大堂之上，{0}县令问你有何冤屈要诉？", Player.ProvinceName));
        // A wrong whose row is not found is listed under its saved name, so it can still be heard.
        // Each option's closure keeps its own wrong.
        foreach (var wrong in Player.Injustice)
            dialog.Option(RowOf(wrong.Name)?.Name.ToString() ?? wrong.Name, () => HoldCourt(wrong.Name));
        dialog.Option(
            T("不说了"),
            () => Punish(T("伸冤"), T("你在大堂上吞吞吐吐说不出话，县令十分生气，下令关押了你三天。"), 8, 9)
        );
    }

    private static void HoldCourt(string injustice)
    {
        var descriptions = DataBase.GetDatabase<DescriptionDatabase>();
        if (Utility.Random.Probability(UprightPercent))
            ToHoldCourtSuccess(injustice, descriptions.UprightOfficialDescription.GetRandom());
        else
            ToHoldCourtFail(injustice, descriptions.CorruptOfficialDescription.GetRandom());
    }

    private static void Bribe(string injustice, long bribe)
    {
        // A purse that fails this test ends the matter, with nothing charged and the wrong not
        // redressed.
        if (
            !Player.Purse.Check(
                bribe,
                ShortOfMoney(T("你回家看了家中财产，实在拿不出如此多银钱，只能作罢。")),
                leaving: 1
            )
        )
            return;
        Tell(T("官府"), T("你花费了{0}，县令很高兴，给你解决了此次事件", GameUtility.GetMoneyDesc(bribe)));
        Player.Purse.Charge(bribe);
        Player.RedressGrievance(injustice);
    }

    /// <summary>
    /// Callers pass the harm as positive, inclusive bounds and the sign is turned here, so 3 and 4
    /// take 3 or 4 off Physique.
    /// </summary>
    private static void Punish(string title, string text, int leastHarm, int mostHarm)
    {
        Tell(title, text);
        Player.Physique.Modify(-Utility.Random.GetRandomInclusive(leastHarm, mostHarm));
    }

    private static Question Ask(string title, string text) =>
        Notice.Put(Question.Ask(DialogStyle.Activity, title).WithIcon(ActivitiesType.OfficialResidence).Text(text));

    private static Shortfall ShortOfMoney(string text) =>
        Shortfall.At(ActivitiesType.OfficialResidence, T("官府"), text) with
        {
            Anim = AnimType.UpDown,
        };

    private static void Tell(string title, string text) =>
        Notice.Put(Question.Tell(DialogStyle.Activity, title).WithIcon(ActivitiesType.OfficialResidence).Text(text));
}
