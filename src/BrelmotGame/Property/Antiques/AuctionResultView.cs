/*
 * Shows how a lot ended, as an overlay that its owner drives in two steps: Strike fades it in and
 * swings the hammer, then Announce stamps the verdict and names the buyer. The item must be
 * settled before construction, because the constructor already picks the verdict and leaves out
 * hammer and block for an unsold lot.
 */
namespace BrelmotGame.Property.Antiques;

/// <summary>The hammer, the verdict and who bought the lot, laid over the piece.</summary>
internal sealed class AuctionResultView : Stack
{
    private readonly AuctionItem m_Item;
    private readonly bool m_IsBuyItNow;
    private readonly Picture m_Hammer = new("Auction/Hammer", 260) { Offset = new Vector2(40, 20) };
    private readonly Stamp m_Verdict;

    public AuctionResultView(AuctionItem item, bool isBuyItNow)
    {
        (m_Item, m_IsBuyItNow) = (item, isBuyItNow);
        (Background, Opacity) = (Theme.Card.Faded(0.85f), 0);
        m_Verdict = IsSold ? new Stamp(T("成交"), fontSize: 64) : new Stamp(T("流拍"), Theme.SoftInk, 64);
        m_Verdict.Visible = false;
        if (IsSold)
            AddRange([
                new Picture("Auction/Block", 240) { Offset = new Vector2(-14, 130) }.Centered(),
                m_Hammer.Centered(),
            ]);
        Add(m_Verdict);
    }

    /// <summary>
    /// A lot is sold once anybody has made a counting bid or the player has bought it outright.
    /// </summary>
    private bool IsSold => m_Item.LastPerson != null;

    public IEnumerable<Wait> Strike()
    {
        const int strokes = 3;

        this.FadeTo(1, 1);
        // An unsold lot skips the loop and returns at once. Otherwise three strokes of 0.35
        // seconds up and 0.12 down take about 1.4 seconds, during which the overlay fades in.
        for (var i = 0; IsSold && i < strokes; i++)
        {
            yield return Swing(0, 1, 0.35f);
            yield return Swing(1, 0, 0.12f);
        }

        // A lift of 0 is the resting place at (40, 20); a lift of 1 tilts the hammer 45 degrees
        // and raises it by 90 to (40, -70).
        Tween Swing(float from, float to, float seconds) =>
            Tween.To(
                m_Hammer,
                from,
                to,
                seconds,
                lift => (m_Hammer.Rotation, m_Hammer.Offset) = (45 * lift, new Vector2(40, 20 - 90 * lift))
            );
    }

    public IEnumerable<Wait> Announce()
    {
        (m_Verdict.Visible, m_Verdict.Scale) = (true, Vector2.Zero);
        m_Verdict.MoveTo(new Vector2(0, -140), 0.5f);
        yield return m_Verdict.ScaleTo(2, 0.5f);
        yield return m_Verdict.ScaleTo(1.5f, 0.3f);
        yield return this.FadeTo(0, 1).SetDelay(2);
        // Without a buyer the overlay stays faded out and the piece is seen again until the lot
        // leaves.
        if (m_Item.LastPerson is not { } buyer)
            yield break;

        var (name, price) = (Markup.Escape(buyer.Name), GameUtility.GetMoneyDesc(m_Item.CurrentPrice));
        var sentence = Theme
            .Heading(
                m_IsBuyItNow ? T("本拍卖品被{0}以{1}一口价拍下", name, price) : T("本拍卖品被{0}以{1}拍下", name, price)
            )
            .Centred()
            .Centered();
        sentence.Scale = Vector2.Zero;
        // Replaces hammer, block and verdict while the overlay is transparent, so the swap isn't
        // seen.
        SetChildren([sentence]);
        this.FadeTo(1, 1);
        sentence.ScaleTo(1, 0.3f).SetDelay(1);
    }
}
