namespace BrelmotGame.Parties.Rooms;

/// <summary>Lets queued lines out one at a time, with the pauses of talk. An earlier sequence always goes first.</summary>
/// <param name="show">Shows a line, or returns false when its speaker has gone.</param>
public sealed class MessageSender(Func<PartyMessage, bool> show)
{
    private static readonly (float Seconds, int Weight)[] s_ChatIntervalWeight =
    [
        (1.5f, 1),
        (2, 2),
        (2.5f, 3),
        (3, 6),
        (3.5f, 6),
        (4, 3),
        (4.5f, 2),
        (5, 1),
    ];

    public List<MessageSequence> WaitToSend { get; } = [];

    /// <summary>Silences to keep, one after each pause.</summary>
    public Queue<Wait> CoroutineYield { get; } = [];
    public float IntervalToNextSend { get; set; }

    /// <summary>How fast pauses run down; at 0 nothing more is said.</summary>
    public float ChatIntervalTimeScale { get; set; } = 1;

    public static float GetChatInterval() =>
        GameUtility.WeightToProbability(pause => pause.Weight, s_ChatIntervalWeight).Seconds;

    public bool IsWaitSendEmpty() => WaitToSend.TrueForAll(sequence => sequence.Count == 0);

    /// <summary>A new sequence, behind all others.</summary>
    public MessageSequence Open()
    {
        var sequence = new MessageSequence();
        WaitToSend.Add(sequence);
        return sequence;
    }

    public IEnumerable<Wait> PartyMessageSendCo()
    {
        while (true)
        {
            if (ChatIntervalTimeScale > 0)
                SendNext();
            for (; IntervalToNextSend > 0; IntervalToNextSend -= Clock.DeltaTime * ChatIntervalTimeScale)
                yield return Wait.Frame;
            yield return Wait.Frame;
            if (CoroutineYield.TryDequeue(out var silence))
                yield return silence;
            WaitToSend.FindAll(sequence => sequence.IsExpire).ForEach(sequence => sequence.Abandon());
            WaitToSend.RemoveAll(sequence => sequence.IsExpire);
        }
    }

    private void SendNext()
    {
        foreach (var sequence in WaitToSend.FindAll(sequence => sequence.Count > 0))
        {
            var message = sequence.Dequeue();
            if (!show(message))
            {
                message.IsAbandon = true;
                continue;
            }
            message.OnSend?.Invoke();
            message.IsSend = true;
            IntervalToNextSend = (sequence.Count > 0 ? sequence.Peek().CustomIntervalTime : null) ?? GetChatInterval();
            return;
        }
    }
}
