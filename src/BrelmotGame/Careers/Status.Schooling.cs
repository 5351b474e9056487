/*
 * Puts the choice of a child's path when school age comes, and carries out the answer.
 * TryOfferSchoolAgeChoice spends the choice and asks it; OfferSchoolAgeChoice builds the question
 * that fits: study or home for a girl, study or trade for a boy, or giving up his job first if he
 * has one. The answers lead to EnterPrivateSchool, LearnTrade, AskParentsConsent or StayAtHome,
 * which act on Life.Instance.Self. Learning a trade and staying at home both try a hidden career
 * before opening their usual panel.
 */
using BrelmotGame.Careers.Work;
using BrelmotGame.Events;
using BrelmotGame.MedicalCareer.Clinics;

namespace BrelmotGame.Careers;

public static partial class Status
{
    private const int SchoolAge = 8;

    /// <summary>Copper coins. A family in which no parent has more is too poor for school.</summary>
    private const int SchoolFee = 1000;

    /// <summary>Puts the once-a-life choice between study and a trade, if this is the year for it.</summary>
    public static bool TryOfferSchoolAgeChoice()
    {
        var player = Life.Instance.Self;
        // The age must match exactly, so a year that passes without this call is not made up for
        // later. The talent value shifts the year: a fix of -1 would bring the choice at 7.
        if (player.IsDecideToDo || player.Age != SchoolAge + Life.Instance.TalentValue.GoToSchoolTimeFix)
            return false;

        // Set before the question is put, so a further call returns false even while the answer is
        // pending.
        player.IsDecideToDo = true;
        new SchoolAgeChoice().Ask();
        return true;
    }

    /// <summary>The once-a-life choice between study and a trade, as the player's sex and work have it now.</summary>
    internal static Question OfferSchoolAgeChoice()
    {
        var player = Life.Instance.Self;
        // Sex is tested before work, so holding a job matters only to a boy's question.
        if (player.Gender == Gender.Female)
            return ShowFemaleStudyOrStayAtHome();
        return player.CareerPath.HasJob() ? AskToTradeJobForSchool(player) : AskStudyOrTrade();
    }

    /// <summary>A boy's choice between the private school and a trade.</summary>
    public static void ShowInformationOfStudy() => AskStudyOrTrade();

    private static Question AskStudyOrTrade()
    {
        var player = Life.Instance.Self;
        Life.Instance.ExamType = ExamType.None;
        // The richer parent decides, and a missing one counts as 0. The test is "at most", so 1000
        // coins still lead to the single trade option, while 1001 open the real choice.
        if (Math.Max(player.Father?.Money.Value ?? 0, player.Mother?.Money.Value ?? 0) <= SchoolFee)
        {
            return Notice
                .Ask(
                    DialogStyle.Exam,
                    T("私塾"),
                    T("你已到就读私塾的年纪，奈何家庭清贫，负担不起私塾的学费，不如去学门手艺傍身吧。")
                )
                .Option(T("确定"), () => LearnTrade(T("我放弃了进学，学门手艺挣口饭吃。")));
        }

        return Notice
            .Ask(DialogStyle.Exam, T("私塾"), T("你已到就读私塾的年纪，是否去私塾读书？"))
            .Option(T("万般皆下品，惟有读书高"), EnterPrivateSchool)
            .Option(
                T("读书无用，当要先学手艺"),
                () => LearnTrade(T("我不去进学，另谋出路。可先做个学徒，学门手艺傍身。"))
            );
    }

    /// <summary>A girl's choice between studying medicine, if her parents agree, and staying at home.</summary>
    public static Question ShowFemaleStudyOrStayAtHome() =>
        Notice
            .Ask(DialogStyle.Exam, T("幼学"), T("依新律，女儿八岁时可选入医馆就读幼学医理，或留在家中"))
            .Option(T("虽为女儿身，更要知书达理"), AskParentsConsent)
            .Option(T("女子无才便是德，当要留在家中"), () => StayAtHome(T("我决定留在家中")));

    /// <summary>Shows a girl the clinics at which she may study.</summary>
    public static void GoToSchool() => PanelControl.Open<StudyPlacePanel>(panel => panel.InputHospitalInformation());

