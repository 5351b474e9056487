/*
 * Audits the flavour texts in DescriptionDatabase, first with one sweep by reflection for empty
 * collections, then with separate rules for lists that need several entries or an entry per key.
 */
namespace BrelmotGame.Events.Checks;

/// <summary>The pickers of the flavour texts count on lists that are long enough.</summary>
public sealed class DescriptionCheck : IContentCheck
{
    private const int DrinksOnOffer = 3;
    private const int AgeBands = 3;

    public void Check(ContentAudit content)
    {
        var texts = content.Get<DescriptionDatabase>();
        // The pattern rejects only a non-generic ICollection whose Count is 0, so a null property
        // or one of another type passes here.
        foreach (var property in typeof(DescriptionDatabase).GetProperties())
            content.Require(
                property.GetValue(texts) is not System.Collections.ICollection { Count: 0 },
                texts,
                $"{property.Name} is empty"
            );
        content.Require(
            texts.BirthDescriptionConfig.GeneralBirthDescription.Count > 0,
            texts,
            "there is no general birth text"
        );
        content.Require(
            texts.TeaName.Count >= DrinksOnOffer && texts.AlcoholName.Count >= DrinksOnOffer,
            texts,
            "the inn offers three teas and three wines"
        );
        // Repeats count once, so two entries with the same name give 1 and fail.
        content.Require(
            texts.YearNumberDescription.Distinct().Count() >= 2,
            texts.YearNumberDescription,
            "a new era needs another name"
        );
        // Bands 0, 1 and 2 each need a list; a missing key yields null, which fails the pattern as
        // an empty list does.
        content.Require(
            Enumerable.Range(0, AgeBands).All(band => texts.LifeExperience.GetValueOrDefault(band) is { Count: > 0 }),
            texts.LifeExperience,
            "a band of ages has no story"
        );
        foreach (var school in Enum.GetValues<SchoolType>().Where(school => school != SchoolType.None))
            content.Require(
                texts.SchoolGradeName.ContainsKey(school) && texts.FemaleSchoolGradeName.ContainsKey(school),
                texts.SchoolGradeName,
                $"{school} has no grade names"
            );
    }
}
