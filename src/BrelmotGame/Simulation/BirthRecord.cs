/*
 * Writes the opening of a life's history: the age heading, the birth, a line for each parent and
 * one entry for the siblings. The parents are given work first, because their lines tell of it;
 * then the history is emptied, and only after that is anything recorded. Entries appear in the
 * order of the calls. The player must have both parents.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Simulation;

/// <summary>The lines with which a new life's history opens.</summary>
public static class BirthRecord
{
    public static void Write(Person player, string omen)
    {
        var father = player.Father!;
        var mother = player.Mother!;
        father.FindJobAndAddMajor();
        mother.FindJobAndAddMajor();

        // What the family did while it was being made is no part of the story.
        HistoryRecord.Clear();
        Life.Instance.Records.Clear();

        // Trailing spaces in the surname would show in the middle of the sentences below.
        var surname = father.LastName.TrimEnd();
        HistoryRecord.AddDescribe(T("年龄 零岁"), DescribeStyle.AgeDescribe);
        Notice.Record(
            T(
                "{0}年，我生于{1}，随父姓{2}，名{3}，{4}。",
                player.BornYear,
                player.ProvinceName,
                surname,
                player.FirstName,
                omen
            )
        );
        Notice.Record(
            father.CareerPath.HasJob()
                ? T(
                    "父亲{0}，年{1}，以{2}为生。",
                    father.Name,
                    AgeOf(father),
                    GameUtility.Calling(father.CareerPath.GetTrade())
                )
                : T("父亲{0}，年{1}现待业在家。", father.Name, AgeOf(father))
        );
        // The mother is introduced by the father's surname and then by her own name. As with the
        // father, a parent without a job gets a sentence that names no trade.
        Notice.Record(
            mother.CareerPath.HasJob()
                ? T(
                    "母亲{0}氏，闺名{1}，年{2}，以{3}为业。",
                    surname,
                    mother.Name,
                    AgeOf(mother),
                    GameUtility.Calling(mother.CareerPath.GetTrade())
                )
                : T("母亲{0}氏，闺名{1}，年{2}现待业在家。", surname, mother.Name, AgeOf(mother))
        );

        // Sisters come before brothers, one to a line within a single entry; an only child gets no
        // entry at all.
        var siblings = player.Sister.Concat(player.Brother).Select(Introduce).ToList();
        if (siblings.Count > 0)
            Notice.Record(string.Join('\n', siblings));
    }

    /// <summary>
    /// Ages are put into the history as words, not digits.
    /// </summary>
    private static string AgeOf(Person person) => GameUtility.GetAgeToChinese(person.Age)!;

    private static string Introduce(Person sibling) =>
        T(
            sibling.Gender == Gender.Female
                ? Source("有姐妹{0}，{1}岁，正值{2}之年。")
                : Source("有兄弟{0}，{1}岁，正值{2}之年。"),
            sibling.Name,
            AgeOf(sibling),
            // The English names of the ages (Hair in tufts, Newly capped) are labels and read badly in a sentence.
            IsEnglish ? "" : sibling.GetAgeDescribe()
        );
}
