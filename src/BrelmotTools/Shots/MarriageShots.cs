/*
 * Drives a newly started game to the scenes of courtship, marriage, birth and adoption, one for
 * each picture. Helpers such as Matchmaker, Grooms, Wedding and Foundlings start a life and bring
 * it to a common starting point, and a shot then taps on from there by caption. The scenes share
 * the game's static state, Life.Instance and Dialog.Current, so a life must exist before an event
 * is shown, and the game is settled before a dialog's options are read.
 */
using BrelmotFramework.Runtime;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Marriage.Betrothal;
using BrelmotGame.Marriage.Children;
using BrelmotGame.Marriage.Matchmaking;
using BrelmotGame.Marriage.Wedding;

namespace BrelmotTools.Shots;

public sealed class MarriageShots : IShots
{
    /// <summary>
    /// Shared by the matchmaker, confidantes and vow shots; the others here start with the default
    /// options.
    /// </summary>
    private static readonly LaunchOptions s_R18 = new() { R18 = true };

    /// <summary>
    /// Matchmaker and Wedding return the driver, so they are wrapped in lambdas: a method that
    /// returns a value cannot be converted directly to Action&lt;GameDriver&gt;. Grab, Grooms and
    /// Foundlings return nothing and can be passed as they are.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("marriage-grab", Grab),
            new(
                "marriage-grab-result",
                game =>
                {
                    Grab(game);
                    game.Settle();
                    // Picks the first option by position and reads its label from the open dialog,
                    // so the wording may change without breaking the shot. With no dialog open
                    // this throws.
                    game.Tap(Dialog.Current!.Options[0].Label);
                }
            ),
            new("marriage-matchmaker", game => Matchmaker(game)) { Options = s_R18 },
            new("marriage-brides", game => Matchmaker(game).Tap("娶妻说媒", "确定")),
            new("marriage-confidantes", game => Matchmaker(game).Tap("介绍知己", "确定")) { Options = s_R18 },
            new(
                "marriage-vow",
                game =>
                {
                    // The lover is set before the tap, because the vow needs somebody to be made
                    // to.
                    Matchmaker(game).Player.SetLover(Stranger(Gender.Female), Appellation.Mistress);
                    game.Tap("知己立誓");
                }
            )
            {
                Options = s_R18,
            },
            new("marriage-grooms", Grooms),
            new(
                "marriage-peek",
                game =>
                {
                    Grooms(game);
                    // Stranger passes no name for the suitors, so the row is found by its type.
                    // First throws if the panel has no rows.
                    game.Tap(game.Stage[Layer.Panels].Descendants().OfType<EntryRow>().First());
                    game.Tap("偷看");
                }
            ),
            new(
                "marriage-elopement",
                game =>
                {
                    Grooms(game);
                    Elopement.ShowElopementDialog([]);
                }
            ),
            new(
                "marriage-plea",
                game =>
                {
                    // Courted has to run first, since the event is built from the player's age and
                    // Friends[0].
                    Courted(game);
                    new WaitForProposeMarriage(
                        3,
                        game.Player.Age,
                        game.Player.Friends[0].Name,
                        game.Player.Friends[0]
                    ).Show();
                    game.Settle();
                    game.Tap(Dialog.Current!.Options[0].Label);
                }
            ),
            new("marriage-sedan", game => Wedding(game, Gender.Female)),
            new("marriage-bows", game => Wedding(game, Gender.Male)),
            new("marriage-veil", game => Wedding(game, Gender.Male).Tap("确定")),
            new("marriage-under-veil", game => Wedding(game, Gender.Female).Tap("确定")),
            new("marriage-wine", game => Wedding(game, Gender.Male).Tap("确定", "掀盖头", "交杯酒")),
            new(
                "marriage-curtain",
                game =>
                {
                    Wedding(game, Gender.Male).Tap("确定", "掀盖头", "交杯酒", "圆 房");
                    game.Wait(2.2f);
                }
            ),
            new(
                "marriage-birth",
                game =>
                {
                    game.NewAdult(Gender.Female);
                    game.Player.GetChild();
                }
            ),
            new(
                "marriage-childs-beloved",
                game =>
                {
                    game.NewAdult(age: 48);
                    // The player is made 48 and the son is given 22, which leaves 26 years between
                    // parent and child. The son's appellation is set before he is handed to the
                    // request.
                    var son = new Person(Gender.Male, game.Player, null, 22) { Appellation = Appellation.SonOfWife };
                    RequestForMarriage.MarriageForSomeone(son, Stranger(Gender.Female));
                }
            ),
            new("marriage-foundlings", Foundlings),
            new(
                "marriage-foundling",
                game =>
                {
                    Foundlings(game);
                    // The name is read from the live list only after Foundlings has opened the
                    // panel, so it matches a child on offer in this run.
                    game.Tap(Life.Instance.AdoptChild[0].Name);
                }
            ),
            new(
                "marriage-name-change",
                game =>
                {
                    game.NewAdult();
                    Dialog.ShowChangedName();
                    game.Settle();
                    game.Tap("更名");
                }
            ),
        ];

    private static Person Stranger(Gender gender) => new(gender, null, null, 23, isInSameCity: true);

    private static void Grab(GameDriver game)
    {
        game.NewLife();
        game.Tap("下一年");
    }

    private static GameDriver Matchmaker(GameDriver game)
    {
        game.NewAdult();
        game.Open<MatchmakerPanel>().UpdateMatcherMakerName(T("王结缘"), 1.5f);
        return game;
    }

    /// <summary>
    /// Adds three men with fondness 80, 55 and 30. Each one's appellation and fondness are set
    /// before he joins the friends.
    /// </summary>
    private static void Courted(GameDriver game)
    {
        game.NewAdult(Gender.Female, age: 21);
        foreach (var fondness in new[] { 80, 55, 30 })
        {
            var friend = Stranger(Gender.Male);
            (friend.Appellation, friend.Relationship.Value) = (Appellation.Friend, fondness);
            game.Player.AddFriend(friend);
        }
    }

    private static void Grooms(GameDriver game)
    {
        Courted(game);
        new ArrangeMarriageTwo(game.Player.Age).Show();
        game.Settle();
        game.Tap("确定");
    }

    /// <summary>
    /// The gender is the player's, and the betrothed gets the other one: Gender.Female betroths her
    /// to a male stranger. Betroth must come first, because the Marry event shown next is looked up
    /// in the life's event info and a missing one would throw.
    /// </summary>
    private static GameDriver Wedding(GameDriver game, Gender gender)
    {
        game.NewAdult(gender);
        Marry.Betroth(
            Stranger(gender == Gender.Male ? Gender.Female : Gender.Male),
            MatchmakerOrder.OnlyChild,
            years: 0
        );
        Life.Instance.EventInfo.Get<Marry>()!.Show();
        game.Settle();
        return game;
    }

    private static void Foundlings(GameDriver game)
    {
        game.NewAdult();
        // Set after the life is made and before the panel opens, so that anything the panel reads
        // from this slot finds 99.
        Utility.Random.Sequence[0] = 99;
        game.Open<AdoptPanel>();
    }
}
