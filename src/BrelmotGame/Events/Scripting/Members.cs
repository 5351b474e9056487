/*
 * Maps the names that content writes to typed readers, and for some plain numbers to adders, for a
 * person or a courtesan. Each table is filled once, by its collection initializer, when the class
 * is first used. Find picks the table by the owner's type and gives null for an unknown name, so a
 * caller can test a name without having an owner. Of and Read start from a live object instead and
 * throw when the name is missing.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using BrelmotGame.Venues.PleasureHouse;

namespace BrelmotGame.Events.Scripting;

/// <summary>The closed tables of the members that content may name.</summary>
public static class Members
{
    /// <summary>Alive and in the player's city.</summary>
    public const string IsHere = nameof(IsHere);

    /// <summary>Alive and elsewhere.</summary>
    public const string IsAway = nameof(IsAway);

    /// <summary>
    /// An entry with a second lambda can be changed through it; one without is changeable only if
    /// its type is observable. A dead person answers false to both IsHere and IsAway, so neither is
    /// simply the opposite of the other.
    /// </summary>
    private static readonly Table<Person> s_Person = new()
    {
        p => p.Name,
        p => p.FirstName,
        // An English surname is stored with the space that joins it to the given name; a sentence wants the word alone.
        { nameof(Person.LastName), p => p.LastName.Trim() },
        p => p.StyleName,
        p => p.ProvinceName,
        { "Kin", p => p.GetAppellationDescribe() },
        { "Job", p => p.GetMustShowIdentity() },
        p => p.Mood,
        p => p.Physique,
        p => p.Looks,
        p => p.Knowledge,
        p => p.Eq,
        p => p.Virtue,
        p => p.Talent,
        p => p.Cooking,
        p => p.Sex,
        p => p.Energy,
        p => p.EnlightenedDegree,
        p => p.Relationship,
        p => p.Achievements,
        p => p.Money,
        { p => p.GradeOfFemale, (p, delta) => p.GradeOfFemale += delta },
        { p => p.PregnancyProbability, (p, delta) => p.PregnancyProbability += delta },
        { p => p.DeathProbability, (p, delta) => p.DeathProbability += delta },
        { p => p.Generosity, (p, delta) => p.Generosity += delta },
        { p => p.FileProcessingNumber, (p, delta) => p.FileProcessingNumber += delta },
        { p => p.adoptYear, (p, delta) => p.adoptYear += delta },
        p => p.Age,
        p => p.StudyGrade,
        p => p.OtherStudyGrade,
        p => p.ExamRank,
        p => p.MarryAge,
        p => p.GovernmentOfYear,
        p => p.LeaveHomeYear,
        p => p.UpYear,
        p => p.DownYear,
        p => p.EconomicLevel,
        p => p.TalentCareerId,
        p => p.Id,
        p => p.m_Lover,
        p => p.IsDeath,
        p => p.IsPregnant,
        p => p.IsBeOfficial,
        p => p.IsBeBuddhist,
        p => p.HasFiancée,
        p => p.IsInSelfCity,
        p => p.IsInSameCityOfSelf,
        p => p.IsDecideToDo,
        p => p.IsAlreadyEnterPerson,
        p => p.IsBecomeIntimateFriend,
        p => p.IsBeenApprentice,
        p => p.IsHaveCashBoxThisLife,
        { "HasJob", p => p.CareerPath.HasJob() },
        { IsHere, p => !p.IsDeath && p.IsInSameCityOfSelf },
        { IsAway, p => !p.IsDeath && !p.IsInSameCityOfSelf },
        p => p.Gender,
        p => p.LifeStatus,
        p => p.SchoolType,
        p => p.Appellation,
        p => p.Father,
        p => p.Mother,
        p => p.Lover,
        p => p.Teacher,
        p => p.Children,
        p => p.Son,
        p => p.Daughter,
        p => p.Sons,
        p => p.Daughters,
        p => p.Brother,
        p => p.Sister,
        p => p.Friends,
        p => p.Concubine,
        p => p.Mistress,
        p => p.Apprentice,
        p => p.HaveServant,
        p => p.Sicks,
        p => p.Addictions,
        p => p.Injustice,
        p => p.HaveHouseList,
        p => p.HaveFields,
        p => p.HaveCar,
        p => p.HavePets,
        p => p.HaveAntiqueData,
        p => p.HaveInvestment,
        p => p.CareerPath,
        p => p.FameRank,
        p => p.Avatar,
    };

    /// <summary>
    /// With no Person behind the data, Name and Avatar read as null and IsHere as false. IsHere
    /// does not look at the city here, and there is no IsAway, so asking for that gives null from
    /// Find and an exception from Of.
    /// </summary>
    private static readonly Table<WhoreData> s_Courtesan = new()
    {
        { nameof(Person.Name), c => c.Person?.Name },
        { nameof(Person.Avatar), c => c.Person?.Avatar },
        { nameof(Person.Gender), _ => Gender.Female },
        { IsHere, c => c.Person is { IsDeath: false } },
        { c => c.BehaviorNumbers, (c, delta) => c.BehaviorNumbers += delta },
        c => c.Age,
        c => c.Favorability,
        c => c.FavorabilityPercentage,
        c => c.Price,
        c => c.Discount,
        c => c.SellBody,
    };

    /// <summary>The empty name stands for the owner itself.</summary>
    public static Member? Find(Type owner, string name) =>
        name.Length == 0 ? new Member(name, owner, self => self)
        : owner == typeof(Person) ? s_Person.Find(name)
        : owner == typeof(WhoreData) ? s_Courtesan.Find(name)
        : null;

    /// <summary>
    /// Goes by the runtime type, which Find compares exactly: an instance of a derived class would
    /// find only the empty name.
    /// </summary>
    public static Member Of(object owner, string name) =>
        Find(owner.GetType(), name) ?? throw new MissingMemberException(owner.GetType().Name, name);

    /// <summary>
    /// Looking up and reading with the same owner keeps the cast inside the reader valid.
    /// </summary>
    public static object? Read(object owner, string name) => Of(owner, name).Read(owner);

    /// <summary>An entry that gives no name is named after the member it reads.</summary>
    private sealed class Table<TOwner> : IEnumerable
    {
        /// <summary>
        /// A repeated name makes Add throw while the tables are being built, which fails the first
        /// use of the whole class.
        /// </summary>
        private readonly Dictionary<string, Member> m_Members = [];

        public Member? Find(string name) => m_Members.GetValueOrDefault(name);

        /// <summary>
        /// The name is cut from the source text of the lambda: "p =&gt; p.Mood" gives "Mood".
        /// Renaming a property therefore renames what content must write. An entry ending in a call
        /// needs an explicit name, as "p =&gt; p.LastName.Trim()" would give "Trim()".
        /// </summary>
        public void Add<TValue>(
            Func<TOwner, TValue> read,
            Action<TOwner, int>? addTo = null,
            [CallerArgumentExpression(nameof(read))] string code = ""
        ) => Add(code[(code.LastIndexOf('.') + 1)..], read, addTo);

        /// <summary>
        /// The member's type is the lambda's static type, not that of the value read, and number
        /// and list checks rest on it. A null addTo stays null rather than being wrapped, since
        /// IsChangeable tests for it.
        /// </summary>
        public void Add<TValue>(string name, Func<TOwner, TValue> read, Action<TOwner, int>? addTo = null) =>
            m_Members.Add(
                name,
                new Member(
                    name,
                    typeof(TValue),
                    owner => read((TOwner)owner),
                    addTo is null ? null : (owner, delta) => addTo((TOwner)owner, delta)
                )
            );

        /// <summary>
        /// C# allows a collection initializer only on a type that implements IEnumerable.
        /// </summary>
        public IEnumerator GetEnumerator() => m_Members.Values.GetEnumerator();
    }
}
