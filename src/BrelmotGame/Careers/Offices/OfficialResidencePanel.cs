/*
 * Shows the county office's services and, for an official, the year's court cases.
 * InputCommonPeopleInformation fills the screen; the office row leads to
 * InputGovernmentInformation, which draws the docket and adds a row for each case. While m_IsDoIt
 * is true, Return refuses to leave; opening a case or asking for one more clears it.
 */
using BrelmotGame.Events;
using BrelmotGame.Property.Geography;
using BrelmotGame.Venues;

namespace BrelmotGame.Careers.Offices;

/// <summary>The county office where the player is staying: papers, donations, the drum and, for an official, court.</summary>
public sealed class OfficialResidencePanel : OfficePanel
{
    /// <summary>An official who has sat down to work may not leave before hearing a case.</summary>
    private bool m_IsDoIt;

    protected override string Title => T("官府");

    public void InputCommonPeopleInformation()
    {
        // Cleared each time the screen is filled, so a lock from an earlier visit cannot hold the
        // player.
        m_IsDoIt = false;
        var place = Player.NowStayAreaData;
        var province = DataBase.GetDatabase<CityDataBase>().GetProvince(place.RegionIndex, place.ProvinceIndex);
        ShowServices(
            province,
            PermitRow(),
            DonationRow(province),
            new EntryRow("OfficialResidence", T("击鼓鸣冤"), Drum.Beat),
            Player.IsBeOfficial ? new EntryRow("Scribe", T("办公"), ChooseGovernmentPostBtn) : null
        );
    }

    /// <summary>Adds a kind of business, named after its forest. Each press brings one more case of it.</summary>
    public void ShowAction(string actionName) =>
        Screen.Add(new EntryRow("Scribe", ActionLabel(actionName), () => ShowCase(actionName)));

    public override void Return()
    {
        if (m_IsDoIt)
        {
            Game.Audio.PlayUISound(AudioEnum.HidePanel);
            Game.Toast.MakeText(T("既已升堂，至少审完一案再走"));
            return;
        }
        Leave();
        Open<ActivitiesPanel>();
    }

    /// <summary>
    /// Refusing the work is not free: Shirk takes 3 or 4 from Achievements.
    /// </summary>
    private void ChooseGovernmentPostBtn() =>
        Notice
            .Ask(DialogStyle.Activity, T("办公"), T("案牍堆满了桌子，都是近日需要你处理的事务，你是否要去办公？"))
            .WithIcon(ActivitiesType.OfficialResidence)
            .Option(T("是"), InputGovernmentInformation)
            .Option(T("不了"), CourtCases.Shirk);

    private void InputGovernmentInformation()
    {
        // The docket is empty when a case was already taken this year or when none fits, and both
        // end in the same notice. The lock is set only after that test, as an empty docket adds no
        // row that could clear it.
        var rows = CourtCases.DrawDocket().ConvertAll(CaseRow);
        if (rows.Count == 0)
        {
            Game.Toast.MakeText(T("今年没有新的案子了"));
            return;
        }
        m_IsDoIt = true;
        Screen.AddRange([new SectionTitle(T("待审案件")), .. rows]);
        Screen.List.ScrollToEnd();
    }

    /// <summary>
    /// Keys are forest names. An unknown one throws, and ShowAction meets that while adding the
    /// row, not when it is pressed.
    /// </summary>
    private static string ActionLabel(string actionName) =>
        actionName switch
        {
            "Military" => T("军事"),
            "DisputesAmongCivilians" => T("百姓纠纷"),
            "RitesAndMusic" => T("礼乐"),
            "HomicideCase" => T("命案"),
            "TheftFraud" => T("盗窃欺诈"),
            "Supervision" => T("检查百官"),
            "DisasterRelief" => T("赈灾"),
            _ => throw new ArgumentOutOfRangeException(nameof(actionName)),
        };

    private void ShowCase(string forest)
    {
        // Cleared before the draw, so the player may leave even if no case comes.
        m_IsDoIt = false;
        if (CourtCases.Draw(forest, docket: []) is { } hearing)
            Screen.Add(CaseRow(hearing));
    }

    private Widget CaseRow(CourtCase hearing)
    {
        // Made with an empty action first, because the real one must refer to the row in order to
        // remove it.
        var row = new EntryRow(hearing.Forest, hearing.Root.Node.DialogTitle, () => { });
        row.Clicked = () =>
        {
            m_IsDoIt = false;
            row.Destroy();
            CourtCases.Play(hearing.Root);
        };
        return row;
    }
}
