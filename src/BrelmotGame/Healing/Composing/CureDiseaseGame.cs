/*
 * Runs the screen where three herb slots and an optional name become a prescription. Each static
 * entry point builds the screen with a patient text and a source of herbs, then calls AddButtons
 * with handlers bound to that instance. Confirm composes through PrescriptionRules and passes the
 * result to HandIn for an exam or practice, or to Research when the player works with known herbs.
 * Result sheets then lead to the grade or the recording question and, for a waiting patient, to
 * making the medicine.
 */
using BrelmotGame.Base;
using BrelmotGame.Events;
using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Making;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Composing;

/// <summary>The screen on which a prescription is composed from up to three herbs.</summary>
public sealed class CureDiseaseGame : Screen
{
    /// <summary>
    /// A grade of 80 adds 0.2 * 80 = 16 to GradeOfFemale.
    /// </summary>
    private const float ExamShare = 0.2f;
    /// <summary>
    /// Research below this quality earns no Achievements; exactly 70 earns 70 / 5 = 14.
    /// </summary>
    private const int LeastMeritGrade = 70;

    /// <summary>
    /// Kept in the order main, auxiliary, guide. Confirm reads the slots by index, so the roles
    /// array in the constructor must keep that order.
    /// </summary>
    private readonly HerbSlot[] m_Slots;
    private readonly TextField m_Name = new(placeholder: T("为药方起个名字（可不填）"));

    /// <summary>
    /// Puts itself on the stage while being constructed, but has no buttons yet, so the caller must
    /// follow with AddButtons.
    /// </summary>
    private CureDiseaseGame(string patientText, Func<MedicinalType, List<MedicinalData>> offer, bool showsStock)
        : base(T("配药"), onClose: null)
    {
        MedicinalType[] roles = [MedicinalType.MainDrug, MedicinalType.AuxiliaryDrug, MedicinalType.DrugRecommendation];
        m_Slots = [.. roles.Select(role => new HerbSlot(role, offer, showsStock))];
        AddRange([
            new Card(Theme.Gap, framed: true) { new SectionTitle(T("病例")), Theme.Body(patientText) },
            new Spacer(),
            new Grid(columns: 3).Holding(m_Slots),
            m_Name,
            new Spacer(),
        ]);
        Stage.Current[Layer.FullScreenPanels].Add(this);
        Anim.ShowFullScreenPanel(this);
    }

    private static Person Player => Life.Instance.Self;

    /// <summary>A made-up case, with a few herbs to choose from whether the player knows them or not.</summary>
    /// <param name="onExamOver">Applies the exam's result. Without it the run is practice, and leaves no trace.</param>
    public static void StartCureDiseaseExamGame(Action? onExamOver = null)
    {
        // The same rank filters the templates, builds the case and picks the complaint, so the
        // lookup in PatientRankDes below finds its key.
        const PatientRank Rank = PatientRank.AveragePerson;
        var database = PrescriptionDatabase.Instance;
        var template = database.OrdinaryDisease.FindAll(row => row.PatientRankDes.ContainsKey(Rank)).GetRandom();
        var patient = template.CreateCase(Rank, database.MedicalOfficerIdentity.Concat(database.MedicalJobIdentity));
        var name = T("姓名：{0}", patient.Person.Name);
        var identity = T("身份：{0}", patient.Person.GetMustShowIdentity());
        var age = T("年龄：{0}", GameUtility.GetAgeToChinese(patient.Person.Age));
        // Drawn once and kept, so that the notice and the case card on the screen show the same
        // complaint.
        var complaint = template.PatientRankDes[Rank].GetRandom();
        Notice
            .Tell(DialogStyle.Official, T("病例"), T("现有一份病例描述如下"), AnimType.Scale)
            .Text(name)
            .Text(identity)
            .Text(age)
            .Text(complaint);

        var game = new CureDiseaseGame(
            $"{name}\n{identity}\u3000\u3000{age}\n{complaint}",
            role => HerbOffers.ForExam(role, patient.Effects),
            showsStock: false
        );
        // The handlers need the finished instance, which is why the buttons are added after
        // construction.
        game.AddButtons(
            T("配药"),
            prescription => game.HandIn(prescription, patient, onExamOver),
            () => game.GiveUp(onExamOver)
        );
    }

    /// <summary>Composing from the herbs that the player knows, for a waiting patient or for its own sake.</summary>
    public static void StartCureDiseaseGame(CaseVisit? visit = null)
    {
        // Describe picks a complaint at random, so its text is made once and shared by the notice
        // and the screen.
        var text = visit is null ? T("配置药方中.....") : Describe(visit);
        if (visit is not null)
            Notice.Tell(DialogStyle.Official, T("病例"), text, AnimType.Scale);
        var game = new CureDiseaseGame(text, HerbOffers.Known, showsStock: true);
        game.AddButtons(T("会试"), prescription => game.Research(prescription, visit), game.Destroy);
    }

