/*
 * Shows the year's waiting patients as cards and runs the treatment of the one chosen. The list
 * lives in the year data: showing the panel may empty it, and InitCase then fills it once a year
 * from CaseDraw. Treat wraps a patient in a CaseVisit that carries the grading and both outcomes,
 * and hands that visit to whichever way of treating is picked. A cure removes the patient, while a
 * failure leaves the card in place.
 */
using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Composing;
using BrelmotGame.Healing.Making;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.MedicalCareer.Prescriptions;
using static BrelmotGame.MedicalCareer.MedicalDialogs;

namespace BrelmotGame.MedicalCareer.Cases;

/// <summary>The year's patients, and the three ways of treating one.</summary>
public sealed class SeeDoctorPanel : PanelControl
{
    private const float MedicineListHeight = 620;

    private ListScreen m_Screen = null!;

    private static YearData ThisYear => Life.Instance.YearData;

    public void InitCase()
    {
        // The key is used up by this test, so patients are drawn once under it. Held must not be
        // null here.
        if (ThisYear.IsFirstDoSomething(YearKeys.ViewCases))
        {
            ThisYear.WaitingPatients.AddRange(CaseDraw.YearsCases(MedicalPosts.Held!));
            ShowUI();
        }
        else if (ThisYear.WaitingPatients.Count == 0)
        {
            Tell(T("看病"), T("不知为何，并没有病人来找你看诊。"));
            Return();
        }
    }

    protected override Widget Build()
    {
        OnShow += () =>
        {
            // Dismissal reopens this key, so patients of a lost post are cleared at the next
            // showing. This has to run before InitCase, or the fresh patients would be wiped with
            // their key already spent.
            if (ThisYear.IsFirstDoSomething(YearKeys.OpenSeeDoctorPanel))
                ThisYear.WaitingPatients.Clear();
            ShowUI();
        };
        return m_Screen = new ListScreen(T("病 历"), Return, T("今年的病人都已痊愈"));
    }

    private static void ChooseMedicine(CaseVisit visit)
    {
        var stock = Player.Backpack.GetItem(ItemType.Medicine);
        // The pattern asks for at least one medicine. The stock itself is kept for the counts on
        // the tiles.
        if (stock.Keys.OfType<MedicineData>().ToList() is not [_, ..] medicines)
        {
            Tell(T("取药"), T("你的背包中没有可用的药剂哦。"));
            return;
        }

        var choice = new ChoiceGrid<MedicineData>(
            medicines,
            medicine => new ItemTile(medicine.GetIcon(), Markup.Escape(medicine.Name), badge: $"{stock[medicine]}"),
            columns: 3
        );
        Ask(T("取药"), T("你想取什么药给他治病？"))
            .Widget(new ScrollView { MaxHeight = MedicineListHeight }.Holding([choice]))
            .Option(T("确定"), Administer)
            .Option(T("我再想想"));

        void Administer()
        {
            // Matches exactly one chosen medicine. Otherwise the method leaves before anything is
            // taken from the backpack.
            if (choice.Chosen is not [var medicine])
            {
                Tell(T("取药"), T("你没有选择药品哦。"));
                return;
            }
            // The dose is spent before the result is known, so a failed treatment uses it up too.
            Player.Backpack.RemoveItem(medicine, 1);
            MedicineOrder.AttendPatient();
            visit.Treat(medicine);
        }
    }

    /// <summary>
    /// Builds the cards anew from the year data, so it must be called after every change to the
    /// list. Build must have set m_Screen first.
    /// </summary>
    private void ShowUI() =>
        m_Screen.SetChildren(ThisYear.WaitingPatients.Select(patient => new CaseCard(patient, () => Treat(patient))));

    private void Treat(WaitingPatient patient)
    {
        var visit = new CaseVisit(
            patient.Template,
            patient.Case,
            medicine => CaseGrading.GetGrade(patient.Case, medicine),
            Cured,
            () => CaseResults.Failed(patient.Case)
        );
        var question =
            patient.Case.Person.Gender == Gender.Female
                ? T("你想用什么治疗手段来治疗她呢？")
                : T("你想用什么治疗手段来治疗他呢？");
        var dialog = Ask(T("治疗"), question)
            .Option(T("取药"), () => ChooseMedicine(visit))
            .Option(T("制药"), () => MedicalSkillPanel.OpenIfWritten(this, book => book.ListForPatient(visit)));
        // This only looks at the key; Compose uses it up. Opening the dialog and backing out
        // therefore keeps the year's one chance.
        if (ThisYear.CheckFirstDoSomething(YearKeys.Dispensing))
            dialog.Option(T("配药"), Compose);
        dialog.Option(T("我再想想"));

        void Compose()
        {
            if (ThisYear.IsFirstDoSomething(YearKeys.Dispensing))
                CureDiseaseGame.StartCureDiseaseGame(visit);
        }

        void Cured()
        {
            CaseResults.Cured(patient.Case);
            // Removal comes before ShowUI, or the cured patient's card would be drawn again.
            ThisYear.WaitingPatients.Remove(patient);
            ShowUI();
        }
    }
}
