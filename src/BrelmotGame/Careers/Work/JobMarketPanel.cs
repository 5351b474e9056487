/*
 * Lists openings and takes applications, while subclasses supply the title, the careers and the
 * effect of Apply. Refresh turns each career into a row with an employer drawn for it; choosing a
 * row opens ShowJobDialog, which draws the salary, and accepting passes both to Apply. Build
 * creates m_Screen and ties Refresh to OnShow, so Refresh must not run before Build.
 */
namespace BrelmotGame.Careers.Work;

/// <summary>A list of openings, each the first step of a career. Employers are drawn anew at every visit.</summary>
public abstract class JobMarketPanel : PanelControl
{
    private ListScreen m_Screen = null!;

    protected abstract string Title { get; }
    protected abstract List<Career> Openings { get; }

    public void Refresh() => m_Screen.SetChildren(Openings.Select(GenerateItem));

    /// <summary>Even a child sent straight here finds the other choices on the way back.</summary>
    public override void Return()
    {
        Leave();
        Open<StatusPanel>();
    }

    protected override Widget Build()
    {
        OnShow += Refresh;
        return m_Screen = new ListScreen(Title, Return, T("今年没有人家招人"));
    }

    protected virtual string DrawEmployer(Career career) => JobMarket.DrawEmployer(career);

    /// <summary>The employer runs straight into the post in Chinese; English needs a line between them.</summary>
    protected virtual string ItemName(string employer, Job job) =>
        Game.Localization.Language == Language.English ? $"{employer}\n{job.Name}" : employer + job.Name;

    protected virtual string OfferTitle(string employer, Career career) =>
        Game.Localization.Language == Language.English ? career.Name : employer + career.Name;

    protected virtual long DrawSalary(Job job) => JobMarket.DrawSalary(job);

    protected abstract void Apply(Career career, string employer, long salary);

    private Widget GenerateItem(Career career)
    {
        // Drawn once for the row and captured by its action, so the list, the dialog and Apply all
        // name the same house.
        var employer = DrawEmployer(career);
        var row = new EntryRow(
            career.Icon,
            ItemName(employer, career.Jobs[0]),
            () => ShowJobDialog(employer, career),
            career.Desc
        );
        return career.CareerType == CareerType.Rare ? row.WithTrailing(new Tag(T("难得"), Theme.Ochre)) : row;
    }

    private void ShowJobDialog(string employer, Career career)
    {
        var job = career.Jobs[0];
        // Drawn each time the dialog opens, so looking at an offer again may show another sum; the
        // one on display is the one that Apply receives.
        var salary = DrawSalary(job);
        var dialog = DialogStylePrefab
            .Dialog(DialogType.OptionDestroy, DialogStyle.Work)
            .SetTitle(OfferTitle(employer, career))
            .AddImageInContent(job.Icon);
        // A salary of 0 reads as unpaid, and 1 is already shown as money.
        if (salary < 1)
            dialog.AddText(T("无薪资"));
        else
            dialog.AddHorizontalMoney(salary, T("年例"));
        dialog
            .AddSubText(T("所属"), employer)
            .AddOption(
                T("我要申请"),
                () =>
                {
                    // The panels close after Apply whatever came of it, since it returns no
                    // result.
                    Apply(career, employer, salary);
                    HideAllPanel();
                }
            )
            .AddOption(T("算了，我再看看"))
            .AddLast();
    }
}
