/*
 * Ends a person's life and settles what follows. Both risk methods go through Dead, which splits
 * three ways: the player's own life closes with a notice, a relative in another city is reported
 * by letter, and anyone else is marked dead at once and gives up their chest key. MarkDead holds
 * the bookkeeping that the last two ways share. The letter way returns early and leaves a
 * DeathLater queued, so the item draw and the screen news at the end of Dead belong to the other
 * two.
 */
using BrelmotGame.Death.Passing;
using BrelmotGame.Events;
using BrelmotGame.Marriage;
using BrelmotGame.Relations;
using BrelmotGame.Relations.Family;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    private const int OldAge = 40;
    private const int FrailAge = 70;
    private const int GreatestAge = 136;
    private const int SoundPhysique = 60;

    /// <summary>The one way to die. <paramref name="reason"/> is already translated.</summary>
    public void Dead(string reason, bool isFromCityMoat = false)
    {
        // A second call for someone already dead does nothing, so neither notice nor letter comes
        // twice.
        if (IsDeath)
            return;

        if (IsSelf())
        {
            EndPlayersLife(reason);
        }
        else if (HasRelationship() && !IsInSameCityOfSelf)
        {
            SendDeathLetter(reason);
            return;
        }
        else
        {
            MarkDead();
            InheritCashBox();
            if (HasRelationship())
                Notice.Died(this, reason);
        }

        // Someone else's death must not undo what the player's own has just handed down.
        if (IsSelf() || !Player.IsDeath)
            Life.Instance.isRandomItemNextLife = isFromCityMoat && HandDownItem();
        ScreenNews.Died();
    }

    /// <summary>A relative dies far away, and the clan elder writes to tell the player.</summary>
    public void SendDeathLetter(string reason)
    {
        var letter = GameUtility.NewLetter(
            this,
            LetterType.DeathOfRelatives,
            T(
                "你的{0}因{2}已于昨日长眠，还请节哀并尽快返回{1}省",
                KinAndNameInSentence(),
                ProvinceNameOf(NowStayAreaData),
                reason
            )
        );
        letter.Sender = T("族老 {0}{1}", (Player.Father ?? Player).LastName, Names.GetRandomMaleFirstName());
        MarkDead();
        Life.Instance.RunningBusinessEventInfo.Add(new DeathLater(Id, letter, reason));
    }

    /// <summary>Draws one of the player's belongings for the next life; false when none passes on.</summary>
    private static bool HandDownItem()
    {
        // The draw is in hundredths: with a talent value of 0.25, a draw of 24 passes and 25
        // fails.
        if (GetRandom(0, 100) / 100f >= Talents.LeaveRandomLotToNextLife)
            return false;

        var belongings = Player.Backpack.GetAllItemCanRandomForNextGeneration().ToList();
        if (belongings.Count == 0)
            return false;

        var (item, count) = belongings.GetRandom();
        Life.Instance.nextLifeItem = (item, GetRandomInclusive(1, count));
        Log.Debug($"随机到的物品：{item.Name}  数量：{Life.Instance.nextLifeItem.Count}");
        return true;
    }

    private void MarkDead()
    {
        Lodging.Vacate(this);
        LifeStatus = LifeStatus.Death;
        Avatar.AgeStage = AgeStage.Dead;
        CallOffWedding();
        if (Appellation is Appellation.Apprentice or Appellation.DelegateUnder)
            Life.Instance.DelegateUnder.RemoveAll(subordinate => subordinate.PersonId == Id);
    }

    private void EndPlayersLife(string reason)
    {
        Life.Instance.SwitchLifeStatus(LifeStatus.Death);
        Notice.Record(
            DeathWords.IsNatural(reason) ? T("我闭上了双眼，离开人世，享年{0}岁", Age)
            : DeathWords.IsChosen(reason) ? T("我就此搁笔，了却了这一世，享年{0}岁", Age)
            : T("我因{0}，离开人世，享年{1}岁", reason, Age)
        );
        Notice.Died(this, reason);
        Device.Analytics.Event("DeathAge", Age.ToString());
    }

    internal void RiskSuddenDeath()
    {
        var isCloseKin = RelationshipMap.IsParent(this) || RelationshipMap.IsBrotherOrSister(this);
        if (isCloseKin && Probability(Talents.AdditionalProbabilityOfFamilyDeath))
            Dead(Descriptions.DeathReason.GetRandom());
    }

    internal void RiskOldAge()
    {
        // The risk starts one year past the limit: at 41 for others, at 51 for a player with an
        // AdditionalLife of 10.
        if (Age <= OldAge + (IsSelf() ? Life.Instance.AdditionalLife : 0))
            return;

        // DeathProbability stays on the person and grows from call to call, so the risk builds up.
        // Below FrailAge it grows only when physique lags behind age: at 50, under 70.
        if (Age >= FrailAge)
            DeathProbability += 0.005f;
        else if (Physique.Value < Age + 20)
            DeathProbability += 0.0015f;

        // Only a physique under 60 counts, and youth can turn the term negative: physique 40 gives
        // (10 - 20) / 1000 = -0.01 at age 50, but +0.02 at 80.
        var weakness =
            Physique.Value < SoundPhysique ? ((SoundPhysique - Physique.Value) / 2 - (FrailAge - Age)) / 1000 : 0;
        if (Age >= GreatestAge || Probability(weakness + DeathProbability))
            Dead(NaturalDeath.Reason);
    }
}
