using BrelmotGame.Careers;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    private const long MostMoneyThatImpresses = 100_000_000;

    /// <summary>How good a match the person makes, by family income, purse, stats and, for a man, examination title.</summary>
    public static float GetPersonMatchmakerScore(Person person)
    {
        var earners = new[] { person, person.Father, person.Mother }.OfType<Person>();
        var income = MathF.Max(1, earners.Average(earner => (float)earner.CareerPath.AnnualIncome()));
        float money = Math.Clamp(person.Money.Value, 1, MostMoneyThatImpresses);
        var stats =
            (
                person.Mood.Value
                + person.Looks.Value
                + person.Virtue.Value
                + person.Knowledge.Value
                + person.Physique.Value
            ) / 5;
        var factor = person.Gender == Gender.Male ? 2 - 0.12f * (9 - (int)LatestExamResult(person.FameRank)) : 1;

        return MathF.Log10(money / CoinsPerGold) + factor * (int)(stats / 50 * (0.5f * MathF.Log10(income) + 0.5f));
    }

    /// <summary>A person's standing in the world, by income and office.</summary>
    public static float GetAiScore(Person person)
    {
        if (person.CareerPath is not { } path)
            return 0;

        var income = path.AnnualIncome();
        var score = income > 0 ? MathF.Log10(income) : 0;
        if (person.IsBeOfficial)
            score += 5 - 0.16f * (path.GetJob<GovernmentPost>()?.Rank ?? -1);
        return score;
    }

    /// <summary>The order in which relatives are listed, lowest first; everyone else comes last.</summary>
    public static int GetAppellationIndexToMyIndex(Appellation appellation) =>
        appellation switch
        {
            Appellation.Me => -5,
            Appellation.Grandfather => -4,
            Appellation.GrandMather => -3,
            Appellation.OutGrandfather => -2,
            Appellation.OutGrandMather => -1,
            Appellation.Father => 1,
            Appellation.Mother => 2,
            Appellation.FatherInLaw => 3,
            Appellation.MotherInLaw => 4,
            Appellation.Fiancé or Appellation.Fiancée or Appellation.Husband or Appellation.Wife => 5,
            Appellation.DeadWife or Appellation.DeadHusband => 6,
            Appellation.SonOfWife or Appellation.DaughterOfWife => 7,
            Appellation.Concubine => 8,
            Appellation.SonOfConcubine or Appellation.DaughterOfConcubine => 9,
            Appellation.FosterSon or Appellation.FosterDaughter => 10,
            Appellation.Mistress => 11,
            Appellation.IllegitimateSon or Appellation.IllegitimateDaughter => 12,
            Appellation.DaughterInLaw or Appellation.SonInLaw => 13,
            Appellation.Grandson
            or Appellation.Granddaughter
            or Appellation.OuterGrandson
            or Appellation.OuterGranddaughter => 14,
            Appellation.GranddaughterInLaw
            or Appellation.GrandsonInLaw
            or Appellation.OutGranddaughterInLaw
            or Appellation.OutGrandsonInLaw => 15,
            Appellation.GreatGrandson or Appellation.GreatGranddaughter => 16,
            Appellation.Brother or Appellation.YoungerBrother => 17,
            Appellation.Sister or Appellation.YoungerSister => 18,
            Appellation.Whore => 19,
            _ => int.MaxValue,
        };

    private static FameRankType LatestExamResult(StudyAndExamResult results)
    {
        FameRankType[] latestFirst =
        [
            results.PalaceExaminationQuestions,
            results.TheNationalJointExaminationExamination,
            results.TheAcademicProvincialExaminationStudents,
            results.TheChildTestExaminationStudents,
        ];
        return latestFirst.FirstOrDefault(rank => rank != FameRankType.None);
    }
}
