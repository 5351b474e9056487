/*
 * Drives a married player through the screens for family, friends, lodging and letters. Family
 * builds the same household and circle of friends for each shot and passes the wife to the shot's
 * own step. Press and Lodge make such steps out of button captions, and ReceiveLetters fills the
 * letter box. People are picked by their place in the Friends list, so the order in which Family
 * adds them matters.
 */
using BrelmotGame.Foundation;
using BrelmotGame.Relations;
using BrelmotGame.Relations.Post;

namespace BrelmotTools.Shots;

public sealed class RelationsShots : IShots
{
    /// <summary>
    /// In the last shot ReceiveLetters runs first, as the argument of Tap, and returns the caption
    /// to tap.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Family("relatives-parents", (game, _) => game.Tap("关系", "父母")),
            Family("relatives-household", (game, _) => game.Tap("关系")),
            Family("relatives-friends", (game, _) => game.Tap("关系", "朋友")),
            Family("relatives-wife", Press()),
            Family("relatives-details", (_, wife) => RelationshipInteractionPanel.ShowInformation(wife.Children[0])),
            Family("relatives-gift", Press("给钱")),
            Family("relatives-allowance", Press("钱柜", "建议调整年例")),
            Family("relatives-pledge", (game, _) => Press("义结金兰")(game, game.Player.Friends[0])),
            Family(
                "relatives-oath",
                (game, _) =>
                    RelationshipInteractionPanel.BecomeBestFriends(
                        game.Player.Friends[0],
                        DataBase.GetDatabase<RelationshipPromotionDatabase>().PrivatePlacesForHomosexual[2]
                    )
            ),
            Family("relatives-lodging", Lodge("安置")),
            Family("relatives-inn-rooms", Lodge("安置", "确定安置")),
            Family("relatives-houses", Lodge("安置", "自家屋宅", "确定安置")),
            Family("relatives-letter", (game, wife) => Press("寄信", "选择事由", "问候")(game, game.SendFarAway(wife))),
            Family(
                "relatives-letter-recipient",
                (game, _) =>
                {
                    game.Open<SendLetterPanel>();
                    game.Tap("选择收信人");
                }
            ),
            Family("relatives-letters", (game, wife) => ReceiveLetters(game, wife)),
            Family("relatives-letter-read", (game, wife) => game.Tap(ReceiveLetters(game, wife))),
        ];

    private static Shot Family(string name, Action<GameDriver, Person> arrange) =>
        new(
            name,
            game =>
            {
                game.NewAdult(age: 32);
                var wife = game.FoundHousehold(9, 6, 2);
                game.GiveChest(5_000_000);
                // Younger members get a higher value: a child aged 9 gets 81, and one aged 2 gets
                // 88.
                foreach (var member in wife.Children.Append(wife))
                    member.Relationship.Value = 90 - member.Age;
                // These people come after the loop above, so they keep the relationship given
                // here.
                game.Meet(Appellation.Brother, Gender.Male, 35, relationship: 20);
                game.SendFarAway(game.Meet(Appellation.YoungerSister, Gender.Female, 28, relationship: 45));
                game.Meet(Appellation.Friend, Gender.Male, 30, relationship: 50);
                game.Meet(Appellation.Friend, Gender.Male, 41, relationship: 80).IsBecomeIntimateFriend = true;
                game.SendFarAway(game.Meet(Appellation.Friend, Gender.Female, 33, relationship: 25));
                arrange(game, wife);
            }
        );

    /// <summary>
    /// Returns a step to be run later; nothing is visited until it is called. Without buttons it
    /// only opens the visit.
    /// </summary>
    private static Action<GameDriver, Person> Press(params string[] buttons) =>
        (game, person) =>
        {
            game.Visit(person);
            game.Tap(buttons);
        };

    private static Action<GameDriver, Person> Lodge(params string[] buttons) =>
        (game, _) =>
        {
            game.GiveMansion();
            // The wife is ignored here. The mansion is given first, then a mistress is met and
            // visited, so the lodging choices include a house of the player's own.
            Press(buttons)(game, game.Meet(Appellation.Mistress, Gender.Female, 29));
        };

    /// <returns>The caption of an overdue letter with money in it.</returns>
    private static string ReceiveLetters(GameDriver game, Person wife)
    {
        // First throws if no agreeing money reply fits the wife.
        var body = DataBase
            .GetDatabase<RunningBusinessDatabase>()
            .LetterReplies.First(text =>
                text is { LetterType: LetterType.TakeMoney, IsAgree: true } && text.Fits(wife)
            );
        var letter = GameUtility.NewLetter(game.SendFarAway(wife), LetterType.TakeMoney, body.Describe);
        (letter.Money, letter.PassYear) = (150_000, 4);
        GameUtility.NewLetter(game.Player.Friends[^1], LetterType.Greet, "").IsRead = true;
        // Letters are marked as shown before the panel opens.
        Life.Instance.Letters.ForEach(each => each.IsShow = true);
        game.Open<ReceiveLetterPanel>();
        // Built from the letter itself, and must match the caption in the panel, or the tap in the
        // last shot finds nothing.
        return T("{0}省{1}所寄", letter.ProvinceName, letter.Sender);
    }
}
