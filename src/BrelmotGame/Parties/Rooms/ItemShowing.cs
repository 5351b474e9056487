/*
 * Plays one showing of an item from the opening words to the sale. Play is the coroutine that sets
 * the order: the host presents the item, guests praise or appraise it, bids come in until the
 * window closes, then the sale is decided and Finish frees those involved. Guests' lines, and the
 * host's closing answer, go through one message sequence that the visit's sender empties, so what
 * is said and what takes effect stay in step. The player's own lines go straight through the
 * visit.
 */
using BrelmotGame.Exams;
using BrelmotGame.Items;
using BrelmotGame.Parties.Authored;

namespace BrelmotGame.Parties.Rooms;

/// <summary>Someone shows an item; the others appraise it, praise it and bid for it until the time is up.</summary>
public sealed partial class ItemShowing(RoomVisit visit, PersonInfo host, ShownItem shown)
{
    public const float WindowSeconds = 15;

    private const float PraiseSeconds = 5;

    private readonly MessageSequence m_Sequence = new();
    private double m_ClosesAt;

    public ItemData Item => shown.Item;
    public int Count => shown.Count;
    /// <summary>
    /// The unit price times the count, cut to whole taels but never below one: two items at 1,750
    /// make 3,500, which becomes 3,000.
    /// </summary>
    public long TotalPrice { get; } = Bids.Rounded(shown.Item.Price * shown.Count);
    public float SecondsLeft => (float)Math.Max(0, m_ClosesAt - Clock.Time);

    private static Person Player => Life.Instance.Self;
    private static PartyMessageConfig Lines => PartyMessageConfig.Lines;

    private bool IsPlayers => host.Person.IsSelf();
    private string ItemName => Markup.Escape(Item.Name);

    // The item as a sentence names it: "the Jade Pendant" in English, the bare name in Chinese.
    private string TheItem => GameUtility.TheNamed(ItemName);
    private PartyRoom Room => visit.Room;

    public IEnumerable<Wait> Play()
    {
        Log.Debug("展示物品行为");
        Room.Spend(IsPlayers ? RoomCosts.ShowItemCost : RoomCosts.NPCShowItemCost);
        host.Status = PartyRoomStatus.Bid;
        visit.SetStatus(PartyRoomStatus.Bid);
        // The sender only speaks from sequences in this list; without this the waits below on
        // queued lines would not end.
        visit.Sender.WaitToSend.Add(m_Sequence);

        // The player's own item is always open to appraisal, a guest's only half the time.
        var canAppraisal = IsPlayers || Chance.Percent(50);
        var opening = (canAppraisal ? Lines.AppraisalAndBidMessage : Lines.OnlyBidMessage).GetRandom();
        opening = Utility.Text.Format(opening, TheItem, GameUtility.GetAgeToChinese(Count));
        if (IsPlayers)
        {
            visit.Say(opening);
            visit.Say(shown);
        }
        else
        {
            m_Sequence.InputMessage(host, opening);
            var card = m_Sequence.InputMessage(host, shown, interval: 1);
            // Waits for the item's line to be dealt with. If it was abandoned, as when the host
            // has left, the showing ends before any bidding.
            yield return card.Settled;
            if (card.IsAbandon)
            {
                Finish();
                yield break;
            }
        }

        if (canAppraisal && !IsPlayers)
            OfferComment();
        // Praise is queued while the verdicts are drawn, so it comes ahead of the verdicts and
        // bids that OpenBidding adds.
        OpenBidding(canAppraisal ? DrawAppraisals() : []);
        yield return Wait.Until(() => SecondsLeft <= 0);
        // Lines still unsaid at closing time are dropped before the sale is decided, so late bids
        // do not count and the host's answer is next in the sequence.
        m_Sequence.Abandon();
        yield return RoomVisit.Run(DecideSale());
        // Finish expires the sequence, which makes the sender discard what is left in it. Without
        // this wait the host's answer, and a purchase tied to it, could be lost.
        yield return m_Sequence.Emptied;
        Finish();
    }

    private void Finish()
    {
        // Also serves the early exit, where there are no bids and only the host is set back to
        // waiting.
        foreach (var person in m_Bids.Select(bid => bid.Bidder).Append(host))
            person.Status = PartyRoomStatus.Wait;
        m_Sequence.IsExpire = true;
        Log.Debug("展示物品阶段结束");
    }

    /// <summary>The verdicts, the eldest guest's first. Those who only praise are queued at once.</summary>
    private List<PartyMessage> DrawAppraisals()
    {
        var verdicts = new List<PartyMessage>();
        var maxLevel = Appraisals.TopLevel;
        var guests = Room.PersonDic.Where(guest => guest != host).OrderByDescending(guest => guest.Person.Age);
        foreach (var (index, guest) in guests.Index())
        {
            if (index == 0)
                Appraise(guest, Appraisals.GetAppraisalPriceRatio(Appraisals.EldersLevel));
            else if (Chance.Percent(Appraisals.PercentFor(Item.Price)))
            {
                var (level, value) = Appraisals.GetRandomAppraisalInfo(maxLevel);
                // A level of 4 or 5 lowers the cap for everyone after, so later draws use only
                // levels 1 to 3.
                if (level > Appraisals.CommonLevel)
                    maxLevel = Appraisals.CommonLevel;
                Appraise(guest, value);
            }
            else
                m_Sequence.InputMessage(guest, Lines.PraiseMessage.GetRandom(), interval: Chance.Between(0, 1));
        }
        // The first verdict keeps its place; the others are shuffled so that they do not come out
        // in order of age.
        return [.. verdicts.Take(1), .. Utility.Random.Shuffled(verdicts.Skip(1))];

        void Appraise(PersonInfo guest, int value)
        {
            if (Verdict(value) is { } text)
                verdicts.Add(new(guest.Person, text) { OnSend = () => Room.Spend(RoomCosts.NPCAppraisalItemCost) });
        }
    }

    /// <summary>
    /// Gives null when no band of lines covers the value, and the callers then say nothing.
    /// </summary>
    private string? Verdict(int value) =>
        Lines.AppraisalMessage.Find(band => band.Range.IsInRange(value)) is { } found
            ? T("【鉴定·{0}】{1}", ItemName, found.Lines.GetRandom())
            : null;

    private void OfferComment()
    {
        // Without the appraisal skill the player may only praise, and has 5 seconds for it instead
        // of 15.
        if (Player.GetFemaleSkill(FemaleSkill.AppraisalId) is { } skill)
            visit.AllowReply(T("鉴定"), T("【鉴定】"), WindowSeconds, () => AppraiseAsPlayer(skill.Level));
        else
            visit.AllowReply(T("赞叹"), T("【赞叹】"), PraiseSeconds, Praise);
    }

    private void AppraiseAsPlayer(int skillLevel)
    {
        var (value, regard) = Appraisals.OfPlayer(skillLevel);
        if (Verdict(value) is { } text)
        {
            visit.Say(text);
            Room.Spend(RoomCosts.AppraisalItemCost);
            visit.FunctionReplyReward();
        }
        // The host's regard changes even if no verdict line was found. Outside skill levels 1 to 5
        // the change is 0.
        host.Person.Relationship.Modify(regard);
    }

    private void Praise()
    {
        visit.Say(Lines.PraiseMessage.GetRandom());
        // One praise in four, on average, also raises the player's Eq by 2.
        if (Chance.Percent(25))
            Player.Eq.Modify(2);
        visit.FunctionReplyReward();
    }
}
