/*
 * Shows one lesson as a list row and runs the dialogs that unlock or begin its skill. The lesson's
 * state, read once in the constructor, picks the control at the row's end and decides whether a
 * click offers an unlock. Unlocking by money or by video ends in Unlock, while beginning and
 * continuing a skill both go through the lesson's Take. Afterwards the owner's callback rebuilds
 * the list, so a row doesn't update itself.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;

namespace BrelmotGame.Exams.HomeSchool;

/// <summary>A skill on the home school's list, with whatever can be done about it.</summary>
public sealed class SkillRow : EntryRow
{
    private readonly Lesson m_Lesson;
    /// <summary>
    /// The home school panel passes its Refresh here, which replaces the rows, this one included.
    /// </summary>
    private readonly Action m_Changed;

    public SkillRow(Lesson lesson, Action changed)
        : base(lesson.Skill.Icon, lesson.Skill.Name, note: SkillValue.GetLevelDesc(lesson.Known?.Level ?? 0))
    {
        (m_Lesson, m_Changed) = (lesson, changed);
        // A skill not yet known or already at the top level gets no bar. The cast makes this a
        // float division, so part of a level shows as a fraction.
        if (lesson.Known is { Level: < SkillValue.MaxLevel } known)
            Add(new Bar((float)known.Value / SkillValue.ProgressPerLevel, Theme.Jade, height: 14));
        if (lesson.State == SkillState.Locked)
            Clicked = OfferUnlock;
        // TaughtThisYear has no arm of its own and falls to the last one, which gives null.
        Trailing.Add(
            lesson.State switch
            {
                SkillState.BeyondTeacher => Theme.Note(T("超出老师能力")),
                SkillState.Locked => new Row(gap: 12) { new Picture("Kit/Lock", 44), new Money(Skill.Price) },
                SkillState.Forbidden => Theme.Note(T("家长未同意")),
                SkillState.NoRoom => Theme.Note(T("已达可学上限")),
                SkillState.Mastered => Theme.Note(T("已达上限")),
                SkillState.LevelWithTeacher => Theme.Note(T("已达老师水平")),
                SkillState.Teachable => lesson.Known is null ? StartButton() : TextButton.Small(T("学习"), TakeLesson),
                _ => null,
            }
        );
    }

    private static Person Player => Life.Instance.Self;
    private FemaleSkill Skill => m_Lesson.Skill;

    /// <summary>
    /// True means the player has been told and the caller must stop.
    /// </summary>
    private static bool RefuseIfFull()
    {
        if (Lesson.FreePlaces > 0)
            return false;

        Notice.Tell(
            DialogStyle.General,
            T("学习"),
            T(
                "学艺在精不在多，你已习得{0}项闺塾技艺，不可再学了",
                GameUtility.GetAgeToChinese(Player.FemaleSkill.Count)
            )
        );
        return true;
    }

    private TextButton StartButton()
    {
        // The label's margin of 50 leaves room for the 44 wide picture at the start of the button.
        var button = TextButton.Small(T("入门"), OfferStart);
        button.BorderColor = button.Label.Color = new SKColor(49, 89, 92);
        button.Label.Margin = (50, 0, 0, 0);
        button.Add(new Picture("SmallGame/GettingStart", 44).Aligned(Align.Start, Align.Center));
        return button;
    }

    private void TakeLesson() => m_Lesson.Take(m_Changed);

    private void OfferStart()
    {
        var text =
            Lesson.FreePlaces > 1
                ? T("确定要入门{0}吗？", Skill.Name)
                : T("你最多只能再学习一项技能了，确定要入门{0}吗？", Skill.Name);
        Notice.Ask(DialogStyle.General, T("提示"), text).Option(T("入门"), TakeLesson).Option(T("我再想想"));
    }

    private void OfferUnlock() =>
        Notice
            .Ask(DialogStyle.General, T("解锁"), T("是否要解锁{0}？", Skill.Name))
            .Money(Skill.Price, T("花费"))
            .Option(T("解锁"), UnlockForMoney)
            .AdOption(T("免费解锁"), UnlockForVideo)
            .Option(T("我再想想"));

    private void UnlockForMoney()
    {
        if (RefuseIfFull())
            return;

        // The purse is only checked here; the charge waits for Unlock, so backing out of the next
        // dialog costs nothing.
        if (!Player.Purse.Check(Skill.Price, new(T("学习"))))
            return;
        // RefuseIfFull has already ruled out zero places, so the other branch means this skill
        // takes the last one.
        if (Lesson.FreePlaces > 1)
            Unlock(Skill.Price);
        else
            Notice
                .Ask(DialogStyle.General, T("提示"), T("你只能再学习一项技能了，确定学习这个吗？"))
                .Option(T("解锁"), () => Unlock(Skill.Price))
                .Option(T("我再想想"));
    }

    private void UnlockForVideo()
    {
        // Room is checked before the video starts, so that nobody watches one for a skill she
        // can't take.
        if (!RefuseIfFull())
            SecondChance.Watch(
                "UnlockFemaleSkillForFree",
                T("免费解锁结束女学技能"),
                "广告拿不到",
                () => Unlock(price: 0)
            );
    }

    private void Unlock(long price)
    {
        // Zero progress is given here, as unlocking only makes the skill known. The callback comes
        // last so that the rebuilt list sees both the new skill and the lighter purse.
        Player.LearnFemaleSkill(Skill.Id, 0);
        Player.Purse.Charge(price);
        m_Changed();
    }
}
