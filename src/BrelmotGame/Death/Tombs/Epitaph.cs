/*
 * Composes the text under a tombstone from a person and a reason of death. Of joins the sentence
 * on the death, the funeral host found by Host, and a paragraph on the person's life. Paragraph
 * picks its texts from TombInfoDatabase by conditions and adds the career. Chinese and English
 * differ in grammar, so several pieces are built separately for each.
 */
using BrelmotGame.Death.Passing;

namespace BrelmotGame.Death.Tombs;

/// <summary>The words under a tombstone: how the person died, who buried them, and what they were.</summary>
public static class Epitaph
{
    /// <summary>A spouse leads the funeral only when fonder than this.</summary>
    private const int FondSpouse = 70;
    /// <summary>
    /// The least age at which a grandchild may lead; 16 itself is enough.
    /// </summary>
    private const int GrownGrandchild = 16;

    public static string Of(Person person, string reason)
    {
        // Escaped once here and handed on to Paragraph, which uses it as it is.
        var name = Markup.Escape(person.Name);
        var pronoun = person.Gender == Gender.Female ? T("她") : T("他");
        var age = GameUtility.GetAgeToChinese(person.Age);
        // In Chinese the pronoun follows the host, as in 嫡子…主持 + 他 + 的葬礼. English leaves it out
        // here, since Host already begins with "His" or "Her".
        return string.Concat(
            DeathWords.IsChosen(reason)
                ? T("{0}就此搁笔，了却一世，享年{1}岁，", name, age)
                : T("{0}因{1}去世，享年{2}岁，", name, reason, age),
            Host(person),
            IsEnglish ? "" : pronoun,
            T("的葬礼\r\n"),
            Paragraph(person, name, pronoun)
        );
    }

    /// <summary>Who leads the funeral: the first there is of father, brother, spouse, son, daughter and grandchild.</summary>
    public static string Host(Person dead)
    {
        if (dead.Father is { IsDeath: false } father)
            return By(father, T("其父{0}主持"), "father");
        // MaxBy gives null when no brother is alive, and the search goes on to the spouse.
        if (Living(dead.Brother).MaxBy(brother => brother.Age) is { } eldest)
            return eldest.Age > dead.Age
                ? By(eldest, T("长兄{0}主持"), "eldest brother")
                : By(eldest, T("其兄{0}主持"), "brother");
        // The bound is exclusive: at 70 the spouse is passed over for the children, at 71 the
        // spouse leads.
        if (dead.Lover is { IsDeath: false, Relationship.Value: > FondSpouse } spouse)
            return dead.Gender == Gender.Female
                ? By(spouse, T("其夫{0}主持"), "husband")
                : By(spouse, T("其妻{0}主持"), "wife");
        if (Fondest(dead.Son, son => son.Appellation == Appellation.SonOfWife) is { } heir)
            return By(heir, T("嫡子{0}主持"), "son");
        if (
            Fondest(dead.Daughter, girl => girl is { Appellation: Appellation.DaughterOfWife, Lover: null }) is
            { } daughter
        )
            return By(daughter, T("嫡女{0}主持"), "daughter");
        // Grandchildren are reached through all of the children, living or dead, so one whose own
        // parent has died can still lead.
        if (
            Fondest(dead.Children.SelectMany(child => child.Children), young => young.Age >= GrownGrandchild) is
            { } grandchild
        )
            return By(grandchild, T("嫡孙{0}主持"), grandchild.Gender == Gender.Female ? "granddaughter" : "grandson");
        return T("无人主持");

        // The kinship word is the host's, but "His" or "Her" goes by the dead. The English form
        // ends in a comma because the funeral phrase follows: "Her son, Li,".
        string By(Person host, string pattern, string englishKin)
        {
            var name = Markup.Escape(host.Name);
            return IsEnglish
                ? $"{(dead.Gender == Gender.Female ? "Her" : "His")} {englishKin}, {name},"
                : string.Format(pattern, name);
        }
    }

    private static string Paragraph(Person person, string name, string pronoun)
    {
        var texts = DataBase.GetDatabase<TombInfoDatabase>();
        var (study, character, evaluation) = (First(texts.StudyState), First(texts.Character), First(texts.Evaluate));
        var jobs = person.CareerPath.MergedJobs();
        // The English form reads like "served as Clerk for 3 years and Guard for a year".
        var work =
            jobs.Count == 0 ? T("无所事事")
            : IsEnglish ? "served as " + EnglishList(jobs.Select(job => $"{job.Name} for {EnglishYears(job.Years)}"))
            : T("做了{0}", string.Join("，", person.CareerPath.GetMergeJobDesc()));
        var career = T("{0}这一生{1}", IsEnglish ? pronoun.ToLowerInvariant() : pronoun, work);
        var owner = IsEnglish ? (person.Gender == Gender.Female ? "her" : "his") : pronoun;
        return T("{0}{1}。{2}，{3}。{4}", name, Fill(study), career, Fill(character), Fill(evaluation));

        // The first row whose conditions hold wins, so the order of rows in the database matters.
        // No match gives an empty text, which Fill leaves empty.
        string First(List<TombInfoDescription> rows) =>
            rows.Find(row => person.MyCondition.CheckConditions(row.Conditions))?.Description ?? "";

        // Only what an author wrote is a pattern: a name or a job may hold braces.
        string Fill(string authored) => string.Format(authored, name, study, career, character, evaluation, owner);
    }

    private static string EnglishYears(int years) => years == 1 ? "a year" : $"{years} years";

    /// <summary>
    /// One item stands alone, two give "a and b", three give "a, b and c", and none gives an empty
    /// text.
    /// </summary>
    private static string EnglishList(IEnumerable<string> items) =>
        items.ToList() is [.. var most, var last] && most.Count > 0
            ? $"{string.Join(", ", most)} and {last}"
            : string.Concat(items);

    private static IEnumerable<Person> Living(IEnumerable<Person> persons) => persons.Where(person => !person.IsDeath);

    /// <summary>
    /// Gives null when no living person passes the test, which sends Host on to the next kind of
    /// kin.
    /// </summary>
    private static Person? Fondest(IEnumerable<Person> persons, Func<Person, bool> mayHost) =>
        Living(persons).Where(mayHost).MaxBy(person => person.Relationship.Value);
}
