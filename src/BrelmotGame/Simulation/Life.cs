using BrelmotGame.Property.Geography;

namespace BrelmotGame.Simulation;

/// <summary>
/// The root of the game state: everyone in the life, the calendar and what each feature remembers.
/// It is reset in place for a new life and replaced only by a load.
/// </summary>
[Saved]
[NeedsCurrentMainVersion]
public sealed partial class Life : Singleton<Life>
{
    private string? m_Guid;
    private Person? m_Self;
    private YearData? m_YearData;

    private Life() { }

    /// <summary>Names the life and its save slot, so anything but a well-formed GUID is replaced.</summary>
    public string Guid => m_Guid = System.Guid.TryParseExact(m_Guid, "D", out var guid) ? guid.ToString() : NewGuid();
    public Language Language { get; set; }

    /// <summary>The next person id. No id is given twice in a life.</summary>
    public int Index { get; set; }

    /// <summary>Everyone registered, in ascending order of id.</summary>
    public SortedDictionary<int, Person> Persons { get; set; } = [];

    /// <summary>The next asset id.</summary>
    public int AssetIndex { get; set; }

    /// <summary>The player. Null only between lives: see <see cref="HasPlayer"/>.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public Person Self
    {
        get => (m_Self ??= Persons.Values.FirstOrDefault(person => person.IsSelf()))!;
        set => m_Self = value;
    }

    public bool HasPlayer => Self is not null;

    public YearData YearData
    {
        get => m_YearData ??= new YearData(Self);
        set => m_YearData = value;
    }

    public TalentValue TalentValue { get; set; } = new();

    /// <summary>Years by which talents put off the player's old age.</summary>
    public int AdditionalLife { get; set; }

    /// <summary>The name of the present era.</summary>
    public string YearNumber { get; set; } = "";

    /// <summary>The year within the era.</summary>
    public int TheCountryYear { get; set; }
    public Country TheCountry { get; set; } = null!;

    /// <summary>The player's pending special events; at most one plays a year.</summary>
    public EventInfo EventInfo { get; set; } = new();

    /// <summary>Special events that advance every year and show once their conditions hold.</summary>
    public EventInfo RunningBusinessEventInfo { get; set; } = new();

    /// <summary>Pending special events about other people.</summary>
    public EventInfo EventForOtherInfo { get; set; } = new();
    public int NoEventsForSeveralConsecutiveYears { get; set; }

    /// <summary>Guids of the event trees already shown in this life.</summary>
    public List<string> TriggeredEvent { get; set; } = [];

    /// <summary>Guids of the trees met on visits, which may come again but give way to those not yet met.</summary>
    public List<string> SeenOnVisits { get; set; } = [];

    /// <summary>Follow-ups that come in the first later year in which they hold, oldest first.</summary>
    public List<WaitingFollowUp> WaitingUntil { get; set; } = [];

    /// <summary>Follow-ups that come in a window of years after they began to wait, oldest first.</summary>
    public List<WaitingFollowUp> WaitingAfter { get; set; } = [];

    /// <summary>Dialogs that the player still had to answer when the game was closed, in the order they were asked.</summary>
    public List<OpenDecision> Unanswered { get; set; } = [];

    /// <summary>Marks that event results leave for event conditions.</summary>
    public List<string> Tags { get; set; } = [];

    /// <summary>The lines of the history log.</summary>
    public List<string> Records { get; set; } = [];
    public AnalyticsData AnalyticsData { get; set; } = new();

    /// <summary>Makes a saved life the current one; null leaves the current one in place.</summary>
    public static void Load(Life? instance)
    {
        if (instance is null)
            return;
        mInstance = instance;
        if (EventTimeline.HasInstance())
            EventTimeline.TakeUp();
    }

    /// <summary>Registers a person under the next id.</summary>
    public void PutInto(Person person)
    {
        person.Id = Index++;
        Persons.Add(person.Id, person);
    }

    public void RemoveInto(Person person) => Persons.Remove(person.Id);

    public Person? FindPerson(int instanceId) => Persons.TryGetValue(instanceId, out var person) ? person : null;

    /// <summary>Everyone of that relation to the player; null when there is nobody.</summary>
    public List<Person>? FindPerson(Appellation appellation) =>
        Persons.Values.Where(person => person.Appellation == appellation).ToList() is { Count: > 0 } found
            ? found
            : null;

    /// <summary>The ids of everyone of that relation to the player; null when there is nobody.</summary>
    public List<int>? FindPersons(Appellation appellation) => FindPerson(appellation)?.ConvertAll(person => person.Id);

    private static string NewGuid() => System.Guid.NewGuid().ToString();
}
