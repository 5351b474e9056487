/*
 * Starts a girl's home schooling and shows her teacher with the skills that either of them knows.
 * StartWomenEducation either engages a teacher and opens this panel or sends the player to choose
 * one. Refresh rebuilds everything on showing and after a lesson or unlock, since it is handed to
 * the rows as their callback. The teacher's card leads on to changing teacher or to the orders
 * panel.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Exams.HomeSchool;

/// <summary>A girl's home school: her teacher, and the skills that either of them knows.</summary>
public sealed class WomenEducationPanel : PanelControl
{
    /// <summary>A father of at least this standing engages a teacher unasked.</summary>
    private const float ProvidingScore = 6;

    /// <summary>
    /// Set by Build, so Refresh may only run after it.
    /// </summary>
    private ListScreen m_Screen = null!;

    private static FemaleSkillsDatabase Skills => DataBase.GetDatabase<FemaleSkillsDatabase>();

    public static void StartWomenEducation()
    {
        Life.Instance.SwitchLifeStatus(LifeStatus.WomenEducation);
        // A missing father counts like a poor one. A score of exactly 6 still brings a teacher.
        if (Player.Father is not { } father || GameUtility.GetAiScore(father) < ProvidingScore)
        {
            Notice.Tell(DialogStyle.General, T("老师"), T("你当前家境不好，父母没能给你请闺塾老师，需要你自己去找"));
            ChooseTeacherPanel.OpenAlone();
            return;
        }

        var teacher = TeacherGenerator.GenerateTeacher();
        Life.Instance.PutInto(teacher);
        Player.SetTeacher(teacher);
        Notice.TellAndRecord(
            DialogStyle.General,
            T("老师"),
            T("你的{0}为你找来了一名闺塾老师，名叫{1}", Player.GetFamilyEldersAppellation().Elder, teacher.Name)
        );
        Open<WomenEducationPanel>();
    }

    public override void Return()
    {
        Leave();
        MainCanvasPanel.Instance.ShowMain();
    }

    public void Refresh()
    {
        m_Screen.Clear();
        m_Screen.Header.Clear();
        // A dead teacher counts as none. Both header and list are already cleared by now, so
        // nothing of hers stays behind the question.
        if (Player.Teacher is not { IsDeath: false } teacher)
        {
            AskForTeacher();
            return;
        }

        m_Screen.Header.Add(TeacherCard(teacher));
        m_Screen.Header.Add(new SectionTitle(T("技艺")));
        // False sorts before true, so skills known to both come first, then those only the teacher
        // knows, then those only the pupil knows. OrderBy is stable, which keeps the database's
        // order within each group.
        m_Screen.SetChildren(
            Skills
                .FemaleSkillTypes.SelectMany(
                    type => type.FemaleSkills,
                    (type, skill) => new Lesson(type, skill, teacher)
                )
                .Where(lesson => lesson.Taught is not null || lesson.Known is not null)
                .OrderBy(lesson => (lesson.Taught is null, lesson.Known is null))
                .Select(lesson => new SkillRow(lesson, Refresh))
        );
    }

    protected override Widget Build()
    {
        OnShow += Refresh;
        return m_Screen = new ListScreen(T("闺 塾"), Return, emptyText: T("还是先找位老师吧"));
    }

    private void AskForTeacher() =>
        Notice
            .Ask(DialogStyle.General, T("提示"), T("你还没有找到闺塾老师教导，也就无法学习技巧了"))
            .Option(
                T("寻找老师"),
                () =>
                {
                    HidePanel();
                    ChooseTeacherPanel.OpenAlone();
                }
            )
            .Option(
                T("放弃闺塾"),
                () =>
                {
                    // The panel is left before the dialog about giving up opens, so that dialog
                    // doesn't appear over a school without a teacher.
                    Return();
                    HomeSchoolDialogs.GiveUp();
                }
            )
            .Option(T("我再想想"), Return);

    /// <summary>
    /// Regard is divided by 100 to give the bar its fraction.
    /// </summary>
    private PersonRow TeacherCard(Person teacher) =>
        new(teacher, teacher.GetAppellationDescribe(), () => Visit(teacher))
        {
            new StatBar(teacher.GetRelationShipDescribe(), teacher.Relationship.Value / 100),
        };

    private void Visit(Person teacher) =>
        ChooseTeacherPanel
            .ShowTeacherDialog(teacher)
            .AddOption(T("更换老师"), () => SwitchTo<ChooseTeacherPanel>())
            .AddOption(T("赚取收入"), AskForOrders);

    private void AskForOrders()
    {
        // Orders are drawn from these shared skills alone. Having one doesn't promise an order, as
        // its difficulty may not fit, so the orders panel handles an empty list too.
        if (Orders.SharedSkills().Count > 0)
            SwitchTo<WomenEducationOrderPanel>();
        else
            Notice.Tell(DialogStyle.General, T("提示"), T("你的老师暂时没有办法向你提供订单"));
    }
}
