using BrelmotGame.Careers;

namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>What a person is worth to a matchmaker, and in the world at large.</summary>
public static class MatchScore
{
    private const long MostMoneyThatImpresses = 100_000_000;

    /// <summary>How good a match the person makes, by family income, purse, stats and, for a man, examination title.</summary>
    public static float Of(Person person)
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

        return MathF.Log10(money / GameUtility.CoinsPerGold)
            + factor * (int)(stats / 50 * (0.5f * MathF.Log10(income) + 0.5f));
    }

    /// <summary>A person's standing in the world, by income and office.</summary>
    public static float Standing(Person person)
    {
        if (person.CareerPath is not { } path)
            return 0;

        var income = path.AnnualIncome();
        var score = income > 0 ? MathF.Log10(income) : 0;
        if (person.IsBeOfficial)
            score += 5 - 0.16f * (path.GetJob<GovernmentPost>()?.Rank ?? -1);
        return score;
    }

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
