namespace BrelmotGame.Simulation;

// Relations are kept as ids, so whoever leaves the registry simply stops resolving.
// Every resolved list is a fresh copy.
public sealed partial class Person
{
    public int m_Lover = NoId;
    public List<int> m_Brother = [];
    public List<int> m_Sister = [];
    public List<int> m_Concubine = [];

    private int m_Father = NoId;
    private int m_Mother = NoId;
    private int m_Teacher = NoId;
    private readonly List<int> m_Mistress = [];
    private readonly List<int> m_Friends = [];
    private readonly List<int> m_Apprentice = [];

    public List<int> Sons { get; set; } = [];
    public List<int> Daughters { get; set; } = [];
    public List<int> HaveServant { get; set; } = [];

    /// <summary>Years married.</summary>
    public int MarryAge { get; set; }
    public bool IsPregnant { get; set; }
    public int PregnantYear { get; set; }

    /// <summary>Fertility, in percent.</summary>
    public int PregnancyProbability { get; set; }

    /// <summary>Years in a row that a mistress has been neglected.</summary>
    public int HeartBreakCount { get; set; }
    public float MatchmakerScore { get; set; }

    /// <summary>How many marriage requests have been shown for this person.</summary>
    public int MatchmakingNumber { get; set; }

    /// <summary>Years a foundling has waited, and how long until another family comes for it.</summary>
    public int adoptYear { get; set; }
    public int adoptNeedYear { get; set; }

    /// <summary>The player has played with this foundling.</summary>
    public bool isPlayWith { get; set; }

    /// <summary>Another family has asked after this foundling.</summary>
    public bool isStayWith { get; set; }

    /// <summary>A friend who became a sworn sibling or, between adults, a secret betrothed.</summary>
    public bool IsBecomeIntimateFriend { get; set; }

    /// <summary>The player turned that offer down; it is not made again.</summary>
    public bool IsBeRefused { get; set; }

    /// <summary>The player raised this relation during the year.</summary>
    public bool IsUpFriend { get; set; }
    public bool IsBeenApprentice { get; set; }

    /// <summary>The player has seen a parent, or the spouse, lately; if not, they may write.</summary>
    public bool IsVisitParent { get; set; } = true;
    public bool IsVisitLover { get; set; } = true;

    /// <summary>The player has spent time with this person this year.</summary>
    public bool WhetherAccompanied { get; set; }

    public Person? Father
    {
        get => Find(m_Father);
        set => m_Father = value?.Id ?? NoId;
    }

    public Person? Mother
    {
        get => Find(m_Mother);
        set => m_Mother = value?.Id ?? NoId;
    }

    /// <summary>The spouse. The player's betrothed is none yet.</summary>
    public Person? Lover => Find(m_Lover) is { IsPlayersBetrothed: false } spouse ? spouse : null;
    public bool HasFiancée => Find(m_Lover) is { IsPlayersBetrothed: true };
    public Person? Teacher => Find(m_Teacher);
    public List<Person> Son => FindAll(Sons);
    public List<Person> Daughter => FindAll(Daughters);

    /// <summary>The sons, then the daughters.</summary>
    public List<Person> Children => [.. Son, .. Daughter];
    public List<Person> Brother => FindAll(m_Brother);
    public List<Person> Sister => FindAll(m_Sister);
    public List<Person> Concubine => FindAll(m_Concubine);
    public List<Person> Mistress => FindAll(m_Mistress);
    public List<Person> Friends => FindAll(m_Friends);
    public List<Person> Apprentice => FindAll(m_Apprentice);
    public List<Person> MyHaveServant => FindAll(HaveServant);

    private bool IsPlayersBetrothed => Appellation is Appellation.Fiancé or Appellation.Fiancée;
    private bool IsMarriedToPlayer => Lover?.IsSelf() == true;
    private bool IsPlayersChild => Player.Sons.Contains(Id) || Player.Daughters.Contains(Id);

    /// <summary>The father, then the mother, as far as they live.</summary>
    private IEnumerable<Person> LivingParents => Living([Father, Mother]);

    private static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Person? person) =>
        person is { IsDeath: false };

    private static IEnumerable<Person> Living(IEnumerable<Person?> persons) => persons.Where(IsAlive)!;

    private static Person? Find(int id) => id == NoId ? null : Life.Instance.FindPerson(id);

    private static List<Person> FindAll(List<int> ids)
    {
        var found = new List<Person>(ids.Count);
        foreach (var id in ids)
        {
            if (Find(id) is { } person)
                found.Add(person);
        }
        return found;
    }
}
