/*
 * Builds the skills that can be shown off at a party. OfPlayer returns the player's full list of
 * choices, while OfGuest draws a single one and may return null. Both take a man's skills from
 * Knacks and a woman's from the skill database, and only the latter carry a FemaleSkillId, which
 * is how later code tells the two kinds apart.
 */
using BrelmotGame.Careers;
using BrelmotGame.Exams;

namespace BrelmotGame.Parties.Rooms;

/// <summary>Something to show off: a knack of a man's trade, or one of a woman's home-school skills.</summary>
public sealed record ShownSkill(string Name, int Level = 1, int? FemaleSkillId = null)
{
    public string Label => FemaleSkillId is null ? Name : $"{Name} {SkillValue.GetLevelDesc(Level)}";

    private static FemaleSkillsDatabase FemaleSkills => DataBase.GetDatabase<FemaleSkillsDatabase>();

    public static List<ShownSkill> OfPlayer(Person player)
    {
        if (player.Gender == Gender.Female)
        {
            return
            [
                .. from learned in player.FemaleSkill
                let skill = FemaleSkills.FindFemaleSkill(learned.Key)
                where skill is not null
                select new ShownSkill(skill.Name, learned.Value.Level, skill.Id),
            ];
        }
        // The job is looked up only while filtering a knack, and Knacks yields none without a job,
        // which is what the null-forgiving operator relies on.
        var practised = Knacks(player)
            .Where(knack => player.CareerPath.GetJob<Job>()!.AvailableThings.Contains(knack.Id));
        return Utility.Random.Shuffled(practised.Select(knack => new ShownSkill(knack.Thing)));
    }

    public static ShownSkill? OfGuest(Person guest)
    {
        if (guest.Gender != Gender.Female)
            return Chance.OneOf(Knacks(guest)) is { } knack ? new ShownSkill(knack.Thing) : null;
        // Draws a type first, then a skill within it, and makes up a level, as the guest's own
        // learned skills are not consulted.
        return Chance.OneOf(Chance.OneOf(FemaleSkills.FemaleSkillTypes)?.FemaleSkills) is { } skill
            ? new ShownSkill(skill.Name, Chance.Between(1, 3), skill.Id)
            : null;
    }

    private static IEnumerable<CareerThing> Knacks(Person man) =>
        man.CareerPath.Is(JobType.EarnALiving) && man.CareerPath.HasJob() && man.CareerPath.GetCareer() is { } career
            ? career.Things.Where(thing => thing.Type == CareerThingType.StudySkills)
            : [];
}
