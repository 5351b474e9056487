using System.Globalization;

namespace BrelmotGame.Shell;

/// <summary>How often offers were taken and places entered in one life. The counts never leave the program.</summary>
[Saved]
public sealed class AnalyticsData
{
    /// <summary>Counted by the offer for which a video was watched.</summary>
    public const string AdCountPerLife = "AdCountPerLife2";

    /// <summary>Counted by the venue or feature entered.</summary>
    public const string PlayEvent = "PlayEvent2";

    /// <summary>Counted by the forest that an event was drawn from.</summary>
    public const string EventsPerLife = "EventsPerLife";

    private readonly CountDictionary m_EventDataDictionary = new();
    private readonly Dictionary<string, CountDictionary> m_DoubleLookEventDataDictionary = [];

    public void Event(string eventId) => m_EventDataDictionary.Plus(eventId);

    public void Event(string eventId, string label)
    {
        if (!m_DoubleLookEventDataDictionary.TryGetValue(eventId, out var labels))
            m_DoubleLookEventDataDictionary[eventId] = labels = new CountDictionary();
        labels.Plus(label);
    }

    /// <summary>Reports every counter, and keeps them.</summary>
    public void Push()
    {
        foreach (var (eventId, count) in m_EventDataDictionary.Counts)
            Device.Analytics.Event(eventId, Digits(count));

        foreach (var (eventId, labels) in m_DoubleLookEventDataDictionary)
        {
            Log.Info(eventId);
            foreach (var (label, count) in labels.Counts)
                Log.Info($"{label} {count}");
            Device.Analytics.Event(
                eventId,
                labels.Counts.ToDictionary(entry => entry.Key, entry => Digits(entry.Value))
            );
        }
    }

    private static string Digits(int count) => count.ToString(CultureInfo.InvariantCulture);
}
