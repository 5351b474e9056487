using System.Collections.Concurrent;
using BrelmotGame.Careers;
using BrelmotGame.Careers.Justice;
using BrelmotGame.Exams;
using BrelmotGame.Healing;
using BrelmotGame.Items;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Land;

namespace BrelmotGame.Events.Scripting;

/// <summary>
/// An argument that names a row of a database by its id or its Chinese name. It is looked up only when it is used,
/// because one database may name the rows of another.
/// </summary>
/// <param name="Type">The parameter's type, which says what kind of row is meant.</param>
public sealed record RowReference(Type Type, string Key)
{
    private static readonly ConcurrentDictionary<Type, Database> s_InChinese = [];

    private static readonly Dictionary<Type, Func<Lookup, object?>> s_Finders = new()
    {
        [typeof(SickPara)] = at =>
            at.Find(
                (SickDatabase db) => db.Sicks,
                row => (row.InstanceID, row.Name.Source),
                id => new SickPara { SickId = id }
            ),
        [typeof(InjusticePara)] = at =>
            at.Find(
                (InjusticeDatabase db) => db.Injustices,
                row => (row.InstanceID, row.Name.Source),
                id => new InjusticePara(id)
            ),
        [typeof(ItemPara)] = at => at.Find((ItemDatabase db) => db.GetAll(), row => (row.Id, row.Name), ItemPara.Of),
        [typeof(CareerPara)] = at =>
            at.Find((CareerDatabase db) => db.CareerTree, row => (row.Id, row.Name), id => new CareerPara(id)),
        [typeof(GovernmentPostPara)] = at =>
            at.Find(
                (GovernmentPostDatabase db) => db.GovernmentPosts,
                row => (row.Id, row.Name),
                id => new GovernmentPostPara(id)
            ),
        [typeof(FieldsPara)] = at =>
            at.Find((FieldsDatabase db) => db.Fields, row => (row.ID, row.Name), id => new FieldsPara { Field = id }),
        [typeof(FemaleSkillPara)] = at =>
            at.Find(
                (FemaleSkillsDatabase db) => db.FemaleSkillTypes.SelectMany(type => type.FemaleSkills),
                row => (row.Id, row.Name),
                id => new FemaleSkillPara { FemaleSkillId = id }
            ),
        [typeof(JobPara)] = at =>
            at.Pair is var (career, job) && at.Get<CareerDatabase>().FindJob(career, job) is not null
                ? new JobPara(career, job)
                : null,
        [typeof(RealEstatePara)] = at =>
            at.Pair is var (developer, house)
            && at.Get<RealEstateDatabase>().FindRealEstate(developer, house) is not null
                ? new RealEstatePara { Developers = developer, RealEstate = house }
                : null,
        [typeof(RegionsPara)] = at =>
            at.Pair is var (region, province)
            && at.Get<CityDataBase>().Regions.ElementAtOrDefault(region)?.Provinces.ElementAtOrDefault(province)
                is not null
                ? new RegionsPara { Region = region, Province = province }
                : null,
    };

    public static bool CanName(Type type) => s_Finders.ContainsKey(type);

    /// <exception cref="KeyNotFoundException">There is no such row.</exception>
    public object Resolve() =>
        Find(type =>
            s_InChinese.GetOrAdd(
                type,
                _ => ContentLibrary.Shipped.ReadDatabase(type, new ContentReader(text => text.Source))
            )
        ) ?? throw new KeyNotFoundException($"unknown {Type.Name} '{Key}'");

    /// <summary>The argument for the row, or null when the databases, which must be in simplified Chinese, lack it.</summary>
    public object? Find(Func<Type, Database> databases) => s_Finders[Type](new Lookup(Key, databases));

    private sealed class Lookup(string key, Func<Type, Database> databases)
    {
        /// <summary>A key of two ids, such as "2/0".</summary>
        public (int, int)? Pair =>
            key.Split('/') is [var first, var second]
            && int.TryParse(first, out var x)
            && int.TryParse(second, out var y)
                ? (x, y)
                : null;

        public TDatabase Get<TDatabase>()
            where TDatabase : Database => (TDatabase)databases(typeof(TDatabase));

        public object? Find<TDatabase, TRow>(
            Func<TDatabase, IEnumerable<TRow>> rows,
            Func<TRow, (int Id, string Name)> identify,
            Func<int, object> make
        )
            where TDatabase : Database =>
            rows(Get<TDatabase>())
                .Select(identify)
                .Where(row => row.Name == key || row.Id.ToString() == key)
                .Select(row => make(row.Id))
                .FirstOrDefault();
    }
}
