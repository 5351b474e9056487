/*
 * Shows the player's medical post with its progress, duties and career requests, in one layout
 * that serves both ladders. Build creates the list screen once and hooks Refresh to OnShow, so
 * each showing reads the held post afresh and rebuilds the cards and footer. Whether the post is a
 * MedicalOfficer decides the title, the footer and which duties are open. The duty handlers
 * themselves are in the other part of the class.
 */
namespace BrelmotGame.MedicalCareer.Duties;

/// <summary>The desk of a palace medical officer or a clinic's doctor: her post, her progress and her duties.</summary>
public sealed partial class MedicalOfficerPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    private static YearData ThisYear => Life.Instance.YearData;

    /// <summary>Shows the screen, or the main screen when the player holds no medical post.</summary>
    public static void Show() => GetPanelAsync<MedicalOfficerPanel>(panel => panel.ShowPanel());

    public override void ShowPanel(Action? onComplete = null)
    {
        if (MedicalPosts.Held is null)
            ReturnMain();
        else
            base.ShowPanel(onComplete);
    }

    public override void Return()
    {
        Leave();
        ReturnMain();
    }

    public void Refresh()
    {
        // Refresh is also the callback of a resignation, so the post may be gone by the time it
        // runs; the screen is then left as it was.
        if (MedicalPosts.Held is not { } post)
            return;
        MainCanvasPanel.Instance.HideMain();
        var isOfficer = post is MedicalOfficer;
        m_Screen.Title = isOfficer ? T("官府") : T("女医");
        m_Screen.SetChildren([PostCard(post), Duties(post)]);
        // Officers get the resign button alone in one column, doctors get three. Raise and
        // promotion are joined to Refresh as one delegate, so the request runs first and the desk
        // is redrawn when it returns. The cast is needed because method groups cannot be added.
        m_Screen.Footer.SetChildren([
            new Grid(isOfficer ? 1 : 3, Theme.Gap)
            {
                new TextButton(T("请辞"), () => CareerRequests.Resign(Return, Refresh)),
                isOfficer ? null : new TextButton(T("涨薪"), (Action)CareerRequests.AskForRaise + Refresh),
                isOfficer ? null : new TextButton(T("升职"), (Action)CareerRequests.AskForPromotion + Refresh),
            },
        ]);
    }

    protected override Widget Build()
    {
        OnShow += Refresh;
        return m_Screen = new ListScreen("", Return);
    }

    private static Card PostCard(IMedicalPost post)
    {
        var job = Player.CareerPath.CurrentJobData!;
        return new Card(framed: true)
        {
            new Row(gap: 30)
            {
                new Medallion(post.Icon, 180),
                new Column(gap: 8)
                {
                    Theme.Note(post is MedicalOfficer ? T("尚药局") : job.CompanyName),
                    Theme.Heading(post.Name),
                    job.Salary == 0 ? null : new Money(job.Salary, T("<size=36>年例</size>")),
                }.Growing(),
            },
            new Row(Theme.Gap)
            {
                new PostProgress(post).Growing(),
                TextButton.Small(T("职业路线"), () => CareerLadder.ShowCareerPath(post)),
            },
        };
    }

    private Grid Duties(IMedicalPost post)
    {
        var isOfficer = post is MedicalOfficer;
        // Officers may dispense from their first post, doctors from Id 1.
        var mayDispense = isOfficer || post.Id >= 1;
        // Closed duties stay visible but disabled. A doctor of Id 0 can only view prescriptions
        // and obtain herbs; at Id 2 she also has dispensing, making and cases, but not yet
        // delegation.
        return new Grid(columns: 2, Theme.Gap)
        {
            Duty("Scale", T("配置药方"), Dispensing, mayDispense),
            Duty("Scroll", T("查看药方"), ViewPrescription),
            Duty("Mortar", T("制作药材"), MakingAgent, mayDispense),
            Duty("Basket", T("获取药材"), isOfficer ? DrawHerbs : OfferTrip),
            Duty("Pulse", T("查看病例"), ViewCases, post.Id >= (isOfficer ? 1 : 2)),
            Duty("Seal", T("委派手下"), Delegate, post.Id >= (isOfficer ? 1 : 3)),
        };

        static ItemTile Duty(string picture, string label, Action action, bool isOpen = true) =>
            new(new Picture($"MedicalPost/{picture}", 190), label, action) { Enabled = isOpen, Padding = (12, 16) };
    }
}
