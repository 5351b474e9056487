/*
 * Shows the strangers' messages and the player's consigned things as one list of message rows.
 * Showing the panel opens the board for the year and then calls Refresh, which rebuilds all rows
 * from the board and the chest. The rows hold no state of their own, so whatever answers,
 * consigns, withdraws or scouts has to end in Refresh or ShowLatest for the change to be seen.
 */
using BrelmotGame.Events;
using BrelmotGame.Items.Chest;

namespace BrelmotGame.Items.Circle;

/// <summary>The circle board: what strangers offer this year, and what the player has on consignment.</summary>
public sealed class CirclePanel : PanelControl
{
    private ListScreen m_Screen = null!;
    private TextButton m_Ads = null!;

    private static CircleBoard Board => Life.Instance.YearData.CircleBoard;
    private static CashBox CashBox => Player.CashBox ?? throw new InvalidOperationException("The player has no chest.");

    public override void Return()
    {
        // Without a previous panel the chest is not read at all, which matters because CashBox
        // throws when the player has none.
        if (LastPanel is null || !CashBox.IsFrozen)
        {
            base.Return();
            return;
        }

        Leave();
        ReturnMain();
        Notice.Tell(DialogStyle.Assets, T("钱柜"), T("你的钱柜已经被冻结了，请尽快存入现银解锁钱柜。"));
    }

    protected override Widget Build()
    {
        OnShow += () =>
        {
            // The board must open first, or the year's first visit would list the messages from
            // before the draw.
            Board.Open();
            Refresh();
        };
        m_Screen = new ListScreen(T("圈子"), Return, T("圈子里眼下没有新消息"));
        m_Ads = new TextButton(T("再次打探"), OfferToScoutAgain);
        var consign = TextButton.Primary(
            T("寄售"),
            () => new ConsignmentDialogs(CashBox, ShowLatest).ShowConsignmentBtn()
        );
        m_Screen.Footer.Add(new Row(Theme.Gap) { m_Ads.Growing(), consign.Growing() });
        return m_Screen;
    }

    private void Refresh()
    {
        // Strangers come first and consigned things last. Rows of things sold or withdrawn drop
        // out because the holdings are filtered anew.
        m_Screen.SetChildren([
            .. Board.Messages.Select(StrangersMessage),
            .. CashBox.Holdings.Where(thing => thing.IsConsignment).Select(OwnMessage),
        ]);
        m_Ads.Visible = CircleBoard.CanScoutAgain;
    }

    private void ShowLatest()
    {
        // Additions go to the end of their group, so the list scrolls down after it has been
        // rebuilt.
        Refresh();
        m_Screen.List.ScrollToEnd();
    }

    private Widget StrangersMessage(CircleMessage message)
    {
        // A missed message gets no mark and is told by its grey, faded row instead. Idle talk has
        // neither.
        Widget? mark = message switch
        {
            { CanReply: true } => new Tag(T("可回复"), Theme.Jade),
            { IsAnswered: true } => new Stamp(T("已回复"), fontSize: Theme.CaptionSize),
            _ => null,
        };
        var bubble = new CardButton(message.CanReply ? () => Answer(message) : null)
        {
            new Column(gap: 8) { Theme.Body(message.Text), mark?.Aligned(Align.End) },
        };
        return new MessageRow(message.Stranger, bubble).With(row =>
            (row.Grey, row.Opacity) = (message.IsMissed, message.IsMissed ? 0.6f : 1)
        );
    }

    private Widget OwnMessage(IConsignable thing)
    {
        var bubble = new CardButton(() => new ConsignmentDialogs(CashBox, Refresh).ShowReceipt(thing))
        {
            Theme.Body(T("出售{0}", thing.Name)),
        };
        return new MessageRow(Player, bubble.With(own => own.Selected = true));
    }

    private void Answer(CircleMessage message)
    {
        // The outcome is known as soon as this returns, so the Refresh below shows the new mark or
        // greys the row. A sale happens later, when the player picks the option, and therefore
        // needs its own Refresh.
        message.Answer(CashBox, onSold: Refresh);
        Refresh();
    }

    private void OfferToScoutAgain() =>
        ItemDialogs.OfferForVideo(
            DialogStyle.Assets,
            T("再次打探"),
            T("花些时间打点牙人，让他再次打探圈子消息"),
            T("算了"),
            YearKeys.CirclePanelRefresh,
            () =>
            {
                Board.ScoutAgain();
                ShowLatest();
            }
        );
}