    public static void ShowStartHiddenCareerDialog(Career career) =>
        Notice
            .Ask(DialogStyle.General, T("神秘人"), career.AssumeText)
            .Option(T("好"), () => StartHiddenCareer(career))
            .Option(T("取消"));

    /// <summary>
    /// Cancelling runs no action and keeps the job; a choice opened through TryOfferSchoolAgeChoice
    /// is spent all the same.
    /// </summary>
    private static Question AskToTradeJobForSchool(Person player) =>
        Notice
            .Ask(DialogStyle.Exam, T("私塾"), T("你当前已有工作，如要进入私塾读书，需要放弃工作，是否要放弃工作？"))
            .Option(
                T("是"),
                () =>
                {
                    player.CareerPath.RemoveJob();
                    // Asked again only after the job is gone, because OfferSchoolAgeChoice would
                    // return this same question for as long as HasJob is true.
                    new SchoolAgeChoice().Ask();
                }
            )
            .Option(T("取消"));

    private static void EnterPrivateSchool()
    {
        var player = Life.Instance.Self;
        Notice.Record(T("我已入私塾读书，十六岁时可参加童试。"));
        player.SchoolType = SchoolType.PrivateSchool;
        player.StudyGrade = 0;
        player.Become(LifeStatus.Study);
        (player.Father ?? player.Mother)?.Purse.Charge(SchoolFee);
    }

    private static void LearnTrade(string historyLine)
    {
        var player = Life.Instance.Self;
        Notice.Record(historyLine);
        player.SchoolType = SchoolType.None;
        player.Become(LifeStatus.LearningSkill);
        // The market for apprenticeships opens only when no hidden career was offered, so the
        // dialog and the panel do not compete.
        if (!TryOfferHiddenCareer(player))
            PanelControl.Open<FindLearningSkillsPanel>();
    }

    private static void AskParentsConsent()
    {
        var player = Life.Instance.Self;
        // One roll settles it. Consent sets the study status and opens the list of clinics;
        // refusal shows a dialog whose only option is to stay at home.
        if (Utility.Random.Probability(ParentalConsent.Chance(player)))
        {
            player.Become(LifeStatus.Study);
            GoToSchool();
            return;
        }

        var text = T(
            "我本想当一代女医悬壶济世，奈何家境清贫{0}不予同意，只得留在家中。",
            player.GetFamilyEldersAppellation().Elder
        );
        Notice
            .Ask(DialogStyle.School, T("拒绝"), text, AnimType.Scale)
            .Option(T("确定"), () => StayAtHome(T("我被迫留在家中")));
    }

    private static void StayAtHome(string historyLine)
    {
        var player = Life.Instance.Self;
        Notice.Record(historyLine);
        if (TryOfferHiddenCareer(player))
            return;
        player.SchoolType = SchoolType.None;
        player.Become(LifeStatus.UnEmployed);
        PanelControl.Open<StatusPanel>();
    }

    /// <summary>
    /// True means that the dialog was opened, not that the career was accepted. Both callers then
    /// leave their own panel closed.
    /// </summary>
    private static bool TryOfferHiddenCareer(Person player)
    {
        // The pattern turns away both a missing career and one that is not hidden, so career is
        // set and hidden from here on.
        if (
            DataBase.GetDatabase<CareerDatabase>().FindCareer(player.TalentCareerId)
            is not { CareerType: CareerType.Hidden } career
        )
            return false;
        ShowStartHiddenCareerDialog(career);
        return true;
    }

    private static void StartHiddenCareer(Career career)
    {
        Notice
            .Tell(DialogStyle.General, career.Name, T("你解锁了隐藏职业{0}", career.Name))
            .PictureAfterTitle(career.Icon)
            .Text(career.Desc);
        // A hidden career begins at its first job, so Jobs must not be empty. AssumeJob still
        // checks that job's conditions, since skipCondition keeps its default of false.
        var first = career.Jobs[0];
        AssumeJob(Life.Instance.Self, career, first, career.CompanyNames.GetRandom(), Salaries.Starting(first));
    }
}
