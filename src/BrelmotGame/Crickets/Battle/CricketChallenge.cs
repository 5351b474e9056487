namespace BrelmotGame.Crickets.Battle;

/// <summary>A match of crickets with someone the player knows, offered on that person's screen.</summary>
public static class CricketChallenge
{
    private const int FromAge = 6;

    public static readonly Interaction OnTheirScreen = new(
        "CricketBattle",
        8,
        Source("促织对战"),
        person => Math.Min(person.Age, Life.Instance.Self.Age) >= FromAge && GameUtility.CanShowCricket(),
        (person, _) => CricketBattlePanel.Challenge(person)
    );
}
