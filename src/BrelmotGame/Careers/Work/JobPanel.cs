/*
 * Shows the player's job and redraws it whole from the career path at each Refresh, which Build
 * ties to OnShow. Refresh lays out the job card, then the year's actions from CareerActions, then
 * the request buttons in the footer. Requests, attempts and redraws go through Run, which acts and
 * then refreshes if the panel is still open. Clerks differ throughout: they have their own
 * wording, a merit score and fewer requests.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;

namespace BrelmotGame.Careers.Work;

/// <summary>The player's job: pay, progress towards the next step, requests and the year's career actions.</summary>
public sealed class JobPanel : PanelControl
{
    private const float IconSize = 190;

    private ListScreen m_Screen = null!;

    public void Refresh()
    {
        var path = Player.CareerPath;
        // The rest of the method needs all three. Run can lead here just after the job has ended,
        // and the panel then gives way to the main screen.
        if (
            path.CurrentJobData is not { } held
            || path.GetCareer() is not { } career
            || path.GetJob<Job>() is not { } job
        )
        {
            ReturnMain();
            return;
        }

        m_Screen.Title = TitleOf(career, job);
        m_Screen.SetChildren([JobCard(held, career, job), new SectionTitle(T("今年的差事"))]);
        // The first call in a year draws the offer and stores it in held, so later refreshes show
        // the same actions until Redraw clears them.
        m_Screen.AddRange(
            CareerActions.GetRandomThing(held, job, career).Select(thing => GenerateThing(held, career, thing))
        );
        // CanRedraw requires a completed action, so the button stays away while the present offer
        // is untried.
        if (CareerActions.CanRedraw(held))
            m_Screen.Add(new TextButton(T("新任务"), OfferNewThings));
        m_Screen.Footer.SetChildren([Requests(career, job)]);
    }

    protected override Widget Build()
    {
        OnShow += Refresh;
        return m_Screen = new ListScreen("", Return);
    }

    private static string TitleOf(Career career, Job job)
    {
        if (career.IsClerk)
            return T("官 吏");
        // Only the first job of an artisan career counts as apprenticeship; from the second on,
        // the title is that of paid work.
        return career.CareerType == CareerType.Artisan && job == career.Jobs[0] ? T("学 艺") : T("营 生");
    }

    private static Widget JobCard(JobData held, Career career, Job job)
    {
        // The rank comes from GetPost, which must not be null here: a clerk's career is expected
        // to go with a government post.
        var name = career.IsClerk
            ? T("{0}·{1}", GameUtility.GetGovernmentPostRank(Player.CareerPath.GetPost()!.Rank), job.Name)
            : job.Name;
        // Progress may pass the goal, so the share is held between 0 and 1: 30 of 120 gives 0.25,
        // and 150 of 120 gives 1.
        var fraction = Math.Clamp(CareerActions.Progress(career) / job.Comprehension, 0, 1);
        return new Card(framed: true)
        {
            new Row(gap: 30)
            {
                new Picture(job.Icon, IconSize),
                new Column(gap: 6)
                {
                    Theme.Note(held.CompanyName),
                    new Button(() => JobRequests.ShowCareerPath(career))
                    {
                        new Row(gap: 10)
                        {
                            Theme.Heading(name),
                            new Picture("Kit/Next", 40) { Color = Theme.Cinnabar },
                        },
                    }.With(button => button.MinHeight = Theme.Target),
                    held.Salary == 0 ? null : new Money(held.Salary, career.IsClerk ? T("年俸") : T("年例")),
                }.Growing(),
            },
            Theme.Note(ProgressText(career, job, fraction)),
            new Bar(fraction, Theme.Jade),
        };
    }

    private static string ProgressText(Career career, Job job, float fraction)
    {
        if (career.IsClerk)
            return T("政绩：{0}", $"{fraction * 100:0}%");
        // Cut down here but rounded for a clerk: a fraction of 0.996 reads 99% here and 100%
        // there.
        var percent = $"{(int)(fraction * 100)}%";
        return job.Id == 0 ? T("学艺进度：{0}", percent) : T("感悟：{0}", percent);
    }

    /// <summary>
    /// A null entry stands for a request not on offer. A clerk can only resign, a Buddhist can seek
    /// promotion or leave, and others have all three.
    /// </summary>
    private Widget Requests(Career career, Job job) =>
        new Row(Theme.Gap)
        {
            career.IsClerk || Player.IsBeBuddhist
                ? null
                : Request(T("申请加薪"), () => Status.AskRaiseMoney(Player, isActive: true)),
            career.IsClerk ? null : Request(T("申请升职"), () => JobRequests.AskForPromotion(career, job)),
            Request(QuitLabel(career), () => JobRequests.GiveUp(career)),
        };

    private static string QuitLabel(Career career)
    {
        if (career.IsClerk)
            return T("辞官");
        return Player.IsBeBuddhist ? T("还俗") : T("放弃");
    }

    private Widget Request(string label, Action request) => TextButton.Small(label, () => Run(request)).Growing();

    /// <summary>
    /// The outcome goes only to the action whose id is stored as complete; null gives the card its
    /// button instead of a seal.
    /// </summary>
    private Widget GenerateThing(JobData held, Career career, CareerThing thing) =>
        new CareerThingCard(
            thing,
            held.CompleteThing == thing.Id ? held.IsSuccess : null,
            () => Run(() => CareerActions.Attempt(career, thing))
        );

    /// <summary>
    /// Accepting only starts the video; the redraw hangs on the callback given to
    /// SecondChance.Watch, and declining changes nothing.
    /// </summary>
    private void OfferNewThings() =>
        Notice
            .Ask(DialogStyle.Work, T("新任务"), T("这里有几项新任务"))
            .AdOption(
                T("确定"),
                () =>
                    SecondChance.Watch(
                        "NewCareerThings",
                        T("你有了新的工作任务"),
                        "播放出错",
                        () => Run(CareerActions.Redraw)
                    )
            )
            .Option(T("我再想想"));

    /// <summary>An action's results may have closed the panel, or ended the job that it shows.</summary>
    private void Run(Action action)
    {
        action();
        if (IsOpen)
            Refresh();
    }
}
