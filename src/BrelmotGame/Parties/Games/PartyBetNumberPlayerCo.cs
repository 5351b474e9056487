/*
 * Plays the player's knock-out matches as liar's dice in party mode, and closes the dice panel
 * after the last.
 */
using BrelmotGame.Venues.LiarsDice;

namespace BrelmotGame.Parties.Games;

public sealed class PartyBetNumberPlayerCo : PlayerBattleCo
{
    public override void Finish() => PanelControl.Invoke<BetNumberPanel>(panel => panel.ClosePanel());

    protected override void Play(Person opponent, Action<Person> onFinish) =>
        QuickStart.LiarsDice(opponent, BetNumberType.Party, onFinish);
}
