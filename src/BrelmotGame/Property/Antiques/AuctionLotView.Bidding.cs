/*
 * Plays the open bidding for a lot, from joining to the fall of the hammer. Bid advances a Bidding
 * frame by frame and shows its countdown, while ShowBiddingControls swaps in the raise buttons
 * alongside it. Accepted bids, the player's and the rivals' alike, come back through the Raised
 * event to ShowBid. When the countdown is over, Bid hands on to Result.
 */
using BrelmotGame.Marriage;

namespace BrelmotGame.Property.Antiques;

internal sealed partial class AuctionLotView
{
    private const float SpeedAfterQuitting = 2;
    private const float BubbleRise = 750;

    private float m_Speed = 1;

    private IEnumerable<Wait> Bid()
    {
        Joined();
        var bidding = new Bidding(m_Item);
        var standing = PriceRow(m_Item.DefaultPrice, T("当前竞价"));
        bidding.Raised += () => ShowBid(standing);
        // Not waited for, so the countdown already runs while the controls change. The standing
        // row exists beforehand, so a bid made meanwhile is already in it when it appears.
        StartRoutine(ShowBiddingControls(bidding, standing));

        // The timer is stopped from counting by itself, since the loop below sets its seconds from
        // the bidding.
        m_Timer.Restart(Bidding.Seconds);
        (m_Timer.Begin, m_Timer.Visible) = (false, true);
        while (!bidding.IsOver)
        {
            yield return Wait.Frame;
            bidding.Step(Clock.DeltaTime * m_Speed);
            m_Timer.Seconds = bidding.SecondsLeft;
        }
        yield return StartRoutine(Result(isBuyItNow: false));
    }

    private IEnumerable<Wait> ShowBiddingControls(Bidding bidding, Money standing)
    {
        yield return StartRoutine(FadeControls(visible: false));

        var raise = 0L;
        var raiseRow = PriceRow(0, "");
        var atLeast = Theme.Caption(T("已是最低加价")).Centred();
        // Starting from zero, one step sets the raise to the smallest allowed and fills in both
        // labels.
        ChangeRaise(steps: 1);
        m_Prices.SetChildren([standing]);
        m_Controls.SetChildren([
            new Row
            {
                new IconButton("Kit/Minus", "-", () => ChangeRaise(-1)),
                new Column { raiseRow, atLeast }.Growing(),
                new IconButton("Kit/Plus", "+", () => ChangeRaise(1)),
            },
            new Grid(columns: 2, Theme.Gap)
            {
                new TextButton(T("放弃竞拍"), Quit),
                TextButton.Primary(T("出价"), () => PlaceBid(bidding, raise)),
            },
        ]);
        yield return StartRoutine(FadeControls(visible: true));

        void ChangeRaise(int steps)
        {
            // With a smallest raise of 100 taels, plus goes from 100 to 200, and minus at 100
            // stays at 100 instead of reaching zero.
            raise = Math.Max(raise + steps * m_Item.UpPrice, m_Item.UpPrice);
            raiseRow.SetValue(raise, T("加价"), mustShowCopper: true);
            atLeast.Opacity = raise == m_Item.UpPrice ? 1 : 0;
        }
    }

    /// <summary>
    /// The raise is added to the standing bid at the moment of the press: 100 on a standing 1,200
    /// makes a bid of 1,300. The purse is checked here but charged only when the lot is knocked
    /// down.
    /// </summary>
    private void PlaceBid(Bidding bidding, long raise)
    {
        if (!Player.Purse.Holds(m_Item.CurrentPrice + raise))
            Game.Toast.MakeText(T("你当前的加钱价格已经超出了你所能支付的范畴"));
        else
            bidding.Bit(Player, m_Item.CurrentPrice + raise);
    }

    private void Quit()
    {
        // The countdown goes on at double pace, so ten seconds pass in five. A standing bid of the
        // player's is not withdrawn and can still win.
        m_Speed = SpeedAfterQuitting;
        StartRoutine(FadeControls(visible: false, withPrices: false));
    }

    private void ShowBid(Money standing)
    {
        // Bidding sets the bidder before it raises the event, so there is somebody here.
        var bidder = m_Item.LastPerson!;
        var label = bidder == Player ? T("我出价") : T("{0}出价", bidder.Name);
        standing.SetValue(m_Item.CurrentPrice, label, mustShowCopper: true);
        m_Timer.Punch(0.5f, 0.3f);

        var bubble = new Row(gap: 14) { new AvatarIcon(bidder.Avatar, 84), new Money(m_Item.CurrentPrice, label) }
            .Padded((12, 10, 30, 10))
            .Aligned(Align.Start, Align.End);
        (bubble.Background, bubble.BorderColor, bubble.CornerRadius, bubble.Offset) = (
            Theme.Card,
            Theme.Gold,
            52,
            new Vector2(-Stage.Width, 0)
        );
        m_Stage.Add(bubble);
        bubble.StartRoutine(Float(bubble));
    }

    private static IEnumerable<Wait> Float(Widget bubble)
    {
        yield return bubble.MoveTo(Vector2.Zero, 0.3f);
        // The rise and the delayed fade start together: the bubble climbs for one second, rests
        // for one and fades during the third.
        bubble.MoveTo(new Vector2(0, -BubbleRise), 1);
        yield return bubble.FadeTo(0, 1).SetDelay(2);
        bubble.Destroy();
    }
}
