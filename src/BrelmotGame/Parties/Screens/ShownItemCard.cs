using BrelmotGame.Parties.Rooms;

namespace BrelmotGame.Parties.Screens;

/// <summary>The item that is up for bids, pinned above the talk until its time runs out.</summary>
public sealed class ShownItemCard : EntryRow
{
    private readonly ItemShowing m_Showing;
    private readonly Money m_HighestBid = new(0, "/");
    private readonly Bar m_Time = new(1, Theme.Gold, height: 14);
    private readonly Tag m_Mark = new(T("出价"), Theme.Cinnabar);
    private long? m_ShownBid;

    public ShownItemCard(ItemShowing showing)
        : base(new Picture(showing.Item.GetIcon(), Theme.IconSize), Markup.Escape(showing.Item.Name))
    {
        m_Showing = showing;
        // Before the first bid only the slash shows, not an amount of nothing.
        m_HighestBid.SetValue(0, "/");
        AddRange([m_HighestBid, m_Time]);
        WithTrailing(Theme.Note($"×{showing.Count}"), m_Mark);
    }

    protected override void Update()
    {
        m_Time.Value = m_Showing.SecondsLeft / ItemShowing.WindowSeconds;
        Clicked = m_Showing.PlayerMayBid ? m_Showing.ShowBidDialog : null;
        m_Mark.Visible = m_Showing.PlayerMayBid || m_Showing.HasBid;
        if (m_Showing.HasBid)
            (m_Mark.Text, m_Mark.Opacity) = (T("已出价"), 0.7f);
        if (m_Showing.HighestBid is { } highest && highest != m_ShownBid)
        {
            m_ShownBid = highest;
            m_HighestBid.SetValue(highest);
        }
        if (m_Showing.SecondsLeft <= 0)
            Destroy();
    }
}
