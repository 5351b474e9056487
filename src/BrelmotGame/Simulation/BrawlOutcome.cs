using BrelmotGame.Events;

namespace BrelmotGame.Simulation;

/// <summary>
/// A fight the player got into. Its bruises and its glow come as the player takes note of it, so the life keeps it,
/// in the words it was told in, until then.
/// </summary>
[Saved]
public sealed class BrawlOutcome : OpenDecision
{
    private BrawlOutcome() { }

    public BrawlOutcome(string text, bool wins) => (Text, Wins) = (text, wins);

    public string Text { get; private set; } = "";
    public bool Wins { get; private set; }

    public void Ask() => KeepUntilClosed(Life.Instance.Self.TellOfBrawl(Text, Wins));

    protected override bool AskAgain()
    {
        Ask();
        return true;
    }
}
