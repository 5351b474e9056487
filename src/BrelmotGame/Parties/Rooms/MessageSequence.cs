namespace BrelmotGame.Parties.Rooms;

/// <summary>Lines that belong together and wait their turn: a round of greetings, a chat, a sale.</summary>
public sealed class MessageSequence
{
    private readonly List<PartyMessage> m_Queue = [];

    public int Count => m_Queue.Count;

    /// <summary>Every line ever put in.</summary>
    public int TotalCount { get; private set; }

    /// <summary>Done with: the sender forgets it, and any lines it still holds.</summary>
    public bool IsExpire { get; set; }

    /// <summary>The share of its lines that are out; all, when it never had any.</summary>
    public float Progress => TotalCount == 0 ? 1 : (float)(TotalCount - Count) / TotalCount;

    public Wait Emptied => Wait.Until(() => Count == 0);

    public void Enqueue(PartyMessage message) => Insert(Count, message);

    public void AddFirst(PartyMessage message) => Insert(0, message);

    public PartyMessage Peek() => m_Queue[0];

    public PartyMessage Dequeue()
    {
        var message = Peek();
        m_Queue.RemoveAt(0);
        return message;
    }

    public PartyMessage InputMessage(PersonInfo speaker, object content, Action? onSend = null, int? interval = null)
    {
        var message = new PartyMessage(speaker.Person, content) { OnSend = onSend, CustomIntervalTime = interval };
        Enqueue(message);
        return message;
    }

    /// <summary>Gives up the lines that have not been said.</summary>
    public void Abandon()
    {
        while (Count > 0)
            Dequeue().IsAbandon = true;
    }

    private void Insert(int index, PartyMessage message)
    {
        m_Queue.Insert(index, message);
        TotalCount++;
    }
}
