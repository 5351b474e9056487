/*
 * Runs an auction as a queue of lots, showing one AuctionLotView at a time. StartGame fills the
 * queue and calls Transition, which each lot calls again through Finished until the queue is empty
 * and the panel closes. StartGame needs the screen that Build creates.
 */
namespace BrelmotGame.Property.Antiques;

/// <summary>The government auction: puts the lots on one after another.</summary>
public sealed class AuctionHousePanel : PanelControl
{
    private readonly Queue<AuctionItem> m_AuctionItems = [];
    private readonly Money m_Purse = new(justify: Align.End);
    private Screen m_Screen = null!;
    private AuctionLotView? m_Lot;

    public void StartGame(IEnumerable<AssetData> pieces)
    {
        // Drops lots left from an earlier auction, which would otherwise come up before the new
        // ones.
        EndAuction();
        foreach (var piece in pieces)
            m_AuctionItems.Enqueue(new AuctionItem(piece));
        Transition();
    }

    public override void Return()
    {
        EndAuction();
        base.Return();
    }

    /// <summary>Also ends the auction when something else closes every panel.</summary>
    public override void ResetPanel()
    {
        EndAuction();
        base.ResetPanel();
    }

    protected override Widget Build() => m_Screen = new Screen(T("拍卖会"), Return) { m_Purse };

    private void EndAuction()
    {
        m_AuctionItems.Clear();
        m_Lot?.Destroy();
    }

    private void Transition()
    {
        // Destroying the old lot also stops its routines, so they can't run on beside the next
        // one.
        m_Lot?.Destroy();
        // Joining the previous lot hid the button, so it is shown again for the next lot.
        m_Screen.CloseButton.Visible = true;
        if (!m_AuctionItems.TryDequeue(out var item))
        {
            Return();
            Notice.Tell(DialogStyle.General, T("拍卖会"), T("今年的拍卖会到此结束，请明年再来"), AnimType.Scale);
            return;
        }

        ShowPurse();
        m_Lot = new AuctionLotView(item)
        {
            Joined = () => m_Screen.CloseButton.Visible = false,
            Settled = ShowPurse,
            Finished = Transition,
        };
        m_Screen.Add(m_Lot.Growing());
    }

    private void ShowPurse() => m_Purse.SetValue(Player.Money.Value, T("现银"), mustShowCopper: true);
}
