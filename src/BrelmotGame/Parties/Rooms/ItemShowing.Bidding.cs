/*
 * Handles the bidding window of a shown item and the sale that ends it. OpenBidding starts the
 * clock and mixes the guests' bids into the verdicts, Record enters each bid as its line is said,
 * and the player bids through ShowBidDialog. When time is up, DecideSale lets the host choose from
 * the shared list of bids, and BidFinish queues the host's answer. Money and goods move in Sell
 * when the player is the host, and in Buy when the player is the buyer.
 */
using BrelmotGame.Crickets;

namespace BrelmotGame.Parties.Rooms;

// The bids and the sale. A guest's bid counts only once it has been said.
public sealed partial class ItemShowing
{
    private readonly List<Bid> m_Bids = [];

    public long? HighestBid => m_Bids.MaxBy(bid => bid.Price)?.Price;
    public bool HasBid => m_Bids.Exists(bid => bid.IsPlayers);
    /// <summary>
    /// One bid per showing, never on the player's own item, and only while the window is open.
    /// </summary>
    public bool PlayerMayBid => !IsPlayers && !HasBid && SecondsLeft > 0;

    // Cricket pots have a shelf of their own.
    private bool NeedsBag => Item is not CricketPotData;
    private bool Fits => !NeedsBag || !Player.Backpack.IsFull(Item, Count);

    public void ShowBidDialog()
    {
        if (!PlayerMayBid)
            return;
        var myBid = TotalPrice;
        // The picker counts in taels of 1000 coins while prices are in coins. A total of 10,000
        // gives a lowest bid of 7,500 rounded down to 7,000 and a highest of 50,000, so the picker
        // runs from 7 to 50 and starts at 10.
        var (lowest, highest) = Bids.Range(TotalPrice);
        var money = new Money(myBid, justify: Align.Center);
        var picker = new AmountPicker(T("出价（两）"), lowest / Bids.Tael, highest / Bids.Tael, myBid / Bids.Tael)
        {
            Changed = taels => money.SetValue(myBid = taels * Bids.Tael, mustShowCopper: true),
        };
        money.SetValue(myBid, mustShowCopper: true);
        visit
            .AskPaused(T("出价"), T("你可以尝试出价并购买{0}", TheItem))
            .PictureAfterTitle(Item.GetIcon())
            .Widget(money)
            .Widget(picker)
            .Option(T("出价"), () => BidAsPlayer(myBid))
            .OrThinkAgain();
    }

    private void BidAsPlayer(long price)
    {
        // Money and bag space are only checked here; nothing is paid or set aside until Buy. After
        // a refusal the bid dialog is tried again, and it stays shut if the window has closed
        // meanwhile.
        var refusal =
            !Player.Purse.Holds(price) ? T("你身上没有足够的银两")
            : !Fits ? T("你的行囊空间不足，请先腾点位置吧")
            : null;
        if (refusal is not null)
        {
            visit.AskPaused(T("出价"), refusal).Option(T("确定"), ShowBidDialog);
            return;
        }
        visit.Say(BidLine(price));
        visit.FunctionReplyReward();
        // The ratio is a whole percentage, rounded down, and decides whether a lone bid is
        // accepted: 91,000 for a total of 100,000 is 91. TotalPrice is at least one tael, so the
        // division cannot fail.
        m_Bids.Add(new Bid((int)(price * 100 / TotalPrice), price, visit.Party.SelfInfo));
        Room.Spend(RoomCosts.BidItemCost);
    }

    private string BidLine(long price) =>
        T(
            "【竞价·{0}】{1}",
            ItemName,
            Utility.Text.Format(Lines.BidMessage.GetRandom(), GameUtility.GetMoneyDesc(price))
        );

