/*
 * Works out a prescription from a subordinate's skills and rates it. Attempt turns her research
 * ability into a budget that the main and auxiliary herbs are paid from, and draws from her
 * healing skill how many slots she fills. Write then drafts the prescription, has
 * ShowPrescriptionQuality score the draft, and finishes it with that score. The budget is passed
 * by reference through the herb draws, so their order matters: the main herb has first claim.
 */
using BrelmotGame.Healing.Composing;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.MedicalCareer.Staff;

/// <summary>A subordinate works out a prescription for one effect. Her skills decide how many herbs go into it.</summary>
public static class PrescriptionResearch
{
    /// <summary>
    /// Indexed by the herb's quality, so quality 2 costs 7. A quality outside the table costs
    /// nothing.
    /// </summary>
    private static readonly int[] s_CostByStars = [0, 5, 7, 10, 15];

    /// <summary>The prescription; none when she comes up short.</summary>
    public static PrescriptionData? Attempt(DelegateUnder researcher, int effectId)
    {
        // An ability of 20 gives a budget from 15 to 25. The main herb only needs a budget above 0
        // and is kept even if its cost overdraws it.
        var budget = researcher.ResearchAbility + Utility.Random.GetRandomInclusive(-5, 5);
        if (budget <= 0 || GetMedicinalData(MedicinalType.MainDrug, effectId, ref budget) is not { } main)
            return null;

        // Whole steps of 20 count: a CureDisease of 40 to 59 gives 20. The weights are then 25 for
        // one slot, 45 to 64 for two and 30 for three, so skill moves weight from the first to the
        // last.
        var experience = 10 * (researcher.CureDisease / 20);
        var slots =
            1 + Weights.Position(45 - experience, 55 - Utility.Random.GetRandomInclusive(-9, 10), experience + 10);
        Log.Debug($"格数：{slots}");
        // A main herb alone is not a prescription, so one slot means failure.
        if (slots < 2)
            return null;

        // The sign of what is left decides, and 0 still counts. From 12, a main herb of quality 3
        // leaves 2; an auxiliary of quality 2 then leaves -5, which keeps that herb but rules out
        // a guide. The guide is free and is drawn without regard to the effect.
        var auxiliary = budget >= 0 ? GetMedicinalData(MedicinalType.AuxiliaryDrug, effectId, ref budget) : null;
        var guide =
            budget >= 0 && slots == 3 && PrescriptionDatabase.DrugRecommendation is [_, ..] guides
                ? (MedicinalData)guides.GetRandom().CreateItemData()
                : null;
        return Write(main, auxiliary, guide);
    }

    /// <summary>From 0 to 100.</summary>
    public static int ShowPrescriptionQuality(
        Prescription draft,
        MedicinalData main,
        MedicinalData? auxiliary,
        MedicinalData? guide
    )
    {
        var harms = draft.Effect.Count(effect => effect.Level < 0);
        if (harms >= 3)
            return 0;

        // The sum is worked out before the ??, so a missing herb adds 0 and not 15. A main herb of
        // quality 3 gives 20, an auxiliary of quality 2 gives 25, and with no guide the start is
        // 45.
        var quality = 5 * main.Quality + 5 + (5 * auxiliary?.Quality + 15 ?? 0) + (5 * guide?.Quality + 15 ?? 0);
        quality += draft.Effect.Sum(Worth) + TasteWorth(draft.Taste);
        if (draft.Effect.Count(effect => effect.Level > 0) >= 3)
            quality += 5;
        if (harms == 2)
            quality -= 20;
        if (
            PrescriptionRules.IsAttributeMutualRestriction(
                main.Herb!.FiveElements,
                auxiliary?.Herb!.FiveElements,
                guide?.Herb!.FiveElements
            )
        )
            quality -= 25;
        var nature = main.Herb.YinYang;
        // A missing herb never equals the nature, so the deduction needs all three herbs to be
        // present and alike.
        if (nature != YinYang.None && auxiliary?.Herb!.YinYang == nature && guide?.Herb!.YinYang == nature)
            quality -= 5;
        quality += draft.SuffixName.Name switch
        {
            ProcessingMode.Fang or ProcessingMode.San => 3,
            ProcessingMode.Dan => 5,
            _ => 0,
        };
        return Math.Clamp(quality, 0, 100);
    }

    /// <summary>
    /// Poison doubles the worth either way: Nice counts 6 and Bad counts -20.
    /// </summary>
    private static int Worth(Effect effect) =>
        (effect.IsPoison ? 2 : 1)
        * effect.Level switch
        {
            DrugEffectLevel.Bad => -10,
            DrugEffectLevel.Worse => -5,
            DrugEffectLevel.NotGood => -3,
            DrugEffectLevel.Nice => 3,
            DrugEffectLevel.Perfect => 5,
            _ => 0,
        };

    /// <summary>
    /// The arms are tried in order, so the mixed taste is settled before its two numbers are read
    /// as flavours.
    /// </summary>
    private static int TasteWorth(Vector2Int taste) =>
        ((MedicinalFlavor)taste.x, (MedicinalFlavor)taste.y) switch
        {
            _ when taste == Prescription.MixedTaste => -10,
            (MedicinalFlavor.None or MedicinalFlavor.Bitter, MedicinalFlavor.Bitter) => -5,
            (MedicinalFlavor.None or MedicinalFlavor.Sweet, MedicinalFlavor.Sweet) => 5,
            _ => 0,
        };

    /// <summary>Any herb of the role that has the effect, in the first grade that does, paid for out of the budget.</summary>
    private static MedicinalData? GetMedicinalData(MedicinalType role, int effectId, ref int budget)
    {
        if (
            PrescriptionDatabase.HerbsOfRole(role).FindAll(herb => herb.QualityEffects.Exists(HasEffect))
            is not [_, ..] herbs
        )
            return null;
        var chosen = herbs.GetRandom();
        var item = chosen.CreateGrade(chosen.QualityEffects.First(HasEffect).Id);
        // Charged without asking whether it can be afforded; the caller reads the sign afterwards.
        // When no herb fits, the budget is left untouched.
        budget -= s_CostByStars.ElementAtOrDefault(item.Quality);
        return item;

        bool HasEffect(DrugSituation grade) => grade.DrugEffect.Exists(effect => effect.Id == effectId);
    }

    private static PrescriptionData Write(MedicinalData main, MedicinalData? auxiliary, MedicinalData? guide)
    {
        var draft = PrescriptionRules.Draft(main, auxiliary, guide, isResearched: true);
        return PrescriptionRules.Finish(
            draft,
            main,
            auxiliary,
            guide,
            ShowPrescriptionQuality(draft, main, auxiliary, guide)
        );
    }
}
