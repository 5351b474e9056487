/*
 * Plays out conversations on a theme, opened by a guest or by the player. Chat picks one of the
 * theme's chats, and StartDialogue queues the guests' lines, replies and answers included, in one
 * MessageSequence; the sender lets them out while Chat waits on the sequence's progress. Costs,
 * warming and the player's reply window hang on callbacks given along with the lines. Once the
 * sequence is marked IsExpire the chat is over, and Answer checks that mark to decide where the
 * opener's follow-up goes.
 */
using BrelmotGame.Parties.Authored;

namespace BrelmotGame.Parties.Rooms;

// Conversations on a theme.
public sealed partial class RoomVisit
{
    private const float ChatNearlyOver = 0.8f;
    private const int ActivityInChatPercent = 30;
    private const int InterruptionPercent = 30;
    private const int FirstReplyDepth = 2;
    private const float PaceAwaitingPlayer = 0.5f;

    /// <summary>Two replies in random order are sure to be said, a third half the time, a fourth one time in three.</summary>
    private static IEnumerable<Reply> Spoken(List<Reply> replies) =>
        Utility
            .Random.Shuffled(replies)
            .Where((_, position) => position <= 1 || Utility.Random.Probability(1.0 / position));

    /// <summary>A guest who answers the player's topic warms to the player, the faster the cooler they were.</summary>
    private static void Warm(Person guest)
    {
        // At a relationship of 0 the factor is 2. It falls as the relationship grows, but Math.Max
        // holds it at 1, so a close friend can still warm.
        var eagerness = Math.Max(1, 2 - guest.Relationship.Value / Constant.Value.AgreeInOpinion);
        guest.Relationship.Modify(eagerness * Chance.Between(0, 5));
    }

    private IEnumerable<Wait> ChatOrAction()
    {
        if (Room.PersonDic.Count > 0 && Chance.Percent(50))
            return Activity();
        Room.ChangeTheme(Party);
        Screen.RefreshHeadInfo();
        return AIChat();
    }

    private IEnumerable<Wait> AIChat() => Chat(Chance.OneOf(Room.PersonDic), Room.Theme);

    private IEnumerable<Wait> Chat(PersonInfo? host, PartyThemeConfig? theme)
    {
        if (host is null || Chance.OneOf(theme?.Chats) is not { } chat)
            yield break;
        Log.Debug("聊天行为");
        SetStatus(PartyRoomStatus.Chat);
        var sequence = Sender.Open();
        StartDialogue(host, sequence, chat);
        // Nothing is queued when the player opens a topic to fewer than two guests, since Say
        // shows the opener directly. The waits are then skipped.
        if (sequence.TotalCount > 0)
        {
            yield return Wait.Until(() => sequence.Progress >= ChatNearlyOver);
            if (Chance.Percent(ActivityInChatPercent))
            {
                // Three chats in ten get an activity near their end, and three in ten of those are
                // cut short by it: about 9 in 100. Otherwise the remaining lines are still waited
                // for.
                sequence.IsExpire = Chance.Percent(InterruptionPercent);
                yield return Run(Activity());
            }
            yield return Wait.Until(() => sequence.IsExpire || sequence.Count == 0);
        }
        sequence.IsExpire = true;
        Log.Debug("聊天阶段结束");
    }

    private void StartDialogue(PersonInfo host, MessageSequence sequence, PartyChat chat)
    {
        if (host.Person.IsSelf())
            Say(chat.MainContent);
        else
            sequence.InputMessage(host, chat.MainContent, () => AwaitTopicReply(host, sequence, chat));

        if (Room.PersonDic.Count < 2)
            return;
        List<PersonInfo> hadTheirSay = [host];
        foreach (var reply in Spoken(chat.NpcReply))
            Dialogue(host, sequence, reply, hadTheirSay, FirstReplyDepth);
    }

    /// <summary>
    /// Queues one reply and then, depth first, the answers to it, so each answer follows the line
    /// it belongs to. Speakers in except are passed over, and the reply is dropped with its answers
    /// when nobody else is left.
    /// </summary>
    private void Dialogue(PersonInfo host, MessageSequence sequence, Reply reply, List<PersonInfo> except, int depth)
    {
        if (Chance.OneOf(Room.PersonDic.Except(except)) is not { } speaker)
            return;
        except.Add(speaker);
        // Worked out now and not in the callback, because the loop below raises depth before the
        // line is said.
        var cost = RoomCosts.OfDepth(depth);
        sequence.InputMessage(
            speaker,
            reply.Value,
            () =>
            {
                Room.Spend(cost);
                if (host.Person.IsSelf())
                    Warm(speaker.Person);
            }
        );

        // A fresh list bars only this speaker at first, so the host or an earlier speaker may
        // answer.
        List<PersonInfo> hadTheirSay = [speaker];
        foreach (var answer in Spoken(reply.Replies))
            Dialogue(host, sequence, answer, hadTheirSay, ++depth);
    }

    private void AwaitTopicReply(PersonInfo host, MessageSequence sequence, PartyChat chat)
    {
        Room.Spend(RoomCosts.ReplyCost);
        Sender.ChatIntervalTimeScale = PaceAwaitingPlayer;
        ExpectReply(
            T("回复话题"),
            T("【回复话题】{0}", chat.MainContent),
            Chance.Between(5, 8),
            () => GeneratePlayerReply(chat.PlayerReply, reply => reply.Value, reply => Answer(host, sequence, reply))
        );
    }

    private void Answer(PersonInfo host, MessageSequence sequence, Reply reply)
    {
        // Raises the wait before the next queued line to at least one chat interval, so that
        // nobody talks straight over the player.
        Sender.IntervalToNextSend = Math.Max(Sender.IntervalToNextSend, MessageSender.GetChatInterval());
        Say(reply.Value);
        Room.Spend(RoomCosts.ReplyCost);
        // A scale of 0 means that an event awaits its choice; TriggerEvent sets it back to 1
        // itself.
        if (Sender.ChatIntervalTimeScale > 0)
            Sender.ChatIntervalTimeScale = 1;
        if (Chance.OneOf(reply.Replies) is not { } answer)
            return;

        // Built without an OnSend, so this follow-up costs the room nothing.
        var line = new PartyMessage(host.Person, answer.Value);
        if (!sequence.IsExpire)
        {
            sequence.AddFirst(line);
            return;
        }
        // With one guest, the chat is over as soon as its opener is out.
        var afterword = new MessageSequence();
        afterword.Enqueue(line);
        Sender.WaitToSend.Insert(0, afterword);
        Run(ExpireWhenSaid(afterword));
    }
}
