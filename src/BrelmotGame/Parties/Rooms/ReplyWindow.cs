namespace BrelmotGame.Parties.Rooms;

/// <summary>A chance for the player to speak, as the reply button offers it.</summary>
/// <param name="Seconds">How long it stays open; 0 for as long as nothing replaces it.</param>
/// <param name="IsUrgent">Whether its countdown turns from green to red.</param>
public sealed record ReplyWindow(string Label, string InputLabel, Action? ClickSend, float Seconds, bool IsUrgent)
{
    private readonly double m_OpenedAt = Clock.Time;

    public float Elapsed => (float)(Clock.Time - m_OpenedAt);
    public bool IsCountingDown => Elapsed < Seconds;
}
