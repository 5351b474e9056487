/*
 * Checks whether a lesson can take place and, if so, hands the apprentice's DelegateUnder record
 * to a callback that goes on with it. The three lesson methods each test a year key of their own
 * for that apprentice and tell the player when the turn is gone. Test IsPossible first: the lesson
 * methods take RecordOf's result as present and do not check it for null.
 */
using BrelmotGame.Careers;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.MedicalCareer;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Friendship;

/// <summary>When a doctor may teach an apprentice. The lessons themselves, which use up the year's turn, are the callers'.</summary>
public static class Teaching
{
    private const float EffectListHeight = 620;

    private static MedicalBooks Book => Life.Instance.MedicalBooks;

    /// <summary>
    /// Matches by person id and gives null when there is no record, which makes IsPossible false.
    /// </summary>
    public static DelegateUnder? RecordOf(Person apprentice) =>
        Life.Instance.DelegateUnder.Find(record => record.PersonId == apprentice.Id);

    public static bool IsPossible(Person person) =>
        person.Appellation == Appellation.Apprentice
        && Practises(person)
        && Practises(Player)
        && RecordOf(person) is not null;

    /// <summary>
    /// The book is tested before the year key. An unnamed book counts as unwritten, whatever
    /// prescriptions it holds.
    /// </summary>
    public static void PassOnPrescription(Person apprentice, Action<DelegateUnder> choosePrescription)
    {
        var title = T("传授药方");
        if (string.IsNullOrEmpty(Book.Name))
            Tell(title, T("你还未编撰医书"));
        else if (Book.PrescriptionData.Count == 0)
            Tell(title, T("你的医书尚未记载药方"), DialogStyle.Official);
        else if (!ThisYear.CheckFirstDoSomething(YearKeys.TeachingPrescription(apprentice.Id)))
            Tell(title, T("今年已经传授过了，休息休息再传授吧。"), DialogStyle.Official);
        else
            choosePrescription(RecordOf(apprentice)!);
    }

    public static void Educate(Person apprentice, Action<DelegateUnder> chooseTraining)
    {
        if (ThisYear.CheckFirstDoSomething(YearKeys.TrainingContents(apprentice.Id)))
            chooseTraining(RecordOf(apprentice)!);
        else
            Tell(T("培养"), T("你已经培养过他了哦！"));
    }

    public static void Teach(Person apprentice, Action<DelegateUnder, Effect> study)
    {
        if (!ThisYear.CheckFirstDoSomething(YearKeys.Teach(apprentice.Id)))
        {
            Tell(T("教导"), T("你已经教导过他了哦！"));
            return;
        }

        var question = Ask(T("教导"), T("要研究什么效果？"), DialogStyle.Official);
        var known = DataBase.GetDatabase<PrescriptionDatabase>().DrugEffects;
        // One button for each effect id: prescriptions with effects 1, 2 and 2, 3 give three. The
        // inner join drops an effect that has no row in the database, and a book without
        // prescriptions leaves only the refusal.
        var buttons =
            from effect in Book
                .PrescriptionData.SelectMany(prescription => prescription.Effect)
                .DistinctBy(effect => effect.Id)
            join row in known on effect.Id equals row.Id
            select new TextButton(row.Name.ToString(), () => Choose(effect));
        question
            .Widget(
                new ScrollView { MaxHeight = EffectListHeight }.Holding([new Grid(2, Theme.Gap).Holding([.. buttons])])
            )
            .Option(T("不了"));

        // Passes on the effect as the book holds it, not the database row, and closes the question
        // only after study returns.
        void Choose(Effect effect)
        {
            study(RecordOf(apprentice)!, effect);
            question.Close();
        }
    }

    private static bool Practises(Person person) =>
        person.CareerPath.Is(JobType.MedicalOfficer) || person.CareerPath.Is(JobType.MedicalJob);
}
