/*
 * Checks the post between people in different cities: letters that carry money, letters announced
 * at the turn of the year, road times, postage and moving house. The first test goes through the
 * screens by tapping buttons by their text, while the others call the rules directly. All of them
 * start a TestGame and then read shared static state such as Life.Instance, HistoryRecord.Lines
 * and Dialog.Queue, so leftovers are cleared before anything is counted.
 */
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.History;
using BrelmotGame.Relations;
using BrelmotGame.Relations.Post;
using static BrelmotGame.Simulation.Appellation;

namespace BrelmotTests.Gameplay.Relations;

public sealed class LetterTests
{
    /// <summary>
    /// Looked up on every use, so it follows whatever life Life.Instance currently holds.
    /// </summary>
    private static List<Letter> Letters => Life.Instance.Letters;

    [Fact]
    public void Money_asked_for_by_letter_is_paid_once_and_cannot_be_destroyed_unclaimed()
    {
        using var game = TestGame.Adult();
        var sister = game.SendFarAway(game.Meet(Sister, Gender.Female, 30, relationship: 90));
        sister.Money.Value = 40_000;
        // Chance decides whether money comes back, so the request is repeated up to 20 times.
        // Clearing the letters and reopening SendLetter lets the next try run within the same year
        // and leaves at most the last try's reply for Assert.Single.
        for (var tries = 0; tries < 20 && !Letters.Exists(each => each.Money > 0); tries++)
        {
            Letters.Clear();
            Life.Instance.YearData.SomeYearsReset.Clear();
            Life.Instance.YearData.Reopen(YearKeys.SendLetter);
            game.Visit(sister);
            game.Tap("寄信", "选择事由", "请求寄钱", "寄出", "确定");
            game.CloseNotices();
        }
        var reply = Assert.Single(Letters);
        // The sister's balance may go below zero: 40,000 less the 150,000 sent leaves -110,000.
        Assert.Equal((150_000, -110_000), (reply.Money, sister.Money.Value));
        Assert.Empty(PostCounter.Arrived);

        game.Tap("寄信");
        Assert.True(game.Sees("再写一封"));
        game.DropDialogs();

        Life.Instance.YearData.Vitality.Value = 0;
        // A read letter with unclaimed money must survive DestroyRead, otherwise there would be no
        // row to tap below.
        reply.IsRead = true;
        PostCounter.DestroyRead();
        var purse = game.Player.Money.Value;
        game.Open<ReceiveLetterPanel>();
        var row = $"{reply.ProvinceName}省{reply.Sender}所寄";
        // The row is tapped twice: the first visit claims the money, the second offers only a
        // confirmation, so the purse grows by 150,000 once. The last button can then destroy the
        // letter.
        game.Tap(row, "领取并确定", row, "确定", "销毁已读信件");

        Assert.Equal(purse + 150_000, game.Player.Money.Value);
        Assert.Empty(Letters);
    }

    [Fact]
    public void A_letter_left_unread_is_announced_in_the_year_it_comes_and_not_again()
    {
        using var game = TestGame.Adult();
        const string Mail = "的信件，快去看看吧";
        // Counts over the whole history, so the totals are cumulative: 1 after two years with the
        // first letter, 2 once the second has been announced.
        int Announced() => HistoryRecord.Lines.Count(line => line.Contains(Mail));

        GameUtility.NewLetter(1, 1, LetterType.Greet, "表兄");
        Life.Instance.NextYear();
        Life.Instance.NextYear();
        Assert.Equal(1, Announced());

        GameUtility.NewLetter(1, 1, LetterType.Greet, "舅父");
        Life.Instance.NextYear();
        Assert.Equal(2, Announced());
    }

    [Fact]
    public void Distance_sets_the_month_and_the_risk_and_postage_has_a_ceiling()
    {
        using var game = TestGame.Adult();
        var friend = game.SendFarAway(game.Meet(Friend, Gender.Male, 30));

        Assert.Equal([1, 11, 12], new double[] { 0, 2999, 3000 }.Select(PostRoad.MonthsFor));
        Assert.Equal([95, 60, 0], new double[] { 0, 3140, 3151 }.Select(Correspondence.ArrivalPercent));
        // The largest long is used as the distance to show that the price stops at 300,000 instead
        // of overflowing.
        Assert.Equal(300_000, new Correspondence(friend, LetterType.Greet, long.MaxValue).QuotePostage());
        // Numbers that match no place still yield a letter, with month 1 and an empty province
        // name.
        var stray = GameUtility.NewLetter(99, 99, LetterType.Greet, "");
        Assert.Equal((1, ""), (stray.Month, stray.ProvinceName));
    }

    [Fact]
    public void Only_the_living_move_house()
    {
        using var game = TestGame.Adult();
        var friend = game.SendFarAway(game.Meet(Friend, Gender.Male, 30));
        var late = game.Meet(Brother, Gender.Male, 30);
        late.Dead("风寒");
        game.DropDialogs();

        // The queue was emptied just before, so the single dialog found below can only come from
        // the friend's move; the dead brother's Show adds nothing.
        new MoveToOtherCity(6, late.Id, game.Player.NowStayAreaData).Show();
        new MoveToOtherCity(6, friend.Id, game.Player.NowStayAreaData).Show();

        Assert.Equal("迁居", Assert.Single(Dialog.Queue).Title);
        Assert.True(GameUtility.IsInSameCity(friend));
    }
}
