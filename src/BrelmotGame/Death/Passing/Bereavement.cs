using BrelmotGame.Events;

namespace BrelmotGame.Death.Passing;

/// <summary>A relative's death as it reaches the player: the grief, the funeral, and what the dead leave behind.</summary>
public static class Bereavement
{
    private const int Grief = -50;
    private const int Callousness = -30;

    /// <summary>From this age the player pays for a parent's funeral.</summary>
    private const int PayingAge = 23;

    /// <summary>In copper. The poorest pay it too, and go into debt.</summary>
    public static long FuneralCost(long purse) =>
        purse switch
        {
            < 1_000 => 1_000,
            < 20_000 => 20_000,
            _ => 40_000,
        };

    private static Person Player => Life.Instance.Self;

    /// <summary>The face of the dead, greyed, at the head of the news.</summary>
    public static AvatarIcon Face(Person dead) => new(dead.Avatar) { Grey = true, AlignX = Align.Center };

    /// <summary>Brings the news of a relative's death; the estate is settled before the player answers.</summary>
    internal static void Tell(Person dead, string reason)
    {
        var (kin, age) = (dead.AppellationInSentence(), GameUtility.GetAgeToChinese(dead.Age));
        var news = DeathWords.IsNatural(reason)
            ? T("你的{0}去世了，享年{1}岁", kin, age)
            : T("你的{0}因{1}去世了，享年{2}岁", kin, reason, age);
        var deathLine = T("我的{0}去世了，享年{1}岁", dead.KinAndNameInSentence(), age);
        var isParent = dead.Appellation is Appellation.Father or Appellation.Mother;
        // The news is queued before the grief is felt, so that whatever the grief brings comes after it.
        new FuneralNews(dead, news, kin, deathLine, Player.LifeStatus == LifeStatus.Prison, isParent).Ask();
        Player.Mood.Modify(Grief);
        SettleAffairs(dead);
    }

    /// <summary>The news itself, and the answers that the player may give to it.</summary>
    internal static Question AskToMourn(Person dead, FuneralNews told)
    {
        var (kin, deathLine) = (told.Kin, told.DeathLine);
        var news = Notice.Put(Question.Ask(DialogStyle.Death, T("噩耗")).Widget(Face(dead)).Text(told.News));
        return told.IsInPrison
            ? news.Option(T("缅怀亲人"), Mourn).Option(T("拒绝缅怀"), RefuseToMourn)
            : news.Option(T("参加葬礼"), Attend).Option(T("不去参加"), StayAway);

        void Mourn()
        {
            Notice.Record(deathLine);
            Notice.Record(
                T("我得知{0}过时的消息，心中万般悲痛，几欲见其最后一面但无奈深陷囹圄，缅怀许久仍难解内心苦痛", kin)
            );
        }

        void RefuseToMourn()
        {
            Notice.Record(deathLine);
            Player.Virtue.Modify(Callousness);
            Notice.Record(T("我无意缅怀{0}", kin));
        }

        void Attend()
        {
            Notice.Record(deathLine);
            Notice.Record(T("我参加了{0}的葬礼，万般悲痛哭泣不已，但见其最后面容安详，内心稍感安慰", kin));
            if (told.IsParent && Player.Age >= PayingAge)
                PayForFuneral();
        }

        void StayAway()
        {
            Player.Virtue.Modify(Callousness);
            Notice.Record(T("我没有参加{0}的葬礼", kin));
        }
    }

    /// <summary>Passes the estate on, and frees the player from a dead spouse or sweetheart.</summary>
    internal static void SettleAffairs(Person dead)
    {
        if (dead.GetDefaultHeir() is { } heir && heir != dead)
            HeritageDistribution.DesignationInheritance(dead, heir);

        switch (dead.Appellation)
        {
            case Appellation.BoyFriend or Appellation.GirlFriend or Appellation.Fiancé or Appellation.Fiancée:
                Player.RemoveLover(dead);
                break;
            case Appellation.Husband or Appellation.Wife:
                var late = dead.Appellation == Appellation.Husband ? Appellation.DeadHusband : Appellation.DeadWife;
                Player.RemoveLover(dead);
                dead.Appellation = late;
                break;
        }
    }

    private static void PayForFuneral()
    {
        var cost = FuneralCost(Player.Money.Value);
        Player.Purse.Charge(cost);
        Notice.Record(T("我支付了丧葬{0}", GameUtility.GetMoneyDesc(cost)));
    }
}
