using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Composing;

/// <summary>What comes of combining a main herb with an auxiliary and a guide herb, either of which may be left out.</summary>
public static class PrescriptionRules
{
    /// <summary>Only so many effects are shown and count towards the quality.</summary>
    public const int LeadingEffects = 3;

    /// <param name="typedName">The player's own name for it, raw; empty to have one made up.</param>
    public static PrescriptionData GetPrescriptionData(
        MedicinalData main,
        MedicinalData? auxiliary,
        MedicinalData? guide,
        string typedName = ""
    )
    {
        var draft = Draft(main, auxiliary, guide, isResearched: false, typedName);
        var quality = GetQuality(draft.Effect, draft.SuffixName.Name, main.Quality, auxiliary?.Quality, guide?.Quality);
        return Finish(draft, main, auxiliary, guide, quality);
    }

    /// <summary>Everything about a new prescription but its quality.</summary>
    /// <param name="isResearched">It is a subordinate's work, who names, mixes and writes in a way of her own.</param>
    public static Prescription Draft(
        MedicinalData main,
        MedicinalData? auxiliary,
        MedicinalData? guide,
        bool isResearched,
        string typedName = ""
    )
    {
        var form = PrescriptionDatabase.Instance.SuffixNames.GetRandom();
        var name = RecipeText.GetPrescriptionName(form.Name, main.Herb!, auxiliary?.Herb, typedName, isResearched);
        return new Prescription
        {
            Id = PrescriptionData.ComposedId,
            ID = GameUtility.GetPlayerPrescriptionId(main, auxiliary, guide),
            Name = name,
            MedicineDataName = name,
            DrugPropertyLevel = GetProperty(main.Grade!, auxiliary?.Grade, guide?.Grade),
            Taste = GetTaste(
                main.Grade!.MedicinalFlavor,
                auxiliary?.Grade?.MedicinalFlavor,
                guide?.Grade?.MedicinalFlavor
            ),
            SuffixName = form,
            Effect = GetEffects(main.Grade!, auxiliary?.Grade, guide?.Grade, isResearched),
            Des = RecipeText.GetDes(name, form.Name, main.Herb!, auxiliary?.Herb, guide?.Herb, isResearched),
        };
    }

    public static PrescriptionData Finish(
        Prescription draft,
        MedicinalData main,
        MedicinalData? auxiliary,
        MedicinalData? guide,
        int quality
    )
    {
        draft.DrugQuality = GetDrugQuality(quality);
        return new PrescriptionData(
            draft,
            0,
            main,
            auxiliary,
            guide,
            main.Herb!.FiveElements,
            quality,
            isAncient: false
        );
    }

    /// <summary>The main herb's effects as the others alter them, made up to three with the auxiliary herb's own.</summary>
    public static List<Effect> GetEffects(
        DrugSituation main,
        DrugSituation? auxiliary,
        DrugSituation? guide,
        bool isResearched = false
    )
    {
        var effects = main.DrugEffect.ConvertAll(Altered);
        var extras = auxiliary?.DrugEffect.FindAll(extra => LevelIn(main, extra) is null) ?? [];
        effects.AddRange(extras.Take(LeadingEffects - effects.Count).Select(extra => extra.Clone()));
        return effects;

        Effect Altered(Effect effect)
        {
            var level = (int)effect.Level + Aid(auxiliary);
            if (isResearched)
                level += Aid(guide);
            else if (level < LevelIn(guide, effect))
                level++;
            return new Effect { Id = effect.Id, Level = (DrugEffectLevel)(level == 0 ? 1 : Math.Clamp(level, -3, 3)) };

            int Aid(DrugSituation? grade) => LevelIn(grade, effect) is { } aid ? aid - Math.Sign(aid) : 0;
        }

        static int? LevelIn(DrugSituation? grade, Effect effect) =>
            (int?)grade?.DrugEffect.Find(own => own.Id == effect.Id)?.Level;
    }

    /// <summary>Only a full prescription of three herbs is warm or cool.</summary>
    public static DrugPropertyLevel GetProperty(DrugSituation main, DrugSituation? auxiliary, DrugSituation? guide) =>
        auxiliary is null || guide is null
            ? DrugPropertyLevel.None
            : (DrugPropertyLevel)
                Math.Clamp(
                    (int)main.DrugPropertyLevel + (int)auxiliary.DrugPropertyLevel + (int)guide.DrugPropertyLevel,
                    -2,
                    2
                );

    /// <summary>The main and the second flavour; mixed when no two herbs agree.</summary>
    public static Vector2Int GetTaste(MedicinalFlavor main, MedicinalFlavor? auxiliary, MedicinalFlavor? guide) =>
        main == auxiliary ? new((int)main, (int)(guide ?? main))
        : main == guide || auxiliary == guide ? new((int)main, (int)(auxiliary ?? main))
        : Prescription.MixedTaste;

    /// <summary>The quality score, from -1 to 100. The herbs are given by their stars.</summary>
    public static int GetQuality(List<Effect> effects, ProcessingMode form, int main, int? auxiliary, int? guide)
    {
        var leading = effects.Take(LeadingEffects).ToList();
        var herbs = 5 * main + 5 + (5 * auxiliary + 15 ?? 0) + (5 * guide + 15 ?? 0);
        var strength = leading.Sum(effect =>
            effect.Level > 0 ? 1 << (int)effect.Level : (int)effect.Level * (effect.IsPoison ? 6 : 3)
        );
        var breadth = leading.Count * 10 / LeadingEffects;
        var processing = (int)form + 1;
        return Math.Clamp(herbs + strength + breadth + processing, 0, 100)
            - (leading.Exists(effect => effect.Level < 0) ? 1 : 0);
    }

    public static DrugQuality GetDrugQuality(int grade) =>
        grade switch
        {
            < 39 => DrugQuality.Inferior,
            < 69 => DrugQuality.Common,
            < 89 => DrugQuality.Potent,
            < 100 => DrugQuality.Outstanding,
            _ => DrugQuality.Perfect,
        };

    /// <summary>Whether one herb's element overcomes the other's, with no guide herb of the element between them.</summary>
    public static bool IsAttributeMutualRestriction(FiveElements main, FiveElements? auxiliary, FiveElements? guide) =>
        auxiliary is { } other && (Mediator(main, other) ?? Mediator(other, main)) is { } mediator && guide != mediator;

    private static FiveElements? Mediator(FiveElements stronger, FiveElements weaker) =>
        (stronger, weaker) switch
        {
            (FiveElements.Gold, FiveElements.Wood) => FiveElements.Water,
            (FiveElements.Wood, FiveElements.Soil) => FiveElements.Fire,
            (FiveElements.Soil, FiveElements.Water) => FiveElements.Gold,
            (FiveElements.Water, FiveElements.Fire) => FiveElements.Wood,
            (FiveElements.Fire, FiveElements.Gold) => FiveElements.Soil,
            _ => null,
        };
}
