/*
 * Checks party games at two levels: the scoring of a knock-out among guests alone, and a whole
 * game called by the player through the room's menu. The second test joins a guest, starts the
 * match through OfferGames, then keeps pressing the way on until the match leaves the Playing
 * status and the room is back with a ranking.
 */
using BrelmotEngine.Input;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Parties;
using BrelmotGame.Parties.Authored;
using BrelmotGame.Parties.Games;
using BrelmotGame.Parties.Rooms;
using BrelmotGame.Parties.Screens;

namespace BrelmotTests.Gameplay.Parties;

public sealed class PartyGameTests
{
    /// <summary>
    /// A win and a bye score one point each. Six entrants give three wins, then one win and one bye
    /// among the three left, then the final: 3 + 2 + 1 = 6 points, of which the champion holds 3.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(3, 2, 3)]
    [InlineData(6, 3, 6)]
    public void A_knock_out_scores_wins_and_byes(int entrants, int championsScore, int total)
    {
        using var game = TestGame.Adult();
        var guests = game.GoToParty().Guests.Take(entrants).ToList();
        var match = new PartyGame(PartyGameType.BetNumber, guests[0]);
        guests.ForEach(match.Join);

        // No game time passes before the scores are read, so a match without the player has to
        // finish within this call.
        RoomVisit.Run(match.Start());

        Assert.Equal(championsScore, match.GetRank().Places[0].Score);
        Assert.Equal(total, match.PersonDic.Sum(entry => entry.Score));
    }

    [Theory]
    [InlineData("猜大小", "大")]
    [InlineData("赌个数", "离开")]
    [InlineData("打靶", "离开")]
    [InlineData("打猎", "离开")]
    [InlineData("捉促织", "Close")]
    [InlineData("斗促织", "离 开")]
    public void A_called_game_is_played_and_comes_back_to_the_room_with_a_ranking(string name, string wayOn)
    {
        using var game = TestGame.Adult(options: new() { Crickets = true });
        game.GiveCrickets(1, 2, 3);
        var visit = game.SitInQuietRoom();
        game.Tap("更多", "发起游戏", name);
        var match = visit.PlayersGame!;
        match.Join(visit.Room.PersonDic[0]);

        visit.OfferGames();
        game.Settle();
        Assert.Equal(175, visit.Party.PartyPoint.Value);
        Assert.Empty(Dialog.Current!.Options);
        game.DropDialogs();
        game.WaitUntil(() => match.Status == PartyGameStatus.Playing, 30);
        // Capped at 40 turns so that a game that never ends fails the checks below instead of
        // hanging.
        for (var turn = 0; turn < 40 && match.Status == PartyGameStatus.Playing; turn++)
        {
            game.Wait(2);
            // The match can end during the wait, and a tap now would land on the room's screen.
            if (match.Status != PartyGameStatus.Playing)
                break;
            if (game.Screen.Find(wayOn) is { } button)
                game.Tap(button);
            else
                game.PressKey(Key.Enter);
        }
        game.Wait(8);
        game.DropDialogs();

        Assert.Same(visit, RoomVisit.Current);
        Assert.Contains(visit.PartyMessages, row => row.Content is GameRanking);
        Assert.All(match.PersonDic, entry => Assert.True(entry.Info.IsIdle));
        game.Tap("更多");
    }
}
