/*
 * Decides whether the player may leave for a province. Check tries the obstacles in order, and the
 * first that applies ends the attempt: already there, no carriage, no valid permit, then school or
 * a betrothal. Whoever passes, or agrees to cut those ties, goes on to Journey.GotoOutside, which
 * alone judges the distance. A scrapped carriage therefore passes here.
 */
using BrelmotGame.Careers.Justice;
using BrelmotGame.Events;
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Travel.Roads;

/// <summary>What stands between choosing a province and taking the road: the guards, school and a betrothal.</summary>
public static class Departure
{
    private const int ArrestChancePerRetry = 15;
    private const int PrisonYears = 2;
    private const int ParentsDispleasure = 25;
    private const int JiltingDisgrace = 35;

    internal static string Title => T("出城");

    internal static string NeedsCarriage => T("出城路遥遥，还是准备齐全了再上路吧。\n（请装备马车）");

    private static Life Life => Life.Instance;
    private static Person Player => Life.Self;

    /// <summary>
    /// Searched afresh at each use, and null when nobody is betrothed.
    /// </summary>
    private static Person? Betrothed =>
        Life.Persons.Values.FirstOrDefault(person => person.Appellation is Appellation.Fiancé or Appellation.Fiancée);

    public static void Check(Province province)
    {
        if (province.Key == Places.Stay)
            Refuse(T("你已在该省了"));
        else if (Player.EquipmentCar == null)
            Refuse(NeedsCarriage);
        else if (Player.ShowPermit() is not Permit.Valid and var permit)
            TurnBack(permit);
        else
            WeighTies(province);
    }

    private static void Refuse(string text) => Notice.Ask(DialogStyle.Assets, Title, text).Option(T("确定"));

    private static void TurnBack(Permit permit)
    {
        // The count is read before it is raised, so the year's first attempt carries a chance of
        // 0, the second 15 and the third 30.
        var retries = Life.YearData.GoOutOfTownWithoutPermissionNumber++;
        var isArrested = Utility.Random.Probability(ArrestChancePerRetry * retries);
        var warning = T("你被城门守卫拦了下来，守卫让你先前往衙门办理路引，再行出城，否则后果自负。");
        // A missing permit gets the warning either way; an expired one gets it only with an
        // arrest.
        if (permit == Permit.Missing)
            Refuse(warning);
        else
            Notice.Tell(
                DialogStyle.Official,
                Title,
                isArrested ? warning : T("城门守卫发现路引已然过期，便将你拦下，还是先去衙门更新路引吧。")
            );
        if (!isArrested)
            return;

        Prison.Instance.EnterPrison(PrisonYears, T("擅闯城门"));
        // An arrest also puts the player back in their own area, before the header is told to
        // change.
        Player.NowStayAreaData = Player.AreaData;
        PanelControl.HideAllPanel();
        ScreenNews.Changed(Shown.Header);
    }

    private static void WeighTies(Province province)
    {
        // Both answers are kept for CutTies, so it gives up just what the question named.
        var (isStudent, isEngaged) = (Player.SchoolType != SchoolType.None, Betrothed != null);
        if (!isStudent && !isEngaged)
        {
            Journey.GotoOutside(province);
            return;
        }

        // The case of neither tie has already left, so not engaged means a student here.
        var question =
            !isEngaged ? T("你正处学习阶段，如要出城需得辍学，是否选择出城？")
            : !isStudent ? T("你有婚约在身，如要出城需得解除婚约，是否选择出城？")
            : T("你正处学习阶段并有婚约在身，如要出城需得辍学并且解除婚约，是否选择出城？");
        Notice.Ask(DialogStyle.Official, Title, question).Option(T("我意已决"), CutTies).Option(T("我再想想"));

        // What is given up here stays given up, even if the road then proves too long.
        void CutTies()
        {
            // Each parent's regard falls once, even when both ties are cut; a missing parent is
            // skipped.
            Player.Mother?.Relationship.Modify(-ParentsDispleasure);
            Player.Father?.Relationship.Modify(-ParentsDispleasure);
            if (isEngaged)
                BreakEngagement();
            if (isStudent)
                DropOut();
            Journey.GotoOutside(province);
        }
    }

    /// <summary>
    /// Clearing SchoolType also keeps WeighTies from asking about school on the next departure.
    /// </summary>
    private static void DropOut()
    {
        (Player.SchoolType, Player.StudyGrade) = (SchoolType.None, 0);
        (Life.IsGoToSchoolForEight, Life.ExamType) = (false, ExamType.None);
        Life.SwitchLifeStatus(LifeStatus.UnEmployed);
    }

    /// <summary>
    /// The virtue is lost first, whether or not the betrothed is still found.
    /// </summary>
    private static void BreakEngagement()
    {
        Player.Virtue.Modify(-JiltingDisgrace);
        if (Betrothed is { } betrothed)
            Life.RemoveInto(betrothed);
        Life.EventInfo.SpecialEvents.RemoveAll(pending => pending.EndsOnLeavingHome);
    }
}
