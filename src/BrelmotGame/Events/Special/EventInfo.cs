namespace BrelmotGame.Events.Special;

/// <summary>A list of pending special events, in the order they were queued.</summary>
[Saved]
public sealed class EventInfo
{
    // Made at once rather than on first use: a list still unmade would be saved as nothing and read back as an
    // empty one, so the life would change on its way through a save.
    public List<SpecialEvent> SpecialEvents { get; private set; } = [];

    public void Add(SpecialEvent specialEvent) => SpecialEvents.Add(specialEvent);

    public void Remove(SpecialEvent specialEvent) => SpecialEvents.Remove(specialEvent);

    /// <summary>Removes every entry of exactly this class.</summary>
    public void Remove<TEvent>()
        where TEvent : SpecialEvent => SpecialEvents.RemoveAll(entry => entry.GetType() == typeof(TEvent));

    /// <summary>The first entry of exactly this class.</summary>
    public TEvent? Get<TEvent>()
        where TEvent : SpecialEvent => (TEvent?)SpecialEvents.Find(entry => entry.GetType() == typeof(TEvent));

    /// <summary>Every entry of this class or of one derived from it.</summary>
    public List<TEvent> GetAll<TEvent>()
        where TEvent : SpecialEvent => [.. SpecialEvents.OfType<TEvent>()];

    public void Reset() => SpecialEvents.Clear();

    /// <summary>Walks the entries present now, the latest first, passing over any that are withdrawn meanwhile.</summary>
    public IEnumerable<SpecialEvent> LatestFirst() =>
        Enumerable.Reverse(SpecialEvents).ToList().Where(SpecialEvents.Contains);
}
