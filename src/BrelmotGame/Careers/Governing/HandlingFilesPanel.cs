/*
 * Lists the open dossiers and plays the selected one. ShowScroll has Dossiers deal the year's new
 * cases if they have not come yet, then Refresh rebuilds the desk from Life.Dossiers and selects
 * the lowest slot. Handling a case or dealing again ends in Refresh, which keeps m_Selected in
 * step with the list. Two keys in Life.YearData govern the yearly deal and the extra one.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Careers.Governing;

/// <summary>The open dossiers as scrolls on a desk, with the details of the one picked up.</summary>
public sealed class HandlingFilesPanel : PanelControl
{
    private const float ScrollSize = 220;

    private readonly Label m_Name = Theme.Heading("").Centred();
    private readonly Stars m_Difficulty = new(0, size: 48);
    private readonly InfoRow m_YearsLeft = new(T("期限"), "");
    private ListScreen m_Screen = null!;
    private TextButton m_Handle = null!;
    private TextButton m_More = null!;
    private HandlingFiles? m_Selected;

    /// <summary>A case may have cost the player the post, and with it the hall to go back to.</summary>
    public override void Return()
    {
        // Clears the way back before base.Return runs, since AdministrationPanel is meant for a
        // player in office.
        if (!Player.CareerPath.Is(JobType.GovernmentPost))
            LastPanel = null;
        base.Return();
    }

    protected override Widget Build()
    {
        OnShow += ShowScroll;
        m_Handle = TextButton.Primary(T("处理"), Handle);
        m_More = new TextButton(T("更多卷宗"), OfferMore) { Visible = false };
        m_Screen = new ListScreen(T("卷宗"), Return, T("案头已清，来年再有新的卷宗"));
        m_Screen.Footer.Add(new Card(framed: true) { m_Name, new InfoRow(T("难度"), m_Difficulty), m_YearsLeft });
        m_Screen.Footer.Add(new Row(Theme.Gap) { m_More.Growing(), m_Handle.Growing() });
        return m_Screen;
    }

    private void ShowScroll()
    {
        var year = Life.Instance.YearData;
        // Tests the key without spending it, because Deal spends it and would deal nothing if it
        // were already gone.
        if (year.CheckFirstDoSomething(YearKeys.HandlingFiles))
        {
            // Spends the extra deal's key on the year's first deal, which shows the button. After
            // DealAgain the key is gone, so the same line hides it.
            m_More.Visible = year.IsFirstDoSomething(YearKeys.SeeHandlingFilesAds);
            Dossiers.Deal();
        }
        Refresh();
    }

    private void Refresh()
    {
        m_Screen.Clear();
        var open = Dossiers.Open;
        if (open.Count > 0)
        {
            var desk = new ChoiceGrid<HandlingFiles>(open, Scroll, columns: 3);
            desk.Choose(open[0]);
            // Attached after the first choice, so that choice cannot play the sound through this
            // handler; the Select call below fills in the details instead.
            desk.Changed = () =>
            {
                Game.Audio.PlayUISound(AudioEnum.AdministrationBtn);
                Select(desk.Chosen[0]);
            };
            m_Screen.Add(desk);
        }
        Select(open.FirstOrDefault());
    }

    private static CardButton Scroll(HandlingFiles dossier) =>
        new ItemTile(new Picture($"Governing/{dossier.Forest}Scroll", ScrollSize), dossier.ShownName);

    private void Select(HandlingFiles? dossier)
    {
        m_Selected = dossier;
        m_Name.Text = dossier?.ShownName ?? T("请选择一个卷宗");
        m_Difficulty.Count = dossier?.Difficult ?? 0;
        m_YearsLeft.Value = T("{0}年", dossier?.Time ?? 0);
        // Handle relies on this: with an empty desk m_Selected is null and the button is disabled.
        m_Handle.Enabled = dossier is not null;
    }

    private void Handle()
    {
        Game.Audio.PlayUISound(AudioEnum.DialogScale);
        // Takes the dossier off the desk before playing it, so the Refresh that follows no longer
        // lists it.
        Dossiers.Handle(m_Selected!);
        Refresh();
    }

    private void OfferMore() =>
        Notice
            .Ask(DialogStyle.Official, T("卷宗"), T("这里有几份新的卷宗，请您查阅"))
            .AdOption(T("阅卷"), () => SecondChance.Watch("RefreshFiles", T("更换卷宗"), "广告拿不到", DealAgain))
            .Option(T("不了"));

    private void DealAgain()
    {
        // Reopening the key lets ShowScroll deal again. Unhandled dossiers stay, and the new ones
        // go into free slots, so a full desk of six gains none.
        Life.Instance.YearData.Reopen(YearKeys.HandlingFiles);
        ShowScroll();
    }
}
