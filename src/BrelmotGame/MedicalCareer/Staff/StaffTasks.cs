/*
 * Decides which tasks a post allows and carries them out for a subordinate, each by a roll on her
 * skills. Gathering only returns its lots, while finding and research put what they yield into the
 * bag and treating a case changes the player's achievements. IsBeDelegate is set here but not
 * tested, so the caller must offer tasks only to someone who is free.
 */
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items.Bag;
using BrelmotGame.MedicalCareer.Gathering;
using static BrelmotGame.MedicalCareer.MedicalDialogs;

namespace BrelmotGame.MedicalCareer.Staff;

/// <summary>The tasks that a subordinate can be given. Each that comes to an end keeps her busy for the year.</summary>
public static class StaffTasks
{
    private const int SpecialityBonus = 10;
    private const int LeastCollectingForResearch = 6;

    /// <summary>
    /// Only clinic posts below Id 4 are refused; a palace post passes at any rank.
    /// </summary>
    public static bool MayFindHerbs(IMedicalPost? post) => post is not MedicalJob { Id: < 4 };

    /// <summary>
    /// Clinic posts rise with their Id, while palace posts rise as Rank falls, hence the opposite
    /// comparisons. An officer of Rank 18 may have cases treated but not prescriptions researched.
    /// </summary>
    public static bool MayTreat(IMedicalPost? post) =>
        post is not (MedicalJob { Id: < 5 } or MedicalOfficer { Rank: > 19 });

    public static bool MayResearch(IMedicalPost? post) =>
        post is not (MedicalJob { Id: < 6 } or MedicalOfficer { Rank: > 17 });

    /// <summary>What she gathers; it is not yet in the bag.</summary>
    public static List<HerbLot> CollectHerbs(DelegateUnder subordinate)
    {
        var (skill, eye) = (subordinate.CollectingHerbs, subordinate.FindHerbs);
        // An eye of 50 gives 3 of each herb, and 120 gives 6 + 3 = 9, since each full hundred adds
        // 3.
        var amount = (int)Math.Ceiling(eye / 20f) + 3 * (eye / 100);
        var lots = new List<HerbLot>();
        // A skill of 120 gives 3 picks, but never more than there are herbs.
        for (var picks = Math.Min(PrescriptionDatabase.GetAll().Count, skill / 50 + 1); picks > 0; picks--)
        {
            // At a skill of 120 the weights for one to four stars are 40, 60, 20 and 9. The
            // divisions drop remainders, so the odds move in steps.
            var stars =
                1 + Weights.Position(100 - 10 * (skill / 20), 10 * (skill / 20), 5 * (skill / 30), 3 * (skill / 40));
            if (HerbLot.FoundAnywhere(stars, amount) is { } lot)
                lots.Add(lot);
        }
        // Coming back with nothing leaves her free, and the |= does not clear a flag that is
        // already set.
        subordinate.IsBeDelegate |= lots.Count > 0;
        return lots;
    }

    public static void FindHerb(DelegateUnder subordinate, MedicinalData wanted)
    {
        // Set before the roll, so a failed search uses her up as well.
        subordinate.IsBeDelegate = true;
        var name = subordinate.Person!.Name;
        // Quality 3 gives a difficulty from 50 to 75, so a FindHerbs of 60 leaves a chance from 55
        // to 80 percent.
        var difficulty = Utility.Random.GetRandomInclusive(25 * wanted.Quality - 25, 25 * wanted.Quality);
        if (!Utility.Random.Probability(subordinate.FindHerbs - difficulty + 70))
        {
            Tell(T("寻找药材"), T("手下{0}没有找到该物品。", name));
            return;
        }
        var amount = subordinate.CollectingHerbs / 20 + 1;
        Tell(T("寻找药材"), T("手下{2}为你找到了{0}个{1}。", amount, wanted.Name, name));
        HerbLot.Pack(new HerbLot(new MedicinalData(wanted.Herb!, wanted.Price, wanted.QualityId), amount));
    }

    /// <summary>In percent: even when her skill equals the difficulty.</summary>
    public static int CureChance(DelegateUnder subordinate, List<Effect> needs, int difficulty) =>
        50
        + (difficulty == 0 ? 0 : (subordinate.CureDisease - difficulty) * 50 / difficulty)
        + SpecialityBonus * needs.Count(need => subordinate.Effects.Exists(effect => effect.Id == need.Id));

    public static void TreatCase(DelegateUnder subordinate)
    {
        subordinate.IsBeDelegate = true;
        var illness = PrescriptionDatabase.Instance.OrdinaryDisease.GetRandom();
        var (name, achievements) = (subordinate.Person!.Name, Life.Instance.Self.Achievements);
        // A CureDisease of 60 against a difficulty of 40 gives 75 percent, and each need that she
        // has an effect for adds 10.
        if (Utility.Random.Probability(CureChance(subordinate, illness.Effects, illness.NpcCureDifficult.Random())))
        {
            achievements.Modify(Share(illness.SuccessGive));
            Tell(T("手下"), T("你安排{0}去为病人治病，{0}自知机会来之不易，努力钻研，终于治疗成功！", name));
        }
        else
        {
            achievements.Modify(-Share(illness.FailGive));
            Tell(T("手下"), T("你安排{0}去为病人治病，{0}吊儿郎当不将此事放在心上，导致治疗失败！", name));
        }

        // A fifth of the stake but at least 1: 12 gives 2.4 and 3 gives 1. The sign is dropped
        // here because the caller decides between gain and loss.
        static float Share(Vector2Int stake) => Math.Max(1, Math.Abs(stake.Random()) / 5f);
    }

    public static void ResearchPrescription(DelegateUnder subordinate, DrugEffect effect)
    {
        subordinate.IsBeDelegate = true;
        var title = T("研究药方");
        // The first of two hurdles. Too little gathering skill fails without a roll; otherwise an
        // ability of 60 gives 43 percent. Only then does Attempt look for herbs, and it can still
        // come up empty.
        if (
            subordinate.CollectingHerbs < LeastCollectingForResearch
            || !Utility.Random.Probability(subordinate.ResearchAbility / 20 + 40)
        )
        {
            Tell(title, T("失败了呢！"));
        }
        else if (PrescriptionResearch.Attempt(subordinate, effect.Id) is { } prescription)
        {
            Log.Debug("成功啦！");
            Tell(title, T("成功啦！"));
            // Success has been told by now, so a bag without room is reported separately.
            if (!Life.Instance.Self.Backpack.AddItem(prescription, 1).AllAdded)
                Backpack.ShowFullDialog();
        }
        else
        {
            Tell(title, T("{0}未能研究出药效为{1}的药方！", subordinate.Person!.Name, effect.Name));
        }
    }
}
