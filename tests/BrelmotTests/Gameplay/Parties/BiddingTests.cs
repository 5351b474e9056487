/*
 * Exercises the sale of items at a party from both sides of the table. Bids.Range is checked as
 * plain arithmetic; the other tests seat an adult player in a quiet room and drive the screen by
 * tapping labels and letting game time pass. A sale runs over time, so each test starts it, waits
 * for a label or a task to finish, and only then looks at money, bag and messages. Several tests
 * change the bag between the player's choice and the settlement, because that is when the deal has
 * to hold.
 */
using BrelmotFramework.Localization;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Exams;
using BrelmotGame.Foundation;
using BrelmotGame.Parties;
using BrelmotGame.Parties.Authored;
using BrelmotGame.Parties.Games;
using BrelmotGame.Parties.Rooms;
using BrelmotGame.Parties.Screens;

namespace BrelmotTests.Gameplay.Parties;

public sealed class BiddingTests
{
    /// <summary>
    /// Item id that GiveItem puts in the bag and MakeItem builds loose, so both directions of a
    /// sale deal in the same item.
    /// </summary>
    private const int Elixir = 1028;
    /// <summary>
    /// Starting money; gains and payments are measured as differences from it.
    /// </summary>
    private const long Purse = 1_000_000;

    /// <summary>
    /// The highest bid is five times the price. The lowest fits three quarters of the price cut
    /// down to a full thousand: 10,000 gives 7,500 and so 7,000, while 1000 gives 750, which would
    /// fall to 0 and is held at 1000. The last row goes past the range of a 32-bit integer, so the
    /// arithmetic has to stay in long.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 5000)]
    [InlineData(10_000, 7000, 50_000)]
    [InlineData(40_000_001_000, 30_000_000_000, 200_000_005_000)]
    public void Bids_run_in_whole_taels_and_never_down_to_nothing(long price, long lowest, long highest) =>
        Assert.Equal((lowest, highest), Bids.Range(price));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_is_paid_only_for_an_item_still_in_the_bag(bool stillHeld)
    {
        using var game = TestGame.Adult(money: Purse);
        game.WearBag();
        var item = game.GiveItem(Elixir);
        // The price is set on the stack in the bag, as that is what the bids are worked out from;
        // 10,000 makes 7000 the lowest possible bid.
        game.Player.Backpack.FindAllSlot(item)[0].ItemData.Price = 10_000;
        var visit = game.SitInQuietRoom();
        game.Tap("展示物品", item.Name, "选择");
        Assert.True(game.WaitUntil(() => game.Sees("决定"), 20));
        // The item goes after the bids have come in but before one is accepted, so the sale must
        // look in the bag again when it settles.
        if (!stillHeld)
            game.Player.Backpack.RemoveItem(item, 1);

        game.Settle();
        // Accepting is disabled until one of the offered tiles has been picked.
        Assert.False(Dialog.Current!.Options[0].Interactable);
        game.Tap(game.Screen.Pressables().OfType<ItemTile>().First());
        // Counted just before confirming, since the sale and the failed sale must each add exactly
        // one row.
        var rows = visit.PartyMessages.Count;
        game.Tap("确定");
        game.Wait(6);

        // With the item gone both bounds collapse to 0, so even a single coin paid would fail.
        Assert.InRange(game.Player.Money.Value - Purse, stillHeld ? 7000 : 0, stillHeld ? 12_000 : 0);
        Assert.Equal(0, game.Player.Backpack.GetItemCount(item));
        Assert.Equal(rows + 1, visit.PartyMessages.Count);
        Assert.True(visit.Party.SelfInfo.IsIdle);
    }

    [Theory]
    [InlineData(false, "赞叹")]
    [InlineData(true, "鉴定")]
    public void A_guests_showing_is_praised_or_appraised_by_the_player(bool isConnoisseur, string comment)
    {
        using var game = TestGame.Adult(money: Purse);
        if (isConnoisseur)
            game.Player.LearnFemaleSkill(FemaleSkill.AppraisalId, 100);
        var visit = game.SitInQuietRoom();
        var item = GameDriver.MakeItem(Elixir);
        item.Price = 10_500;
        // Half of the showings ask only for bids.
        for (var shown = 0; shown < 8 && visit.Window.Label != comment; shown++)
        {
            var showing = RoomVisit.Run(new ItemShowing(visit, visit.Room.PersonDic[0], new ShownItem(item, 1)).Play());
            game.WaitUntil(() => visit.Window.Label == comment || showing.IsDone, 40);
        }

        game.Tap(comment);

        // Row content can be an object as well as text, so it is formatted to a string before the
        // lines are compared.
        var said = visit.PartyMessages.Where(row => row.Person?.IsSelf() == true).Select(row => $"{row.Content}");
        Assert.Contains(
            said,
            line =>
                isConnoisseur
                    ? line.StartsWith($"【鉴定·{item.Name}】")
                    : PartyMessageConfig.Lines.PraiseMessage.Contains(line)
        );
    }

    [Fact]
    public void A_guest_names_the_item_shown_with_its_article_in_English()
    {
        using var game = TestGame.Adult(money: Purse, options: new() { Language = Language.English });
        var visit = game.SitInQuietRoom();
        // Only the guest who shows the item stays, which leaves no other guest to bid.
        visit.Room.PersonDic.RemoveRange(1, visit.Room.PersonDic.Count - 1);
        var item = GameDriver.MakeItem(Elixir);
        var sale = RoomVisit.Run(new ItemShowing(visit, visit.Room.PersonDic[0], new ShownItem(item, 1)).Play());
        Assert.True(game.WaitUntil(() => sale.IsDone, 60));

        // The opening names it always; a refusal or a sale may.
        var named = visit
            .PartyMessages.Select(message => message.Content)
            .OfType<string>()
            .Where(line => line.Contains(item.Name));
        // Assert.All passes on an empty sequence, so at least one naming line has to be proved
        // first.
        Assert.NotEmpty(named);
        Assert.All(named, line => Assert.Contains("the " + item.Name, line));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_pays_only_for_an_item_that_still_fits(bool fits)
    {
        using var game = TestGame.Adult(money: Purse);
        game.WearBag();
        var visit = game.SitInQuietRoom();
        visit.Room.PersonDic.RemoveRange(1, visit.Room.PersonDic.Count - 1);
        var item = GameDriver.MakeItem(Elixir);
        // Deliberately not a full thousand: the player ends up paying 10,000 for it.
        item.Price = 10_500;
        var showing = new ItemShowing(visit, visit.Room.PersonDic[0], new ShownItem(item, 1));
        var sale = RoomVisit.Run(showing.Play());
        game.WaitUntil(() => showing.PlayerMayBid, 10);
        game.Settle();

        game.Tap(game.Screen.Pressables().OfType<ShownItemCard>().Single());
        game.Wait(30);
        Dialog.Current!.Options[0].Press();
        // Multiplying by 0 takes away every slot once the bid is placed but before the sale is
        // done; multiplying by 1 changes nothing. The space therefore has to be checked at
        // settlement, and without it neither item nor money may move.
        game.Player.Backpack.MaxSlotCount *= fits ? 1 : 0;
        Assert.True(game.WaitUntil(() => sale.IsDone, 30));

        Assert.Equal(fits ? 1 : 0, game.Player.Backpack.GetItemCount(item));
        Assert.Equal(fits ? Purse - 10_000 : Purse, game.Player.Money.Value);
    }
}
