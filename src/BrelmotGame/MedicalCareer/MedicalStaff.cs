namespace BrelmotGame.MedicalCareer;

/// <summary>Hires and dismisses the player's subordinates.</summary>
public static class MedicalStaff
{
    private static MedicalOfficerDatabase Posts => DataBase.GetDatabase<MedicalOfficerDatabase>();

    /// <summary>Lets the staff go, apprentices excepted, and hires a new one.</summary>
    public static void Replace(IEnumerable<StaffPlan> plans, bool isOfficer)
    {
        foreach (var subordinate in Life.Instance.DelegateUnder.FindAll(IsEmployee))
            Release(subordinate);
        foreach (var plan in plans)
            Hire(plan, isOfficer);
    }

    /// <summary>Whether she is known to the player only through her work, unlike an apprentice.</summary>
    public static bool IsEmployee(DelegateUnder subordinate) =>
        subordinate.Person?.Appellation == Appellation.DelegateUnder;

    /// <summary>Takes her off the staff and, unless she is more than an employee, out of the player's life.</summary>
    public static void Release(DelegateUnder subordinate)
    {
        Life.Instance.DelegateUnder.Remove(subordinate);
        if (subordinate.Person is { Appellation: Appellation.DelegateUnder } person)
            Life.Instance.RemoveInto(person);
    }

    public static void Hire(StaffPlan plan, bool isOfficer)
    {
        IMedicalPost? post = isOfficer ? Posts.GetMedicalOfficersOfRank(plan.Post) : Posts.GetMedicalJobOfId(plan.Post);
        if (post is null)
            throw new InvalidOperationException($"There is no medical post {plan.Post} to hire for.");

        var age = Utility.Random.GetRandomInclusive(plan.AgeMin, plan.AgeMax);
        var person = new Person(Gender.Female, age, needInitLife: false, isInSameCity: true)
        {
            Appellation = Appellation.DelegateUnder,
        };
        Life.Instance.PutInto(person);
        if (post is MedicalJob job)
            person.CareerPath.SetCareer(
                job,
                DataBase.GetDatabase<StudyPlaceDatabase>().StudyOfHospitals.GetRandom().Id,
                isSelf: false
            );
        else
            person.CareerPath.SetCareer((MedicalOfficer)post, isSelf: false);

        var subordinate = new DelegateUnder(post.Number) { PersonId = person.Id };
        DrawSkills(subordinate, post, plan);
        if (Utility.Random.Probability(TalentChance(post)))
            GiveTalent(subordinate);
        Life.Instance.DelegateUnder.Add(subordinate);
    }

    public static int LeastSkillTotal(IMedicalPost post) =>
        post.CollectingHerbs.x + post.CureDisease.x + post.FindHerbs.x + post.ResearchAbility.x;

    /// <summary>Every skill starts at its low end, and what the plan allows beyond that is shared out in turn.</summary>
    private static void DrawSkills(DelegateUnder subordinate, IMedicalPost post, StaffPlan plan)
    {
        // A palace post's ranges are a base and a width, and its research has no base.
        var isOfficer = post is MedicalOfficer;
        var left = plan.Max - LeastSkillTotal(post);

        subordinate.CollectingHerbs = Share(post.CollectingHerbs);
        subordinate.CureDisease = Share(post.CureDisease);
        subordinate.FindHerbs = Share(post.FindHerbs);

        var research = post.ResearchAbility;
        var researchBase = isOfficer ? 0 : research.x;
        var leastLeft = left - (plan.Max - plan.Min);
        subordinate.ResearchAbility = researchBase + Bound(research.Random() - researchBase, leastLeft, left);

        int Share(Vector2Int range)
        {
            var width = isOfficer ? range.y : range.y - range.x;
            var extra = Bound(Utility.Random.GetRandomInclusive(0, width), 0, left);
            left -= extra;
            return range.x + extra;
        }

        // Unlike Math.Clamp this copes with a budget that is already overdrawn.
        static int Bound(int value, int low, int high) => value < low ? low : Math.Min(value, high);
    }

    private static int TalentChance(IMedicalPost post) =>
        post switch
        {
            MedicalOfficer { Rank: 13 } => 30,
            MedicalOfficer { Rank: 14 } => 25,
            MedicalOfficer { Rank: 16 } => 20,
            MedicalOfficer { Rank: 18 } => 15,
            MedicalOfficer { Rank: 19 } => 10,
            MedicalJob { Id: >= 3 and <= 7 } => 5 * post.Id - 5,
            _ => 0,
        };

    private static void GiveTalent(DelegateUnder subordinate)
    {
        var skill = Utility.Random.GetRandom(4);
        var gain = Utility.Random.GetRandomInclusive(3, 8);
        switch (skill)
        {
            case 0:
                subordinate.CureDisease += gain;
                break;
            case 1:
                subordinate.CollectingHerbs += gain;
                break;
            case 2:
                subordinate.FindHerbs += gain;
                break;
            default:
                subordinate.ResearchAbility += gain;
                break;
        }
    }
}
