/*
 * Hands the player a reward that depends on the level of the clinic. GetMedicalBook chooses the
 * arm, then Wear puts on a bag, one Give overload adds a random prescription with its herbs, and
 * GiveExtraHerbs adds single herbs by star rating. Everything lands on the current Life's player
 * straight away. A catalogue lookup that finds nothing skips its part of the gift without an
 * error.
 */
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.Items.Bag;
using BrelmotGame.MedicalCareer;

namespace BrelmotGame.Healing.Books;

/// <summary>What a clinic gives its graduate: an ancient prescription, its herbs, and from the better ones a bag.</summary>
public static class GraduationKit
{
    /// <summary>
    /// Percent chance that an intermediate clinic gives the lesser prescription, with a basket and
    /// extra herbs to go with it.
    /// </summary>
    private const int LesserPrescriptionChance = 70;
    private const int ExtraHerbs = 2;

    private static Person Player => Life.Instance.Self;
    private static ItemDatabase Catalogue => DataBase.GetDatabase<ItemDatabase>();

    /// <summary>
    /// The prescription is often a level below the clinic: Senior gives an Intermediate one and
    /// Legend a Senior one. None gives nothing, and an unlisted level throws.
    /// </summary>
    public static void GetMedicalBook(HospitalLevel level)
    {
        switch (level)
        {
            case HospitalLevel.None:
                break;
            case HospitalLevel.Lower:
                Give(HospitalLevel.Lower, herbsEach: 2);
                break;
            // The draw is made in the guard. When it fails, control falls to the unguarded
            // Intermediate case below, so that case must stay second.
            case HospitalLevel.Intermediate when Utility.Random.Probability(LesserPrescriptionChance):
                Wear(ItemIds.HerbBasket);
                GiveExtraHerbs(oneStarChance: 70);
                Give(HospitalLevel.Lower, herbsEach: 2);
                break;
            case HospitalLevel.Intermediate:
                Wear(ItemIds.PhysicianSatchel);
                Give(HospitalLevel.Intermediate, herbsEach: 2);
                break;
            case HospitalLevel.Senior:
                Wear(ItemIds.HerbBasket);
                Give(HospitalLevel.Intermediate, herbsEach: 5);
                GiveExtraHerbs(oneStarChance: 55);
                break;
            case HospitalLevel.Legend:
                Wear(ItemIds.MedicineChest);
                Give(HospitalLevel.Senior, herbsEach: 5);
                GiveExtraHerbs(oneStarChance: 30);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(level));
        }
    }

    private static void Wear(int bagId)
    {
        // A missing id, or a row that is not a BackpackItem, fails the pattern and no bag is worn.
        if (Catalogue.Find(ItemType.Equipment, bagId) is BackpackItem row)
            Player.WearBoughtBag(new BackpackData(row, 0), onEquipped: () => { });
    }

    private static void Give(HospitalLevel level, int herbsEach)
    {
        // The list pattern matches only a list with at least one row, so GetRandom below is never
        // given an empty one.
        if (Catalogue.Rows<Prescription>(ItemType.Book).FindAll(row => row.HospitalLevel == level) is not [_, ..] rows)
            return;
        var prescription = (PrescriptionData)rows.GetRandom().CreateItemData();
        Player.Backpack.AddItem(prescription, 1);
        // Adds herbsEach of every ingredient, at the very quality the prescription names: with
        // four ingredients and herbsEach 5, twenty herbs in all.
        foreach (var herb in prescription.Herbs)
            Give(herb.Herb!.CreateGrade(herb.QualityId), herbsEach);
    }

    private static void GiveExtraHerbs(int oneStarChance)
    {
        for (var i = 0; i < ExtraHerbs; i++)
        {
            // Each herb draws its own rating: with oneStarChance 30, one star comes up 30% of the
            // time and two stars otherwise.
            var stars = Utility.Random.Probability(oneStarChance) ? 1 : 2;
            // Keeps only herbs that have a grade of this rating, which is what makes the
            // null-forgiving lookup below hold. If there are none, this round gives nothing and is
            // not repeated.
            if (
                PrescriptionDatabase.Herbs.FindAll(row => row.GetQualityEffectsByQuality(stars) is not null)
                is not [_, ..] rows
            )
                continue;
            var herb = rows.GetRandom();
            Give(herb.CreateGrade(herb.GetQualityEffectsByQuality(stars)!.Id), 1);
        }
    }

    private static void Give(MedicinalData herb, int count)
    {
        herb.BecomeKnown();
        Player.Backpack.AddItem(herb, count);
    }
}
