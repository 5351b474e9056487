/*
 * Fills the list of occupations open to the player, judged by gender, schooling, age and fitness
 * for clerk's work. Build hooks the filling to OnShow, so the rows are worked out again on showing
 * and follow changes in the player. Each row either switches to another panel or, for home
 * schooling, asks for confirmation first.
 */
using BrelmotGame.Events;
using BrelmotGame.Exams.HomeSchool;
using BrelmotGame.MedicalCareer.Clinics;

namespace BrelmotGame.Careers.Work;

/// <summary>Where a player without an occupation chooses what to look for.</summary>
public sealed class StatusPanel : PanelControl
{
    private const int LastApprenticeAge = 10;
    private const int FirstPupilAge = 8;
    private const int LastEnrolmentAge = 19;

    private ListScreen m_Screen = null!;

    public void InputStatusInformation()
    {
        // Without this, a second showing would append the same rows again.
        m_Screen.Clear();
        if (Player is { Gender: Gender.Female, SchoolId: not Person.NoId })
            m_Screen.Add(
                new EntryRow(
                    "Hospital",
                    T("医馆"),
                    () => SwitchTo<StudyPlacePanel>(panel => panel.InputJobHospital()),
                    T("学以致用，坐堂行医")
                )
            );
        // Both ends of the age range count, so 8 and 19 qualify. This row is independent of the
        // last one: a girl of 9 with SchoolId -1 is offered both home schooling and an
        // apprenticeship.
        if (Player is { Gender: Gender.Female, SchoolId: -1, Age: >= FirstPupilAge and <= LastEnrolmentAge })
            m_Screen.Add(new EntryRow("FemaleSkill", T("闺塾"), OfferHomeSchool, T("请位老师，在家习艺")));
        if (JobMarket.MayBeClerk(Player))
            m_Screen.Add(
                new EntryRow("When", T("当差"), () => SwitchTo<DutyDifferencePanel>(), T("凭秀才功名，到县衙谋个差事"))
            );

        // Exactly one of these two rows is added: at 10 the player still sees the apprenticeship,
        // from 11 on the trades.
        m_Screen.Add(
            Player.Age > LastApprenticeAge
                ? new EntryRow(
                    "MakeALiving",
                    T("营生"),
                    () => SwitchTo<EarnALivingPanel>(),
                    T("三百六十行，寻一行安身")
                )
                : new EntryRow(
                    "ImperialExamination",
                    T("学艺"),
                    () => SwitchTo<FindLearningSkillsPanel>(),
                    T("拜个师傅，学门手艺")
                )
        );
    }

    protected override Widget Build()
    {
        // The handler needs m_Screen, which the next line assigns, so it must not run before Build
        // has returned.
        OnShow += InputStatusInformation;
        return m_Screen = new ListScreen(T("职业"), Return);
    }

    private void OfferHomeSchool() =>
        Notice
            .Ask(DialogStyle.General, T("闺塾"), T("你确定要进行闺塾内容吗？"))
            .Option(
                T("确定"),
                () =>
                {
                    HidePanel();
                    WomenEducationPanel.StartWomenEducation();
                }
            )
            .Option(T("我再想想"));
}