    /// <summary>
    /// The placeholders stand out of order: identity is {3} and comes before age, {1}. The
    /// arguments must keep their positions.
    /// </summary>
    private static string Describe(CaseVisit visit) =>
        T(
            "姓名：{0}，身份：{3}，年龄：{1}。{2}",
            visit.Case.Person.Name,
            GameUtility.GetAgeToChinese(visit.Case.Person.Age),
            visit.Template.PatientRankDes[visit.Case.PatientRank].GetRandom(),
            visit.Case.Person.GetMustShowIdentity()
        );

    /// <summary>
    /// The two kinds of run differ only in the refusal title and in what follows composing or
    /// giving up.
    /// </summary>
    private void AddButtons(string refusalTitle, Action<PrescriptionData> onComposed, Action onGiveUp)
    {
        Add(
            new Grid(columns: 2, Theme.Gap)
            {
                new TextButton(T("放弃"), onGiveUp) { Role = ButtonRole.Close },
                TextButton.Primary(T("成方"), Confirm),
            }
        );

        // Tests the name before the herbs, so an unreadable name is refused even with no main herb
        // chosen. Only slot 0 is required; an empty slot 1 or 2 passes null.
        void Confirm()
        {
            // A blank name is no name: the prescription is called after its herbs.
            if (m_Name.Text.Trim() != "" && TypedNames.IsUnreadable(m_Name.Text))
                Notice.Tell(DialogStyle.Exam, refusalTitle, TypedNames.Refusal);
            else if (m_Slots[0].Herb is { } main)
                onComposed(
                    PrescriptionRules.GetPrescriptionData(main, m_Slots[1].Herb, m_Slots[2].Herb, m_Name.Text.Trim())
                );
            else
                Notice.Tell(DialogStyle.Exam, refusalTitle, T("药方配置至少需要选择一个主材！"));
        }
    }

    /// <summary>Opens a sheet that closes when this screen does.</summary>
    private void Cover(Sheet sheet) => Destroyed += sheet.Open().Close;

    private void HandIn(PrescriptionData prescription, PatientData patient, Action? onExamOver)
    {
        // Clamped before use, so an exam adds between 0 and 20 to GradeOfFemale.
        var grade = Math.Clamp(CaseGrading.GetGrade(patient, prescription), 0, 100);
        // Applied before the sheets open, so the herbs are known and the marks counted by the time
        // Finish calls onExamOver.
        if (onExamOver is not null)
        {
            foreach (var herb in prescription.Herbs)
                herb.BecomeKnown();
            Player.GradeOfFemale += ExamShare * grade;
        }
        Cover(new ShowCureDiseaseGameGrade(prescription, ShowResult));

        // Reached from the button of the first sheet, which is closed before the grade covers the
        // screen. Only an exam goes on to ask about recording; practice stops at the grade.
        void ShowResult(Sheet sheet)
        {
            sheet.Close();
            Cover(new ShowCureDiseaseGradePanel(prescription, patient, grade, Finish));
            if (onExamOver is not null)
                PrescriptionRecording.SavePrescription(prescription, isExam: true);
        }

        // Destroying the screen also closes the sheets opened through Cover. The callback comes
        // last, when the main screen is already showing.
        void Finish()
        {
            Destroy();
            MainCanvasPanel.Instance.ShowMain();
            onExamOver?.Invoke();
        }
    }

    private void Research(PrescriptionData prescription, CaseVisit? visit)
    {
        // Dividing by 5f keeps the fraction: a quality of 72 gives 14.4.
        if (prescription.Grade >= LeastMeritGrade)
            Player.Achievements.Modify(prescription.Grade / 5f);
        // The sheet passed in is ignored and stays open behind the questions, until Destroy closes
        // it with the screen.
        Cover(new ShowCureDiseaseGameGrade(prescription, _ => Record()));

        void Record()
        {
            if (visit is null)
            {
                // With no patient nothing follows the recording question, so Destroy goes along as
                // its callback and ends the screen once that is settled.
                PrescriptionRecording.SavePrescription(prescription, onAnswered: Destroy);
                return;
            }
            // Needs no callback here, because both options of the treatment question below destroy
            // the screen.
            PrescriptionRecording.SavePrescription(prescription);
            Notice
                .Ask(
                    DialogStyle.Official,
                    T("制药"),
                    T("你已研究出一个新的药方，是否要用此药方来治疗病人？"),
                    AnimType.Scale
                )
                .Option(
                    T("是的"),
                    () =>
                    {
                        // The composing screen goes first, so that the medicine order does not
                        // start beneath it.
                        Destroy();
                        MedicineOrder.MakeForPatient(prescription, visit);
                    }
                )
                .Option(T("我再想想"), Destroy);
        }
    }

    private void GiveUp(Action? onExamOver)
    {
        // An exam must still report back through its callback. The 0 is only shown; no marks are
        // added on this path.
        if (onExamOver is not null)
        {
            // Combined delegates run in order, so onExamOver runs before the screen is destroyed.
            Notice
                .Ask(DialogStyle.Exam, T("配药"), T("你放弃了考试，你获得了{0}分", 0))
                .Option(T("确定"), onExamOver + Destroy);
            return;
        }
        Destroy();
        Notice.Tell(DialogStyle.Exam, T("配药"), T("你放弃了配药练习"));
    }
}
