/*
 * Lists pictures of events in a life that no series of taps leads to here. Each shot makes an
 * adult player, sets up the people or the school that the event needs, and then calls the game's
 * own method for the event. That call comes last, after the state is in place.
 */
using BrelmotGame.Relations.Friendship;

namespace BrelmotTools.Shots;

public sealed class SimulationShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("sworn-bond-offer", game => ReceiveOffer(game, Gender.Female)),
            new("secret-betrothal-offer", game => ReceiveOffer(game, Gender.Male)),
            new(
                "medical-book-naming",
                game =>
                {
                    game.NewAdult(Gender.Female);
                    (game.Player.SchoolType, game.Player.SchoolId) = (SchoolType.Hospital, 0);
                    MedicalHallGifts.Graduate();
                }
            ),
            new(
                "hard-birth",
                game =>
                {
                    game.NewAdult();
                    var wife = new Person(Gender.Female, null, null, 24, isInSameCity: true);
                    game.Player.SetLover(wife, Appellation.Wife);
                    // The marriage is set on both sides, the player's above and the wife's here,
                    // before the birth.
                    wife.m_Lover = game.Player.Id;
                    wife.Dystocia(isChildren: true);
                }
            ),
        ];

    /// <summary>
    /// The player is female both times, so the friend's gender alone tells the two offers apart.
    /// The friendship is put exactly at the threshold before BecomeBestFriend is called.
    /// </summary>
    private static void ReceiveOffer(GameDriver game, Gender friendsGender)
    {
        game.NewAdult(Gender.Female);
        var friend = new Person(friendsGender, null, null, 26, isInSameCity: true) { Appellation = Appellation.Friend };
        friend.Relationship.Value = SwornBondOffer.Threshold;
        // High enough to make the offer certain.
        Life.Instance.TalentValue.AdditionalFemaleMatchMakerScore = 20;
        friend.BecomeBestFriend();
    }
}
