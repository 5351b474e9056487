/*
 * Sells a yearly talk with the abbot and moves the player into or out of monkhood. OfferTalk
 * settles the gift; Talk checks the year, takes the money and rolls for an invitation, which leads
 * to Join or Decline, while a miss brings a random event. Join and Leave mirror each other: both
 * switch the life status, have the header redrawn and write a record.
 */
using BrelmotGame.Careers;
using BrelmotGame.Careers.Work;
using BrelmotGame.Events;
using BrelmotGame.Marriage;
using static BrelmotGame.Venues.Temple.TempleVisit;

namespace BrelmotGame.Venues.Temple;

/// <summary>Tea with the abbot, and the way into and out of monkhood.</summary>
public static class Abbot
{
    /// <summary>
    /// Join looks this id up in the religious career and relies on finding a job there.
    /// </summary>
    public const int NoviceJobId = 0;
    private const long TeaPrice = 10_000;
    private const int InvitationChance = 30;

    public static void OfferTalk()
    {
        var purse = Player.Money.Value;
        // Besides turning away a purse that cannot pay for tea, this keeps the Clamp below valid,
        // which throws when its lower bound is above its upper one.
        if (purse < TeaPrice)
        {
            Tell(T("寺庙"), T("一小沙弥告知你住持今日外出，并未在寺内，还请改日再来。"));
            return;
        }

        // The slider gives a share of the purse as read above, never less than the tea. With
        // 100,000 in the purse, a share of 0.05 comes to 5,000 and is raised to 10,000, while 0.5
        // gives 50,000.
        Ask(
                T("寺庙"),
                T(
                    "一小沙弥拉住你说道：施主，人生在世颇多烦愁。与住持大师畅谈，聆听禅机，伴一杯香茗有助于凝神定性。茶水仅收10两，更多就看缘分了"
                )
            )
            .Money(TeaPrice, out var gift, T("给予金钱"))
            .Slider(
                0,
                0,
                1,
                wholeNumbers: false,
                share => gift.Value = Math.Clamp((long)(purse * share), TeaPrice, purse)
            )
            .Option(T("确定"), () => Talk(gift.Value))
            .Option(T("我再想想"));
    }

    public static void Practise()
    {
        PanelControl.Open<JobPanel>();
        PanelControl.Invoke<ActivitiesPanel>(hub => hub.HidePanel());
    }

    public static void OfferToLeave() =>
        Ask(T("寺庙"), T("你是否要离开佛门，还俗入世？")).Option(T("是"), Leave).Option(T("取消"));

    private static void Talk(long gift)
    {
        ScreenNews.BackToMain();
        // The test itself uses up the year's talk. It stands before the charge, so a repeated
        // visit costs nothing.
        if (!Year.IsFirstDoSomething(YearKeys.ChatWithAbbot))
        {
            Tell(T("寺庙"), T("你今年已寻过住持，频繁拜访会扰人清修，还是明年再来吧。"));
            return;
        }

        Player.Purse.Charge(gift);
        // A talent bonus of 5 makes the chance 35. A female player gets the event whatever the
        // roll.
        var chance = InvitationChance + Life.Instance.TalentValue.BeBuddhistRateToChat;
        if (!Utility.Random.Probability(chance) || Player.Gender == Gender.Female)
            EventTimeline.MustRandomForEvent(TempleVenue.ChatWithTheHost);
        else
            Ask(T("寺庙"), T("住持见你与佛有缘，遂问你可愿出家遁入空门？"))
                .WithScene("Temple/Hall")
                .Option(T("是"), Join)
                .Option(T("拒绝"), Decline);
    }

    private static void Decline()
    {
        Tell(T("寺庙"), T("或许是机缘未至，你仍未能放下红尘牵绊，便拒绝了住持的好意。"));
        Notice.Record(T("我仍未能放下红尘牵绊，便婉拒了住持的邀请。"));
    }

    private static void Join()
    {
        var life = Life.Instance;
        var joined = Tell(T("寺庙"), T("经过一番畅谈之后，你放下了三千尘世，决意斩断红尘皈依佛门。"));
        var career = DataBase.GetDatabase<CareerDatabase>().FindCareer(Career.ReligiousId)!;
        var job = career.FindJob(NoviceJobId)!;
        Player.Avatar.HairId = AvatarDatabase.ShavenHairId;
        Player.CareerPath.SetJob(career, job, career.CompanyNames.GetRandom(), job.SalaryRange.Random());
        Player.ReligiousName = Content.ReligiousName.GetRandom();
        life.SwitchLifeStatus(LifeStatus.Employed);
        ScreenNews.Changed(Shown.Header);
        Notice.Record(T("我与住持畅谈许久，放下了三千尘世，进入寺庙潜心修佛。"));

        // Without a fiancée the work is done here; otherwise the first match is the one who
        // leaves.
        if (life.FindPerson(Appellation.Fiancée) is not [var fiancée, ..])
            return;
        // Queued behind the notice of joining, so the two are read in that order.
        Notice.Put(Tell(T("寺庙"), T("得知你遁入空门，你的未婚妻只好另觅夫婿。")), after: joined);
        Player.RemoveLover(fiancée);
        life.RemoveInto(fiancée);
    }

    private static void Leave()
    {
        Tell(T("还俗"), T("住持给你备好行李，目送你离了山门。")).WithScene("Temple/Gate");
        Player.ReturnToLayLife();
        // Monkhood is held as a job, so giving it up leaves the player without one.
        Life.Instance.SwitchLifeStatus(LifeStatus.UnEmployed);
        ScreenNews.Changed(Shown.Header);
        Notice.Record(T("我告别了住持，还俗重入尘世。"));
    }
}
