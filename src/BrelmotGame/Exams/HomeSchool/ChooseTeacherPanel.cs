/*
 * Lists possible teachers and takes the player through engaging one. Each showing runs Refresh,
 * which puts a skilled living mother first and then newly generated women. Pressing a row opens
 * Interview; the mother is engaged directly, while others go through AskParents, where the parents
 * pay, refuse, or are bypassed by a rewarded video. Both ways end in Engage, which sets the
 * teacher and leaves the panel.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Exams.HomeSchool;

/// <summary>Women who would teach the player, drawn anew at every showing.</summary>
public sealed class ChooseTeacherPanel : PanelControl
{
    private const int Candidates = 5;

    private ListScreen m_Screen = null!;

    /// <summary>Opens it with no screen to go back to.</summary>
    public static void OpenAlone() => Open<ChooseTeacherPanel>(panel => panel.ResetPanel());

    /// <summary>Queues a dialog about a teacher and her skills; the caller adds the options.</summary>
    public static DialogObj ShowTeacherDialog(Person person)
    {
        var dialog = DialogStylePrefab
            .Dialog(DialogType.CloseDestroy, DialogStyle.Family)
            .SetTitle(Markup.Escape(person.Name))
            .AddAvatarAfterTitle(person.Avatar)
            .AddText(T("身份：{0}", person.GetMustShowIdentity()));
        foreach (var (skill, value) in person.KnownSkills())
            dialog.AddText(T("{0}：{1}", skill.Name, value.GetLevelDesc()));
        return dialog.AddLast();
    }

    /// <summary>
    /// Goes back to the previous panel if there is one. Otherwise the teacher decides: without one
    /// the main screen shows, with one the education panel opens.
    /// </summary>
    public override void Return()
    {
        Leave();
        if (LastPanel is { } last)
            last.ShowPanel();
        else if (Player.Teacher is null)
            MainCanvasPanel.Instance.ShowMain();
        else
            Open<WomenEducationPanel>();
    }

    protected override Widget Build()
    {
        // Build only makes the screen; the rows are filled by this handler, so they change at each
        // showing.
        OnShow += Refresh;
        return m_Screen = new ListScreen(T("老师"), Return);
    }

    private void Refresh()
    {
        m_Screen.Clear();
        // A mother with no home-school skill has nothing to teach and is left out.
        if (Player.Mother is { IsDeath: false, FemaleSkill.Count: > 0 } mother)
            InputTeacherInformation(mother);
        for (var i = 0; i < Candidates; i++)
            InputTeacherInformation(TeacherGenerator.GenerateTeacher());
    }

    private void InputTeacherInformation(Person person)
    {
        // Drawn once per row and captured by the press, so that reopening the interview shows the
        // same fee.
        var fee = TeacherFee.Draw(person);
        var note = PersonRow.Facts(
            person.KnownSkills().Select(known => known.Skill.Name).Prepend(person.GetAppellationDescribe())
        );
        m_Screen.Add(new PersonRow(person, note, () => Interview(person, fee)));
    }

    private void Interview(Person person, long fee)
    {
        var dialog = ShowTeacherDialog(person);
        // The mother asks no fee and needs no consent, and as she is not a generated person, she
        // skips the PutInto step in Hire.
        if (person.Appellation == Appellation.Mother)
            dialog.AddOption(T("央求"), () => Engage(person));
        else
            dialog.AddHorizontalMoney(fee, T("聘请花费")).AddOption(T("请求聘请"), () => AskParents(person, fee));
        dialog.AddOption(T("我再想想"));
    }

    private void AskParents(Person teacher, long fee)
    {
        // OfType drops a missing parent, so the refusal below it appears only when both are null.
        var parents = new[] { Player.Father, Player.Mother }.OfType<Person>().ToList();
        if (parents.Count == 0)
        {
            Notice.Tell(DialogStyle.General, T("拒绝"), T("暂时没有人可以帮你寻找老师"));
        }
        else if (TeacherFee.PaidByParents(fee))
        {
            Hire(teacher);
        }
        else
        {
            Notice
                .Ask(
                    DialogStyle.General,
                    T("拒绝"),
                    T("家庭条件太差，{0}拒绝了你的请求", Player.GetFamilyEldersAppellation().Elder)
                )
                .AdOption(
                    T("免费聘请"),
                    () => SecondChance.Watch("HireTeacherForFree", T("免费聘请老师"), "广告拿不到", () => Hire(teacher))
                )
                .Option(T("我再想想"));
        }
    }

    private void Hire(Person teacher)
    {
        // A generated candidate belongs to no life yet, so she is put into the player's before
        // becoming the teacher.
        Life.Instance.PutInto(teacher);
        Engage(teacher);
        Notice.TellAndRecord(
            DialogStyle.General,
            T("老师"),
            T("你的{0}为你聘请了闺塾老师{1}", Player.GetFamilyEldersAppellation().Elder, teacher.Name)
        );
    }

    private void Engage(Person teacher)
    {
        // Must come before Return, which looks at the player's teacher to choose the next screen.
        Player.SetTeacher(teacher);
        Return();
    }
}