    /// <summary>Deals every guest's bid in among the verdicts, never ahead of that guest's own.</summary>
    private void OpenBidding(List<PartyMessage> verdicts)
    {
        // SecondsLeft depends on this time, so it is set before the item card is shown.
        m_ClosesAt = Clock.Time + WindowSeconds;
        visit.Screen.ShowItemCard(this);

        var lines = verdicts.ToList();
        foreach (var guest in Room.RandomPersonDic.Where(guest => guest != host))
        {
            var bid = Bids.OfGuest(guest, TotalPrice);
            // The place right after the guest's own verdict, or 0 when they gave none, since
            // FindIndex then returns -1. If the verdict is last of three lines, earliest is 3, and
            // Math.Max keeps the upper bound from falling below it, so the bid goes at the end.
            var earliest = lines.FindIndex(line => line.Person == guest.Person) + 1;
            lines.Insert(
                Chance.Between(earliest, Math.Max(earliest, lines.Count - 1)),
                new PartyMessage(guest.Person, BidLine(bid.Price)) { OnSend = () => Record(bid) }
            );
        }
        foreach (var (before, line) in lines.Zip(lines.Skip(1)))
        {
            // Two verdicts or two bids in a row follow quickly; a change from one kind to the
            // other gets a longer pause. The first line has no pause of its own set here.
            var isSameKind = verdicts.Contains(before) == verdicts.Contains(line);
            line.CustomIntervalTime = isSameKind ? Chance.Between(0, 1) : Chance.Between(1, 2);
        }
        lines.ForEach(m_Sequence.Enqueue);
    }

    /// <summary>
    /// Runs as the line's OnSend, so a guest who leaves before speaking, or whose line is given up
    /// at closing time, has made no bid.
    /// </summary>
    private void Record(Bid bid)
    {
        bid.Bidder.Status = PartyRoomStatus.Bid;
        m_Bids.Add(bid);
        Room.Spend(RoomCosts.NPCBidItemCost);
    }

    private IEnumerable<Wait> DecideSale()
    {
        if (m_Bids.Count == 0)
            m_Sequence.InputMessage(host, Lines.NoBodyCareMessage.GetRandom());
        else if (IsPlayers)
        {
            var question = AskForBuyer();
            // Play must not go on before the player has answered, since the answer is what queues
            // the host's closing line.
            yield return Wait.Until(() => question.IsClosed);
        }
        else
            BidFinish(Bids.Accepted(m_Bids) is { } bid && (Fits || !bid.IsPlayers) ? bid : null);
    }

    private Question AskForBuyer()
    {
        var dialog = visit.AskPaused(T("决定"), T("你想要将{0}出售给谁？", TheItem)).PictureAfterTitle(Item.GetIcon());
        var buyers = dialog.AddChoice(
            m_Bids.OrderByDescending(bid => bid.Price),
            bid =>
                PartyDialogs
                    .Tile(bid.Bidder, bid.Bidder.GetName())
                    .Holding(
                        new Money(bid.Price, justify: Align.Center).With(money => money.SetFontSize(Theme.CaptionSize))
                    )
        );
        dialog.Option(T("确定"), out var confirm, () => Sell(buyers.Chosen[0]));
        // Confirming reads the first chosen buyer, so the button stays off until there is one.
        confirm.Interactable = false;
        buyers.Changed = () => confirm.Interactable = buyers.HasChoice;
        return dialog.Option(T("放弃"), () => BidFinish(null));
    }

    private void Sell(Bid bid)
    {
        // The item stays in the player's bag during the bidding, so it is counted again before
        // being sold. If too few are left, the host's refusal is said and nothing changes hands.
        var isStillHeld = Player.Backpack.GetItemCount(Item) >= Count;
        BidFinish(isStillHeld ? bid : null);
        if (!isStillHeld)
            return;
        Player.Backpack.RemoveItem(Item, Count);
        Player.Purse.Receive(bid.Price);
    }

    private void BidFinish(Bid? bid)
    {
        if (bid is null)
        {
            m_Sequence.InputMessage(host, Utility.Text.Format(Lines.RefuseMessage.GetRandom(), TheItem));
            return;
        }
        var (price, buyer) = (GameUtility.GetMoneyDesc(bid.Price), Markup.Escape(bid.Bidder.Person.Name));
        var sold = Utility.Text.Format(Lines.SoldMessage.GetRandom(), TheItem, price, buyer);
        // The player's purchase hangs on the host's line and takes place only when that line is
        // shown.
        m_Sequence.InputMessage(host, sold, bid.IsPlayers ? () => Buy(bid.Price) : null);
    }

    private void Buy(long price)
    {
        // Pots skip the bag, but GetItem below runs for them as well.
        if (NeedsBag)
            Player.Backpack.AddItem(Item, Count);
        Player.GetItem(Item, Count);
        Player.Purse.Charge(price);
        Player.Mood.Modify(Chance.Between(3, 5));
    }
}
