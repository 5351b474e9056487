/*
 * Opens gambling, the pleasure house, the matchmaker, the temple, hunting, crickets or a party
 * from a result. Most methods test something first, such as adulthood, a probability roll or
 * whether the variable holds a person, and do nothing when the test fails. Both ways into a
 * cricket fight meet in PlayCricket, where a null opponent means that none was named. Party
 * results work on the room being visited or the current party.
 */
using BrelmotGame.Crickets.Battle;
using BrelmotGame.Crickets.Catching;
using BrelmotGame.Marriage.Matchmaking;
using BrelmotGame.Parties;
using BrelmotGame.Parties.Rooms;
using BrelmotGame.Parties.Screens;
using BrelmotGame.Travel.Hunting;
using BrelmotGame.Venues.LiarsDice;
using BrelmotGame.Venues.PleasureHouse;
using BrelmotGame.Venues.Temple;

namespace BrelmotGame.Events.Vocabulary;

// Results that send the player into another screen. Where one takes a title and a text that it never shows, rows may still give them.
public sealed partial class Influence
{
    [MethodConfig(MethodConfigType.Database)]
    public void SelfGoToBetNumber(int probability, LocalText title, LocalText msg)
    {
        // A successful roll brings up just the offer; the gambling panel is reached through the
        // dialog's option.
        if (Utility.Random.Probability(probability))
            DialogStylePrefab
                .Dialog(DialogType.OptionDestroy, DialogStyle.Gambling)
                .SetTitle(title)
                .AddText(msg)
                .AddOption(T("确定"), BetNumberPanel.NumberOfGambling)
                .AddLast();
    }

    /// <param name="type">The stake tier; 0 lets the player pick it.</param>
    [MethodConfig(MethodConfigType.Event)]
    public void GoToBetNumber([WholePerson] DataVar person, int type)
    {
        if (person.Value is not Person opponent)
            return;
        // -1 is treated like 0. Any other number skips the choice and starts at that tier.
        if (type is 0 or -1)
            BetNumberPanel.GetPerson(opponent);
        else
            BetNumberPanel.Play(opponent, type);
    }

    [MethodConfig]
    public void GoToWhoreHouse(int probability, LocalText? title = null, LocalText? msg = null)
    {
        // Adulthood is tested before the roll, so a player who is a minor is not sent there even
        // at a probability of 100.
        if (Life.Instance.Self.IsAdult && Utility.Random.Probability(probability))
            PanelControl.Open<WhorehousePanel>();
    }

    [MethodConfig(MethodConfigType.Event)]
    public void GoToMatcherMaker([WholePerson] DataVar person)
    {
        // Needs an adult player and a person in the variable. The name is set in the callback
        // because it belongs to the opened panel; a last name of "王 " gives "王媒人".
        if (Player.IsAdult && person.Value is Person matchmaker)
            PanelControl.Open<MatchmakerPanel>(panel =>
                panel.UpdateMatcherMakerName(T("{0}媒人", matchmaker.LastName.Trim()), 0)
            );
    }

    [MethodConfig]
    public void ToTemple() => TempleVisit.ShowTemple();

    [MethodConfig]
    public void GoToHunting(int probability, LocalText? title = null, LocalText? msg = null)
    {
        // The hunting ground is drawn at random from the database on each successful roll.
        if (Utility.Random.Probability(probability))
            HuntingPlacePanel.StartHunting(
                DataBase.GetDatabase<EnvironmentDatabase>().Environments.GetRandom(),
                ArcheryType.Animal
            );
    }

    [MethodConfig]
    public void LeaveArchery()
    {
        // Asks HasInstance first, so that Instance is not touched when no archery is running.
        if (Archery.HasInstance())
            Archery.Instance.Leave();
    }

    [MethodConfig]
    public void GoToCatchCricket(int probability, LocalText? title = null, LocalText? msg = null)
    {
        if (GameUtility.CanShowCricket() && Utility.Random.Probability(probability))
            PanelControl.GetFullPanelAsync<CatchCricketPanel>(panel => panel.LoadScene(0, CatchCricketGameType.Normal));
    }

    /// <summary>
    /// Passes null as the opponent, which goes on to Challenge as it is.
    /// </summary>
    [MethodConfig(MethodConfigType.Database)]
    public void SelfGoToPlayCricket(int probability, LocalText? title = null, LocalText? msg = null) =>
        PlayCricket(null, probability, title, msg);

    [MethodConfig(MethodConfigType.Event)]
    public void GoToPlayCricket(
        [WholePerson] DataVar person,
        int probability,
        LocalText? title = null,
        LocalText? msg = null
    )
    {
        if (person.Value is Person opponent)
            PlayCricket(opponent, probability, title, msg);
    }

    [MethodConfig(MethodConfigType.Event)]
    public void InviteToParty(DataVar partyVar, [WholePerson] List<DataVar> joinPersons)
    {
        // OfType drops guests whose variable gave no person: of three variables with one missing,
        // two guests reach the panel.
        if (partyVar.Value is Party party)
            ChoosePartyPanel.OpenParty(party, [.. joinPersons.Select(person => person.Value).OfType<Person>()]);
    }

    /// <summary>
    /// Outside a room visit this does nothing.
    /// </summary>
    [MethodConfig(MethodConfigType.Database)]
    public void PartyShowSkill() => RoomVisit.Current?.ShowShowSkillDialog(isFree: true);

    [MethodConfig(MethodConfigType.Database)]
    public void ModifyPartyPoint(int value)
    {
        // Points go to the room being visited if there is one, otherwise to the current party, not
        // to both. With neither, the call does nothing.
        if (RoomVisit.Current?.Room is { } room)
            room.GetPartyPoint(value);
        else
            Party.Current?.ModifyPartyPoint(value);
    }

    private static void PlayCricket(Person? opponent, int probability, LocalText? title, LocalText? msg)
    {
        // The order matters: Check may show the player a tip, so it comes last, and a failed roll
        // stays silent.
        if (
            !GameUtility.CanShowCricket()
            || !Utility.Random.Probability(probability)
            || !CricketBattlePanel.Check(showTip: true)
        )
            return;

        // A null text interpolates to an empty string, so a row without a message goes straight to
        // the challenge.
        if ($"{msg}" is { Length: > 0 } text)
            Notice.Tell(DialogStyle.Activity, $"{title}", text, AnimType.Scale);
        CricketBattlePanel.Challenge(opponent);
    }
}
