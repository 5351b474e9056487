using BrelmotGame.Crickets.Battle;
using BrelmotGame.Crickets.Catching;

namespace BrelmotGame.Crickets;

public sealed partial class CricketDatabase : Database
{
    private const int IdsPerGrade = 128;

    public static CricketDatabase Current => DataBase.GetDatabase<CricketDatabase>();

    /// <summary>A list a grade, best first. Saves keep a species' position, so add new ones at the end.</summary>
    public List<List<Cricket>> Crickets { get; set; } = [];

    /// <summary>The variants of grades 3 and 4, then those of grades 5 to 9.</summary>
    public List<List<CricketColor>> CricketColors { get; set; } = [];
    public List<CricketPlacePoint> CricketPlacePoints { get; set; } = [];
    public Dictionary<CricketCompetitionType, long> AdmissionFee { get; set; } = [];

    /// <summary>Heads the contest screen.</summary>
    public string Introduce { get; set; } = "";

    /// <summary>In the order of <see cref="CricketShowPlace"/>, which must also be the order of unlocking.</summary>
    public List<CricketPlace> CricketPlaces { get; set; } = [];

    public override void OnLoaded()
    {
        Number(CricketPlaces, (place, id) => place.Id = id);
        foreach (var (grade, rows) in Crickets.Index())
            Number(rows, (row, position) => (row.InstanceID, row.Level) = (grade * IdsPerGrade + position, grade + 1));
    }

    public override void RemoveLockThings() => RemoveLocked(CricketPlaces, UnlockType.CricketPlace, place => place.Id);

    public Cricket? GetCricketByInstanceId(int instanceId) =>
        Crickets.SelectMany(grade => grade).FirstOrDefault(row => row.InstanceID == instanceId);

    public Cricket? GetRandomCricketByLevel(CricketShowPlace showPlace, int level)
    {
        var grade = Crickets.ElementAtOrDefault(level - 1) ?? Crickets[^1];
        var found =
            showPlace == CricketShowPlace.All ? grade : grade.FindAll(row => (row.CricketShowPlace & showPlace) != 0);
        return found.Count > 0 ? found.GetRandom() : null;
    }

    /// <summary>The colour variants a grade is born in; the two best grades have none.</summary>
    public List<CricketColor> ColorsOfLevel(int level) =>
        level switch
        {
            3 or 4 => CricketColors[0],
            >= 5 and <= CricketData.WorstLevel => CricketColors[1],
            _ => [],
        };

    public CricketColor? GetRandomCricketColorByLevel(int level) =>
        ColorsOfLevel(level) is { Count: > 0 } colors ? colors.GetRandom() : null;

    public static string NameOf(Cricket species, CricketColor variant) =>
        IsEnglish ? $"{variant.Name} {species.Name}".TrimStart() : variant.Name + species.Name;
}
