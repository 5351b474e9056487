using System.Globalization;
using BrelmotGame.Marriage;

namespace BrelmotGame.Death.Tombs;

/// <summary>Sums up the player's life at the moment of death.</summary>
public static class TombRecords
{
    /// <summary>
    /// Builds the record and writes its tomb file. A file that cannot be written does not stop the death: it waits for
    /// the next save that succeeds.
    /// </summary>
    /// <param name="avatar">A copy that still shows the living face.</param>
    public static TombInfo GenerateTombInfo(Person person, Avatar avatar, string reason)
    {
        var record = Describe(person, avatar, reason);
        var name = person.Name;
        Game.CenterControl.WriteTomb(() => LocalSave.SaveTombInfo(name, record.DeadAge, record.SaveTime!, record));
        return record;
    }

    private static TombInfo Describe(Person person, Avatar avatar, string reason)
    {
        var (life, account) = (Life.Instance, SerializableSaveData.Instance);
        var isWoman = person.Gender == Gender.Female;
        return new TombInfo
        {
            PlayerId = account.PlayerId,
            SaveName = account.DefaultName,
            SaveTime = DateOf(Clock.Now),
            Avatar = avatar,
            Name = person.Name,
            NativePlace = person.ProvinceName,
            StyleName = person.StyleName,
            BornTime =
                person.BornYearNumber == 0
                    ? T("{0}元年", person.BornYear)
                    : EraYear(person.BornYear, person.BornYearNumber),
            DeadTime = EraYear(life.YearNumber, life.TheCountryYear),
            FameRank = GameUtility.GetExamRankDescription(person.FameRank.GetHightestFameRankType()),
            DeadAge = person.Age,
            Worth = person.Money.Value,
            ConcubineCount = person.Concubine.Count,
            CricketBattleWinCount = life.CricketBattleWinCount,
            WhorehouseConsumption = life.WhorehouseConsumption,
            NumberOfPrey = life.NumberOfPrey,
            Husband = isWoman ? person.Lover?.Name : null,
            Wife = isWoman ? null : person.Lover?.Name,
            ConcubinesList = Names(person.Concubine),
            ChildrenList = Names(person.Children),
            GrandsonsList = Names(
                person
                    .Children.SelectMany(child => child.Children)
                    .Where(grandchild => grandchild.Gender == Gender.Male)
            ),
            Mood = person.Mood.Value,
            Virtue = person.Virtue.Value,
            Career = person.CareerPath,
            LifeSummary = Epitaph.Of(person, reason),
            HistoryRecord = life.Records,
        };
    }

    /// <summary>The day of a death, as the tomb's file name and record keep it: in the language of that day.</summary>
    public static string DateOf(DateTime day) => day.ToString(T("yyyy年M月d日"), CultureInfo.InvariantCulture);

    /// <summary>A kept day in today's language; what does not read as a day is shown as it was written.</summary>
    public static string ShownDate(string kept) =>
        DateTime.TryParseExact(
            kept,
            Source("yyyy年M月d日"),
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var day
        ) || DateTime.TryParse(kept, CultureInfo.InvariantCulture, DateTimeStyles.None, out day)
            ? DateOf(day)
            : kept;

    private static string EraYear(string era, int year) => T("{0}{1}年", era, GameUtility.GetAgeToChinese(year));

    private static List<string> Names(IEnumerable<Person> persons) => [.. persons.Select(person => person.Name)];
}
