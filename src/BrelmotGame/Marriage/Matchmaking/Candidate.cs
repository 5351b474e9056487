/*
 * Turns a scored family into a person with a title, a sales pitch and a list row. The constructor
 * makes the person, gives them a job, stores the family and the answer to a proposal, and writes
 * the description last. Shortlist creates these objects, and the marriage panels show them and
 * pass the chosen one on. Title and OrderWord are worked out on each read, while the randomly
 * worded description is fixed at construction.
 */
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>Someone the matchmaker puts forward. They are not registered until a match is agreed.</summary>
public sealed class Candidate
{
    private const int LocalPercent = 80;

    public Candidate(Gender gender, MatchmakerMatchResult family, int age, bool isAgree)
    {
        // The person carries the family's score as their own MatchmakerScore, so later readers
        // need not know the family.
        Person = new Person(gender, age, needInitLife: true, Probability(LocalPercent))
        {
            MatchmakerScore = family.Score,
        };
        Person.FindJobAndAddMajor();
        (Family, IsAgree) = (family, isAgree);
        // Describe reads Person and Family, so it must run after both are set. Its phrases are
        // drawn at random, and storing the text keeps the wording the same each time the dialog is
        // opened.
        Description = Describe();
    }

    public Person Person { get; }
    public MatchmakerMatchResult Family { get; }

    /// <summary>Whether their family would accept a proposal.</summary>
    public bool IsAgree { get; }

    public string Description { get; }

    public string Title =>
        T("{0}{1}家{2}", Person.Surname, Family.JobName, GameUtility.GetMatchmakerOrder(Family.Order, Person.Gender));

    /// <summary>The birth order as it stands inside a sentence.</summary>
    public string OrderWord => GameUtility.GetMatchmakerOrder(Family.Order, Person.Gender).ToLowerInvariant();

    public EntryRow Row(Widget picture, Action onClick) =>
        new EntryRow(picture, Title, onClick, T("{0}岁", GameUtility.GetAgeToChinese(Person.Age))).WithTrailing(
            GameUtility.IsInSameCity(Person) ? null : new Tag(T("外乡"), Theme.Indigo)
        );

    /// <summary>The matchmaker praises everything, but names the best point first.</summary>
    private string Describe()
    {
        var patter = Kinfolk.Patter;
        // Stats are sorted from high to low and one phrase is drawn for each. Looks 40, virtue 80,
        // physique 60 and knowledge 20 give virtue, physique, looks, knowledge; equal stats keep
        // the order written here.
        var praise = new[]
        {
            (Stat: Person.Looks, Phrases: patter.MatchmakerDescriptionOfLoverWithLooks),
            (Stat: Person.Virtue, Phrases: patter.MatchmakerDescriptionOfLoverWithVirtue),
            (Stat: Person.Physique, Phrases: patter.MatchmakerDescriptionOfLoverWithPhysique),
            (Stat: Person.Knowledge, Phrases: patter.MatchmakerDescriptionOfLoverWithKnowledge),
        }
            .OrderByDescending(point => point.Stat.Value)
            .Select(point => point.Phrases[Person.Gender].GetRandom())
            .ToList();
        return T(
            "{0}{1}{2}，{3}。其{4}现今{5}岁，{6}，{7}，{8}，{9}",
            Person.Surname,
            Family.JobName,
            patter.FirstFamilyDescription.GetRandom(),
            patter.SecondFamilyDescription.GetRandom(),
            OrderWord,
            GameUtility.GetAgeToChinese(Person.Age),
            praise[0],
            praise[1],
            praise[2],
            praise[3]
        );
    }
}
