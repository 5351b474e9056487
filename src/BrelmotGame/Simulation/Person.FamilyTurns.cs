using BrelmotGame.Events;
using BrelmotGame.Marriage.Betrothal;
using BrelmotGame.Marriage.Wedding;
using BrelmotGame.Relations.Family;
using BrelmotGame.Venues;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

// The turns that married life takes in a year.
public sealed partial class Person
{
    private const int MarryingAge = 21;
    private const int RemarryingAge = 30;
    private const int LastSettlingAge = 54;
    private const int LastConceivingAge = 50;
    private const int MostChildrenByChance = 4;
    private const int NeglectedRelationship = 20;
    private const int YearsOfNeglectBorne = 3;

    internal void TakeFamilyTurns()
    {
        if (IsSelf())
        {
            HearHusbandsWish();
        }
        else
        {
            LeaveWhenTooFond();
            if (HasRelationship() && Age is >= WorkingAge and <= LastSettlingAge)
                SettleDown();
        }

        if (Appellation != Appellation.Stranger)
            PregnantResult();
        if (Appellation == Appellation.Mistress && !IsDeath)
            BearNeglect();
        if (
            IsPlayersBetrothed
            && IsMarriedToPlayer
            && !IsDeath
            && PendingWedding is { } wedding
            && wedding.HowManyYearsTheEventWillTrigger() > 0
        )
            ConsiderBreakingOff();
    }

    private Marry? PendingWedding => Life.Instance.EventInfo.GetAll<Marry>().Find(wedding => wedding.PersonId == Id);

    /// <summary>A widow who is still alone at thirty is found another match.</summary>
    internal void ConsiderRemarriage()
    {
        var life = Life.Instance;
        if (
            IsSelf()
            && Gender == Gender.Female
            && Age == RemarryingAge
            && Lover is null
            && !HasFiancée
            && life.FindPerson(Appellation.DeadHusband) is not null
        )
            life.EventInfo.Add(new ArrangeMarriageTwo(Age + GetRandomInclusive(1, 4)));
    }

    /// <summary>The death of the player's betrothed ends the engagement.</summary>
    private void CallOffWedding()
    {
        if (!IsPlayersBetrothed || Player.m_Lover != Id)
            return;
        Player.m_Lover = NoId;
        PendingWedding?.Remove();
    }

    private void LeaveWhenTooFond()
    {
        if (Appellation is not (Appellation.Wife or Appellation.Husband or Appellation.Concubine))
            return;
        if (!IsMarriedToPlayer || !IsOvercomeByFondness())
            return;

        if (Appellation == Appellation.Wife)
        {
            WifesDivorce.Settle(this);
            PartFrom(Player);
        }
        else if (Appellation == Appellation.Concubine)
        {
            Notice.Record(T("{0}离开了你", KinAndNameInSentence()));
            PartFrom(Player);
        }
        else if (Player.Son.Count == 0)
        {
            PartFrom(Player);
            Player.RemoveCashBox();
        }
    }

    private void PartFrom(Person partner)
    {
        partner.RemoveLover(this);
        RemoveLover(partner);
    }

    private void SettleDown()
    {
        var isStudying = LifeStatus == LifeStatus.Study;
        if (!isStudying)
            FindJobAndAddMajor();

        if (m_Lover == NoId)
        {
            if (Age >= MarryingAge && !(isStudying && Gender == Gender.Female) && !IsPlayersChild)
                FindLover();
            return;
        }
        if (Lover is not { } spouse)
            return;

        if (spouse.HasRelationship() && spouse.IsBeBuddhist && Probability((int)(70 - Relationship.Value)))
        {
            LeaveSpouseInReligion(spouse);
            return;
        }

        var isOutsideWedlock = Appellation is Appellation.Concubine or Appellation.Mistress;
        if (spouse.Gender == Gender.Male && !IsHaveCashBox() && !isOutsideWedlock)
            SetCashBox(false, 20, null);
        if (CanConceiveWith(spouse) && (!isOutsideWedlock || BuildConfiguration.Instance.R18))
            TryForChild(spouse);
    }

    private void LeaveSpouseInReligion(Person spouse)
    {
        var successor = new Person(spouse.Gender, DrawPartnersAge(), false, true);
        var text = T(
            "我醉心佛学斩断红尘，已许久未归家，独留{0}在深院高墙中孤独寂寞，实是难忍。经家长、官府许可与你和离，改嫁给了{1}",
            GetAppellationAndName(),
            successor.Name
        );
        Notice.Record(text);
        if (spouse.IsSelf())
        {
            var dialog = Notice.Tell(DialogStyle.Activity, T("夫人改嫁"), text).WithIcon(ActivitiesType.Matchmaker);
            var unmarried = Children.FindAll(child => child is { IsPlayersChild: true, Lover: null });
            if (Probability((int)(35 - Relationship.Value)) && unmarried.Count > 0)
            {
                unmarried.ForEach(Player.RemoveChild);
                dialog.Text(T("因其舍不下孩子，怕孩子缺父少母在家会受欺辱，便将未成加的孩子也一并带走了"));
            }
        }
        PartFrom(spouse);
    }

