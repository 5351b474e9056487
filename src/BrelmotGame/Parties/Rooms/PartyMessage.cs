using BrelmotGame.Items;
using BrelmotGame.Parties.Screens;

namespace BrelmotGame.Parties.Rooms;

/// <summary>One row of a room's history, shown or still to be.</summary>
/// <param name="person">The speaker; none for a notice or a card.</param>
/// <param name="content">A text, a <see cref="ShownItem"/>, a <see cref="RoomEvent"/> or a game's ranking.</param>
public sealed class PartyMessage(Person? person, object content)
{
    public Person? Person { get; } = person;
    public object Content { get; set; } = content;
    public Widget? MessageItem { get; set; }
    public Action? OnSend { get; set; }
    public bool IsSend { get; set; }

    /// <summary>It will never be shown, as when its speaker has left.</summary>
    public bool IsAbandon { get; set; }

    /// <summary>Seconds after the line before it in its sequence; null for a pause drawn as usual.</summary>
    public int? CustomIntervalTime { get; set; }

    /// <summary>Lasts until the line is shown or given up.</summary>
    public Wait Settled => Wait.Until(() => IsSend || IsAbandon);

    public void UnlockName() => (MessageItem as ChatLine)?.UnlockName();
}

public sealed record ShownItem(ItemData Item, int Count);
