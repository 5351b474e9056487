using BrelmotGame.Careers.Justice;
using BrelmotGame.Events;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

// What may befall the player alone in a year.
public sealed partial class Person
{
    private const int BrawlingAge = 6;
    private const int LightInjuryId = 16;
    private const int HeavyInjuryId = 18;

    internal void RiskRecapture()
    {
        if (IsSelf())
            Prison.Instance.TryRecapture();
    }

    internal void MeetIncidents()
    {
        if (!IsSelf())
            return;

        if (Age >= BrawlingAge && Probability(Talents.FightWithPeopleTriggerProbability))
            Brawl();
        if (IsAdult && Talents.Popularity)
            MeetAdmirers();
    }

    private void Brawl()
    {
        var wins = Probability((int)(Physique.Value * 0.45f + 25));
        var rival = Names.GetRandomMaleName();
        var bouts = GetRandomInclusive(5, 100);
        var text = wins
            ? T("你与{0}发生冲突，双方交手{1}回合，你以一招{2}取胜", rival, bouts, Names.MoveName.GetRandom())
            : T("你与{0}发生冲突，双方交手{1}回合，不敌落败", rival, bouts);
        new BrawlOutcome(text, wins).Ask();
        Notice.Record(text);
        Drift(Eq, (-10, -5));
    }

    /// <summary>The fight as it ended; its bruises come as the player takes note.</summary>
    internal Question TellOfBrawl(string text, bool wins) =>
        Notice.Ask(DialogStyle.Family, T("好勇争胜"), text).Option(T("确定"), wins ? Triumph : LickWounds);

    private void Triumph()
    {
        GetSick(LightInjuryId, 25);
        Drift(Mood, (20, 30));
        Drift(Physique, (0, 3));
    }

    private void LickWounds()
    {
        GetSick(Probability(65) ? LightInjuryId : HeavyInjuryId);
        if (Probability(65))
            Drift(Mood, (15, 25));
    }

    private void MeetAdmirers()
    {
        var hasMetAnyone = false;
        for (
            var year = Life.Instance.YearData;
            year.TanLangTalentRandomNumThisYear > 0;
            year.TanLangTalentRandomNumThisYear--
        )
        {
            if (!Probability(25))
                continue;

            var friend = new Person(OtherGender, null, null, GetRandomInclusive(20, 25), true)
            {
                Appellation = Appellation.Friend,
            };
            friend.Relationship.Value = 30;
            friend.AddFriend(this);
            AddFriend(friend);
            hasMetAnyone = true;
        }
        if (!hasMetAnyone)
            return;

        var meetings = DataBase.GetDatabase<HaveFirendEventForGreedyWolfTalent>();
        var gender = OtherGender == Gender.Male ? GenderForGreedyWorlf.Male : GenderForGreedyWorlf.Female;
        if (meetings.GetRandomEvent(gender) is { } meeting)
            Notice.Tell(DialogStyle.General, meetings.ConstTile, meeting.EventInfo, AnimType.Scale);
    }
}
