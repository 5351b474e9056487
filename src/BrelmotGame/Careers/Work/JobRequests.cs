/*
 * Answers the player's requests about the job they hold: asking for promotion, giving the job up,
 * and viewing the rungs of the career. Each public method picks a case from the career or the
 * player and replies with a notice or hands over to another class. Giving up changes the player's
 * state only in the callback of a confirmed question, through Quit or LeaveTemple.
 */
using BrelmotGame.Careers.Governing;
using BrelmotGame.Events;
using BrelmotGame.Marriage;
using BrelmotGame.Venues;

namespace BrelmotGame.Careers.Work;

/// <summary>What the player can ask about the present job.</summary>
public static class JobRequests
{
    private const int ComprehensionLostByQuitting = 10;
    /// <summary>
    /// Must equal the number of unranked titles at the head of OfficialLadder, because
    /// ShowCareerPath skips that many.
    /// </summary>
    private const int UnrankedTitles = 3;

    private static Person Player => Life.Instance.Self;

    private static string[] OfficialLadder =>
        [
            T("胥吏（不入流）"),
            T("管年（不入流）"),
            T("经承（不入流）"),
            T("县主簿（正九品）"),
            T("县丞（正八品）"),
            T("知县（正七品）"),
            T("知府（从四品）"),
            T("巡抚（从二品）"),
            T("总督（正二品）"),
            T("直隶总督（从一品）"),
            T("大学士兼直隶总督（正一品）"),
        ];

    public static void AskForPromotion(Career career, Job job)
    {
        // Progress equal to the job's requirement is enough: with 50 required, 50 passes and 49 is
        // refused.
        if (CareerActions.Progress(career) >= job.Comprehension)
            Status.AskForPromotion(Player, isActive: true);
        else
            Notice.Tell(DialogStyle.Work, T("申请升职"), T("你的感悟不够，无法升职"), AnimType.Scale);
    }

    public static void GiveUp(Career career)
    {
        // The order decides the case: a clerk is sent to the magistrate even if also a Buddhist,
        // and the apprentice question is what remains for everyone else.
        if (career.IsClerk)
            Resignation.AskMagistrate();
        else if (Player.IsBeBuddhist)
            Notice.Put(
                Question
                    .Ask(DialogStyle.Work, T("寺庙"))
                    .Text(T("你是否要离开佛门，还俗入世？"))
                    .Option(T("是"), LeaveTemple)
                    .Option(T("不了"))
            );
        else
            Notice.Confirm(DialogStyle.Work, T("学艺"), T("你确定要放弃学艺吗"), () => Quit(career));
    }

    /// <summary>Shows the rungs of a career. A clerk's go on into the ranked posts.</summary>
    public static void ShowCareerPath(Career career)
    {
        // A post that isn't found gives null, which doesn't equal Unranked, so such a clerk sees
        // the ladder from the fourth title, 县主簿, onwards.
        var isUnranked =
            DataBase.GetDatabase<GovernmentPostDatabase>().GetGovernmentPost(career.GovernmentPostId)?.Rank
            == PostRank.Unranked;
        var rungs = career.IsClerk
            ? OfficialLadder.Skip(isUnranked ? 0 : UnrankedTitles)
            : career.Jobs.Select(job => job.Name);
        Notice.Put(
            Question
                .Tell(CareerActions.StyleOf(career), T("{0}职业路线", career.Name), AnimType.Scale)
                .Widget(Theme.Body(string.Join("\n↓\n", rungs)).Centred())
        );
    }

    private static void Quit(Career career)
    {
        Player.CareerPath.ModifyComprehension(career.Id.ToString(), -ComprehensionLostByQuitting);
        Player.LeaveWork();
        PanelControl.HideAllPanel();
        Notice.Record(T("我放弃了学艺。"));
    }

    private static void LeaveTemple()
    {
        Notice.Put(
            Question
                .Tell(DialogStyle.Activity, T("还俗"))
                .WithIcon(ActivitiesType.Temple)
                .Text(T("住持给你备好行李，目送你离了山门。"))
        );
        Player.ReturnToLayLife();
        Player.Become(LifeStatus.UnEmployed);
        PanelControl.HideAllPanel();
        Notice.Record(T("我告别了住持，还俗重入尘世。"));
    }
}
