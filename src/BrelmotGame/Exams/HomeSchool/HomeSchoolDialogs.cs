/*
 * Decides what the status button shows a home-school pupil. ShowStatus sends her to the education
 * panel, to the search for a teacher, or, once she has a lover or is too old, to the conversion
 * dialogs. There she picks a skill, then a career, then confirms, and Conversion does the rest.
 * Declining a confirmation leads back to ShowStatus, which judges her situation afresh.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events;

namespace BrelmotGame.Exams.HomeSchool;

/// <summary>Where the status button leads while the player is in the home school.</summary>
public static class HomeSchoolDialogs
{
    private const int LastPupilAge = 40;
    private const int SkillsOffered = 3;
    private const int OrdinaryCareersOffered = 3;

    private static Person Player => Life.Instance.Self;

    public static void ShowStatus()
    {
        // Tested first, so a living teacher makes no difference here. At 40 she may still learn;
        // at 41 she may not.
        if (Player.Lover is not null || Player.Age > LastPupilAge)
            OfferConversion();
        else if (Player.Teacher is { IsDeath: false })
            PanelControl.Open<WomenEducationPanel>();
        else
            Ask(
                    T("提示"),
                    Player.Teacher is null
                        ? T("你还未有闺塾老师，先为自己寻找一位老师吧")
                        : T("你的老师去世了，要找位新老师才能继续学习")
                )
                .Option(T("寻找老师"), ChooseTeacherPanel.OpenAlone)
                .Option(T("放弃闺塾"), GiveUp);
    }

    /// <summary>
    /// Leaves the home school with the player unemployed, and records the decision.
    /// </summary>
    public static void GiveUp()
    {
        Life.Instance.SwitchLifeStatus(LifeStatus.UnEmployed);
        Notice.TellAndRecord(DialogStyle.General, T("闺塾"), T("你决定不再继续闺塾学习"));
    }

    private static Events.Question Ask(string title, string text) => Notice.Ask(DialogStyle.General, title, text);

    private static void Confirm(string question, Action confirmed) =>
        Ask(T("提示"), question).Option(T("确定"), confirmed).Option(T("我再想想"), ShowStatus);

    private static void OfferConversion()
    {
        var dialog = Ask(T("转化"), T("你已不适合继续学习，该找个职业了"));
        // Her highest skills come first, and the level shown is the one handed on to the
        // conversion.
        foreach (
            var (skill, value) in Player.KnownSkills().OrderByDescending(known => known.Value.Level).Take(SkillsOffered)
        )
            dialog.Option(
                T("找与 {0}·{1} 有关职业", skill.Name, value.GetLevelDesc()),
                () => OfferCareers(skill, value.Level)
            );
        dialog.Option(
            T("放弃转化"),
            () => Confirm(T("你确定要放弃转化吗？"), () => Life.Instance.SwitchLifeStatus(LifeStatus.UnEmployed))
        );
        // A player with no skill gets no way to put the matter off; giving up the conversion is
        // her only option.
        if (Player.FemaleSkill.Count > 0)
            dialog.Option(T("我再想想"));
    }

    private static void OfferCareers(FemaleSkill skill, int level)
    {
        var dialog = Ask(T("选择职业"), T("选择一个想要转化的职业"));
        // One weighted draw gives at most one prefect career, listed ahead of the ordinary ones.
        if (GameUtility.WeightToProbability(choice => choice.Weight, skill.PrefectConvertList) is { } match)
            Offer(match.CareerId, isPrefect: true);
        // Shuffled as a copy, because the skill's own list is shared data that must keep its
        // order.
        List<int> ordinary = [.. skill.NormalConvertList];
        Utility.Random.RealRandomList(ordinary);
        foreach (var id in ordinary.Take(OrdinaryCareersOffered))
            Offer(id, isPrefect: false);
        dialog.Option(T("我再想想"));

        void Offer(int careerId, bool isPrefect)
        {
            // An id that the career database does not know adds no option.
            if (DataBase.GetDatabase<CareerDatabase>().FindCareer(careerId) is { } career)
                dialog.Option(
                    career.Name,
                    () =>
                        Confirm(
                            T("你确定要就职{0}吗？", career.Name),
                            () => Conversion.ConvertTo(level, career, isPrefect)
                        )
                );
        }
    }
}
