/*
 * Shows one house's name boards and leads from a board to a courtesan's room. SetWhorehouse fills
 * the panel from the life's record of the house: courtesans already met lie face up, and the
 * boards left this year face down. Clicking a face-down board goes through BuyFlip, which turns it
 * in place. A face-up board opens a card, and choosing her there runs Choose, which starts the
 * visit in WhorehouseRoomPanel.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;

namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>The hall of one house, with its wall of name boards.</summary>
public sealed class WhorehouseDetailPanel : PanelControl
{
    private readonly Money m_Purse = new();
    private readonly Money m_SellArtPrice = new(justify: Align.Center);
    private readonly Money m_SellBodyPrice = new(justify: Align.Center);
    private readonly Grid m_SellArtBoards = new(columns: 3);
    private readonly Grid m_SellBodyBoards = new(columns: 3);
    private readonly Tag m_DisguiseTag = new("", Theme.Indigo);
    /// <summary>
    /// Build assigns this and the section below, so neither can be used before the panel is built.
    /// </summary>
    private ListScreen m_Screen = null!;
    private Column m_SellBodySection = null!;
    private Whorehouse m_Whorehouse = null!;
    /// <summary>
    /// Kept from the door so that Choose can hand it on to the room.
    /// </summary>
    private Disguise m_Disguise;

    /// <summary>
    /// Needs a built panel, as it writes to the screen at once. The house has to be stored before
    /// the boards and grades are read from it.
    /// </summary>
    public void SetWhorehouse(Whorehouse whorehouse, Disguise disguise)
    {
        (m_Whorehouse, m_Disguise, m_Screen.Title) = (whorehouse, disguise, whorehouse.Name);
        (m_DisguiseTag.Text, m_DisguiseTag.Visible) = (disguise.Text, disguise.Value != 0);
        // Open cards belong to boards that are about to be replaced. The copy lets Close change
        // the children during the loop.
        foreach (var card in Children.OfType<CourtesanCard>().ToList())
            card.Close();
        LoadInteractionItem();
        ShowPrices();
    }

    public override void Return() => Leave();

    protected override Widget Build()
    {
        m_Screen = new ListScreen("", Return)
        {
            Section(false, m_SellArtPrice, m_SellArtBoards),
            (m_SellBodySection = Section(true, m_SellBodyPrice, m_SellBodyBoards)),
        };
        m_Screen.Header.Add(
            new Row(Theme.Gap) { m_Purse.Growing(), m_DisguiseTag, TextButton.Small(T("介绍"), ShowGrades) }
        );
        return m_Screen;

        static Column Section(bool isSellBody, Money price, Grid boards) =>
            new(gap: 12) { new SectionTitle(WhoreData.NameOfKind(isSellBody)), price, boards };
    }

    private static bool CanPay(long price) =>
        Player.Purse.Check(price, new(T("翻牌子"), Style: DialogStyle.Whorehouse));

    /// <summary>
    /// Removes the courtesans from the very list it is given, which is the life's record, so each
    /// departure is announced once.
    /// </summary>
    private static void ReportTakenAway(List<WhoreData> courtesans)
    {
        // The names have to be gathered into a list before the removal; a lazy query would run
        // afterwards and find nobody.
        var names = courtesans
            .Where(courtesan => courtesan.IsRansom)
            .Select(courtesan => courtesan.Person?.Name)
            .ToList();
        if (courtesans.RemoveAll(courtesan => courtesan.IsRansom) > 0)
            Notice.Tell(
                DialogStyle.Whorehouse,
                T("带离"),
                T("以下姑娘已被人带离\n{0}", string.Join(IsEnglish ? ", " : "、", names))
            );
    }

    private void ShowGrades()
    {
        var dialog = Notice.Tell(DialogStyle.Whorehouse, T("介绍"), T("本楼内头衔等级"), AnimType.Scale);
        foreach (var grade in m_Whorehouse.WhorehouseGradeConfigs)
            dialog.Text(grade.Name);
    }

    private void ShowPrices()
    {
        m_Purse.SetValue(Player.Money.Value, mustShowCopper: true);
        m_SellArtPrice.SetValue(HousePrices.Flip(isSellBody: false), T("每次翻牌"));
        m_SellBodyPrice.SetValue(HousePrices.Flip(isSellBody: true), T("每次翻牌"));
    }

    /// <summary>
    /// Those taken away are dropped first, so that none of them gets a board.
    /// </summary>
    private void LoadInteractionItem()
    {
        var record = Life.Instance.RecordOf(m_Whorehouse);
        ReportTakenAway(record.WhoreDataList);
        // A courtesan whose person can no longer be found stays on record but is not shown.
        var known = record.WhoreDataList.FindAll(courtesan => courtesan.Person is not null);
        var names = Quarter.FaceDownNames(m_Whorehouse, known);

        m_SellBodySection.Visible = BuildConfiguration.Instance.R18;
        m_SellArtBoards.SetChildren(Boards(false, names));
        // Both sections draw on one list of free names, so this one skips those given to the
        // first. With four and six boards left, the first takes names 1 to 4 and this one names 5
        // to 10.
        m_SellBodyBoards.SetChildren(
            m_SellBodySection.Visible ? Boards(true, names.Skip(record.RemainingSellArtCount)) : []
        );

        List<CourtesanBoard> Boards(bool isSellBody, IEnumerable<string> freeNames) =>
            [
                .. known.Where(met => met.SellBody == isSellBody).Select(met => Flop(new(met.Person!.FirstName), met)),
                .. freeNames.Take(record.RemainingShowCount(isSellBody)).Select(name => FaceDown(name, isSellBody)),
            ];
    }

    /// <summary>
    /// The handler needs the finished board, because buying turns that same board over.
    /// </summary>
    private CourtesanBoard FaceDown(string name, bool isSellBody) =>
        new CourtesanBoard(name).With(board => board.Clicked = () => BuyFlip(board, name, isSellBody));

    private CourtesanBoard Flop(CourtesanBoard board, WhoreData courtesan)
    {
        board.Flop(
            m_Whorehouse,
            courtesan,
            () => new CourtesanCard(m_Whorehouse, courtesan, () => Choose(courtesan)).Open(this)
        );
        return board;
    }

    /// <summary>
    /// A null from Flip leaves the board face down. Otherwise only this board changes, and the
    /// purse and prices are read again.
    /// </summary>
    private void BuyFlip(CourtesanBoard board, string name, bool isSellBody)
    {
        if (Quarter.Flip(m_Whorehouse, name, isSellBody) is not { } courtesan)
            return;
        Flop(board, courtesan);
        ShowPrices();
    }

    /// <summary>
    /// The result tells the card whether the visit goes ahead. Age is tested before the purse, so a
    /// refusal on that ground never reaches the payment check.
    /// </summary>
    private bool Choose(WhoreData courtesan)
    {
        // Worked out once, so that the sum checked against the purse is the sum passed to the
        // room.
        var charge = HousePrices.Lavish(courtesan.Price);
        if (!courtesan.BothAreAdults || !CanPay(charge))
            return false;

        GetFullPanelAsync<WhorehouseRoomPanel>(room =>
        {
            // The visit is set up before the room is shown, so that it does not appear without its
            // courtesan.
            room.BeginVisit(courtesan, m_Whorehouse, m_Disguise, charge);
            room.ShowPanel();
        });
        return true;
    }
}