    private bool CanConceiveWith(Person spouse) =>
        Gender == Gender.Female
        && !IsPregnant
        && spouse is { Gender: Gender.Male, IsDeath: false }
        && spouse.HasRelationship()
        && IsSameProvince(NowStayAreaData, spouse.NowStayAreaData)
        && IsFreeToRaiseFamily
        && spouse.IsFreeToRaiseFamily;

    private bool IsFreeToRaiseFamily =>
        IsAdult && Age <= LastConceivingAge && LifeStatus != LifeStatus.Prison && !IsBeBuddhist;

    private void TryForChild(Person husband)
    {
        var children = Children.Count;
        if (children > MostChildrenByChance || !Probability(20 / (children * children + 1)))
            return;

        if (husband.IsSelf())
        {
            Conceiving.Try(this, active: false, isUpPro: false, isHusbandActive: false);
        }
        else if (Probability(PregnancyProbability * husband.PregnancyProbability / 10_000d))
        {
            IsPregnant = true;
            Notice.Record(T("我的{0}{1}怀孕了", AppellationInSentence(), Name));
        }
    }

    private void HearHusbandsWish()
    {
        if (Lover is not { Age: >= 21 and <= 29 } husband || Age is < 21 or > 29 || !CanConceiveWith(husband))
            return;
        if (Children.Count > 1 || !Probability(25))
            return;

        new HusbandsWish(this, HusbandsWishWords(Age)).Ask(this);
    }

    /// <summary>He may ask in any year of her twenties, so he puts it another way each year; the first is how he always put it.</summary>
    private static string HusbandsWishWords(int age) =>
        (age % 4) switch
        {
            1 => T("你的丈夫近日颇有兴致，想要跟你生小猴子，是否同意？"),
            2 => T("丈夫抱着邻家的娃娃逗了半日，回来便问你，家里是不是也该添个孩子了。你可愿意？"),
            3 => T("丈夫从庙会上买回一双小小的虎头鞋，搁在枕边，问你几时用得上。你可愿意？"),
            _ => T("丈夫把家里的账算了又算，说再添一口人也养得起了，想同你生个孩子。你可愿意？"),
        };

    private void BearNeglect()
    {
        HeartBreakCount = Relationship.Value < NeglectedRelationship ? HeartBreakCount + 1 : 0;
        if (HeartBreakCount < YearsOfNeglectBorne || Lover is not { } keeper)
            return;

        Children.ForEach(keeper.RemoveChild);
        PartFrom(keeper);
        Notice.MistressLeft(this);
    }

    /// <summary>The family of the player's betrothed may ask to call off a wedding that is still a year or more away.</summary>
    private void ConsiderBreakingOff()
    {
        var lead = MatchmakerScore - Player.MatchmakerScore;
        var percent = lead / 1.5f * (lead > 0 ? -10 : 30) + 20;
        if (!Probability(percent / 100 + Talents.AdditionalProbabilityToCancelEngagement))
            return;

        var request = T("{0}家提出解除婚约", FamilyName);
        Notice.Record(request);
        new EngagementWithdrawal(this, request).Ask();
    }

    /// <summary>The surname as a family is named by it in a sentence ("the Lian family"), without the space it may carry.</summary>
    private string FamilyName => LastName.Trim();

    /// <summary>The betrothed's family asks to call the wedding off; null once there is no wedding to call off.</summary>
    internal Question? AskToBreakOff(string request)
    {
        if (PendingWedding is not { } wedding)
            return null;
        var dialog = Notice.Ask(DialogStyle.Love, T("解除婚约"), request);
        return dialog
            .Option(T("解除"), BreakOff)
            .Option(T("回绝"), () => Notice.Record(T("我回绝了{0}家关于解除婚约的提议", FamilyName)));

        void BreakOff()
        {
            PartFrom(Player);
            Notice.Put(
                Question.Tell(DialogStyle.Love, T("解除婚约"), AnimType.Scale).Text(T("你已经解除了与{0}的婚约", Name)),
                after: dialog
            );
            Life.Instance.EventInfo.Remove(wedding);
            Notice.Record(T("我同意与{0}家解除婚约", FamilyName));
            Notice.Withdraw(wedding.GetHashCode());
        }
    }
}
