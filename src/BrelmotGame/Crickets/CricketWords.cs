/*
 * Gives configured events and rows the means to start catching or a battle by chance.
 * GoToCatchCricket opens the catching panel itself, while the two battle methods share PlayCricket
 * and differ only in whether an opponent is named.
 */
using BrelmotGame.Crickets.Battle;
using BrelmotGame.Crickets.Catching;

namespace BrelmotGame.Crickets;

/// <summary>The results of events and rows that send the player to the crickets, when the build has them.</summary>
public static class CricketWords
{
    [MethodConfig]
    public static void GoToCatchCricket(
        this Influence influence,
        int probability,
        LocalText? title = null,
        LocalText? msg = null
    )
    {
        if (GameUtility.CanShowCricket() && Utility.Random.Probability(probability))
            PanelControl.GetFullPanelAsync<CatchCricketPanel>(panel => panel.LoadScene(0, CatchCricketGameType.Normal));
    }

    [MethodConfig(MethodConfigType.Database)]
    public static void SelfGoToPlayCricket(
        this Influence influence,
        int probability,
        LocalText? title = null,
        LocalText? msg = null
    ) => PlayCricket(null, probability, title, msg);

    [MethodConfig(MethodConfigType.Event)]
    public static void GoToPlayCricket(
        this Influence influence,
        [WholePerson] DataVar person,
        int probability,
        LocalText? title = null,
        LocalText? msg = null
    )
    {
        // A variable that holds no person starts nothing.
        if (person.Value is Person opponent)
            PlayCricket(opponent, probability, title, msg);
    }

    private static void PlayCricket(Person? opponent, int probability, LocalText? title, LocalText? msg)
    {
        // The order matters: Check may show a tip, so it runs only after the roll has succeeded. A
        // failed roll stays silent.
        if (
            !GameUtility.CanShowCricket()
            || !Utility.Random.Probability(probability)
            || !CricketBattlePanel.Check(showTip: true)
        )
            return;

        // A null message formats as an empty string, and then no dialog is shown before the
        // challenge.
        if ($"{msg}" is { Length: > 0 } text)
            Notice.Tell(DialogStyle.Activity, $"{title}", text, AnimType.Scale);
        CricketBattlePanel.Challenge(opponent);
    }
}
