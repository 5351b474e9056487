/*
 * Adds wrongs to a person's Injustice list and removes them again. Records are matched to database
 * rows by the source text of the name, so Suffer stores that text, and Redress and ShownName take
 * it back.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Careers.Justice;

/// <summary>Suffering a wrong and having it put right. A person carries each kind at most once.</summary>
public static class Grievances
{
    private static InjusticeDatabase Rows => DataBase.GetDatabase<InjusticeDatabase>();

    public static void Suffer(Person person, int injusticeId, int probability)
    {
        if (!Utility.Random.Probability(probability))
            return;

        var row = Rows.Injustices.Find(injustice => injustice.InstanceID == injusticeId);
        if (row is not null)
        {
            // A repeated wrong changes no record and only leaves a notice.
            if (person.Injustice.Exists(record => record.Name == row.Name.Source))
            {
                Notice.Record(T("{0}愈发严重了", row.Name));
                return;
            }
            person.Injustice.Add(new InjusticeData(row.Name.Source, row.SpendTime));
            if (person.IsSelf())
                Life.Instance.SickCount++;
        }
        Notice.Record(
            T("{0}受到了{1}的冤屈", person.GetAppellationDescribe(), row?.Name.ToString() ?? T("罕见的未知疾病"))
        );
    }

    /// <summary>
    /// Other people get a notice, while the player gets the row's CureResults instead, provided the
    /// name still finds a row.
    /// </summary>
    public static void Redress(Person person, string injusticeName)
    {
        person.Injustice.RemoveAll(record => record.Name == injusticeName);
        if (!person.IsSelf())
            Notice.Record(T("{0}洗刷了冤屈{1}", person.GetAppellationDescribe(), ShownName(injusticeName)));
        else if (Rows.GetInjustice(injusticeName) is { } row)
            person.MyInfluence.Apply(row.CureResults);
    }

    /// <summary>
    /// A name without a row is shown as it was passed in.
    /// </summary>
    public static string ShownName(string injusticeName) =>
        Rows.GetInjustice(injusticeName)?.Name.ToString() ?? injusticeName;
}
