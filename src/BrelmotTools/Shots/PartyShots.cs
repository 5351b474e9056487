/*
 * Drives a grown player through parties: invitations, guests, room talk, games and the sale of an
 * item. InLife creates the adult for each shot, so the arranging methods only have to reach their
 * scene. Some enter a room by tapping, and others start from SitInQuietRoom and work on the visit
 * it returns. Rooms run over time, so several methods wait for a condition on RoomVisit.Current, a
 * bid or a dialog before they go on.
 */
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Foundation;
using BrelmotGame.Parties;
using BrelmotGame.Parties.Authored;
using BrelmotGame.Parties.Games;
using BrelmotGame.Parties.Rooms;

namespace BrelmotTools.Shots;

public sealed class PartyShots : IShots
{
    /// <summary>
    /// The item put up for sale in both Bidding and Buyer.
    /// </summary>
    private const int Elixir = 1028;

    public IEnumerable<Shot> Shots =>
        [
            InLife("party-invitations", Invitations),
            InLife("party-overview", game => Introduced(game.GoToParty(), game)),
            InLife("party-room-topic", Topic),
            InLife("party-room-actions", game => InRoom(game, "更多")),
            InLife("party-room-awkward", Awkward),
            InLife("party-room-cards", Cards),
            InLife("party-guest", Guest),
            InLife("party-bidding", game => Bidding(game)),
            InLife("party-bid", game => Bidding(game, "出价")),
            InLife("party-buyer", Buyer),
        ];

    private static Shot InLife(string name, Action<GameDriver> arrange) =>
        new(
            name,
            game =>
            {
                game.NewAdult();
                arrange(game);
            }
        );

    private static void Invitations(GameDriver game)
    {
        game.Player.Eq.Value = 80;
        game.Tap("活动", "会友");
    }

    private static void Introduced(Party party, GameDriver game)
    {
        // Marks every other guest as known, at indexes 0, 2, 4 and so on, so the overview holds
        // both known and unknown guests. The panel is already open, so it is refreshed after the
        // flags change.
        foreach (var guest in party.Guests.Where((_, index) => index % 2 == 0))
            guest.IsKnow = true;
        PanelControl.Invoke<BrelmotGame.Parties.Screens.PartyPanel>(panel => panel.Refresh());
        game.Settle();
    }

    private static void InRoom(GameDriver game, params string[] presses)
    {
        game.Tap(game.GoToParty().PartyRooms[0].Name);
        game.Tap("回复欢迎");
        game.Tap(game.Screen.Pressables().OfType<TextButton>().First());
        game.Wait(4);
        // Dialogs that came up during the wait are dropped before the caller's presses. Topic
        // passes no presses and goes on from here.
        game.DropDialogs();
        game.Tap(presses);
    }

    private static void Topic(GameDriver game)
    {
        InRoom(game);
        // The pattern is false while Window is null, so the wait carries on until a topic is
        // urgent and has run for more than 2.
        game.WaitUntil(() => RoomVisit.Current!.Window is { IsUrgent: true, Elapsed: > 2 }, 60);
        game.Tap("回复话题");
    }

    private static void Awkward(GameDriver game)
    {
        game.Tap(game.GoToParty().PartyRooms[0].Name);
        // Unlike InRoom, this leaves the welcome unanswered and waits for the room to turn
        // awkward.
        game.WaitUntil(() => RoomVisit.Current!.IsInAwkwardStatus, 10);
        game.Wait(0.5f);
    }

    private static void Cards(GameDriver game)
    {
        var visit = game.SitInQuietRoom();
        var match = new PartyGame(PartyGameType.Archery, visit.Party.SelfInfo);
        visit.Room.PersonDic.Take(2).ToList().ForEach(match.Join);
        // Zip pairs by position and stops at the shorter side, so the first three entries get 48,
        // 61 and 17. The scores must be in place before GetRank is called for the message below.
        foreach (var (entry, score) in match.PersonDic.Zip([48, 61, 17]))
            (entry.Score, entry.Info.IsKnow) = (score, true);
        visit.SendMessage(new PartyMessage(null, match.GetRank()));
        var happening = DataBase.GetDatabase<PartyEventDatabase>().Tables[0].PartyEventConfigs[0];
        visit.SendMessage(new PartyMessage(null, new RoomEvent(happening)));
        visit.Greet(visit.Room.PersonDic[0]);
        game.Wait(2);
    }

    private static void Guest(GameDriver game)
    {
        var visit = game.SitInQuietRoom();
        var guest = visit.Room.PersonDic[0];
        (guest.IsKnow, guest.Person.Relationship.Value) = (true, 50);
        GuestCard.Show(visit, guest.Person);
        game.Settle();
    }

    private static void Bidding(GameDriver game, params string[] presses)
    {
        var visit = game.SitInQuietRoom();
        var item = GameDriver.MakeItem(Elixir);
        item.Price = 12_000;
        // Here a guest of the room is the seller, and the wait ends with the first bid. In Buyer
        // the player is the seller, and the wait ends when a dialog opens.
        var showing = new ItemShowing(visit, visit.Room.PersonDic[0], new ShownItem(item, 1));
        RoomVisit.Run(showing.Play());
        game.WaitUntil(() => showing.HighestBid is not null, 30);
        game.Settle();
        game.Tap(presses);
    }

    private static void Buyer(GameDriver game)
    {
        var visit = game.SitInQuietRoom();
        // The bag is put on before the item is given.
        game.WearBag();
        var item = game.GiveItem(Elixir);
        item.Price = 12_000;
        RoomVisit.Run(new ItemShowing(visit, visit.Party.SelfInfo, new ShownItem(item, 1)).Play());
        game.WaitUntil(() => Dialog.Current is not null, 30);
        game.Settle();
    }
}
