/*
 * Checks the rankings and the rewards that outlast a life. The ranking tests send a name through
 * the screens, read damaged replies with PlayerRankInfo and hand a reply straight to the panel, as
 * a late answer would arrive. The reward test claims the same rewards before and after the account
 * has the completed lives for them.
 */
using BrelmotFramework.Network;
using BrelmotGame.Death.Ranks;
using BrelmotGame.Death.Rewards;
using BrelmotGame.Foundation;
using BrelmotGame.Foundation.Account;
using BrelmotGame.Items;

namespace BrelmotTests.Gameplay.Death;

public sealed class RankAndRewardTests
{
    [Fact]
    public void A_life_enters_the_lists_under_the_typed_name_and_opens_its_tombstone()
    {
        using var game = TestGame.Adult(age: 66);
        game.Player.Dead("自然死亡");
        game.Settle();
        game.Tap("确定", "确定");
        Assert.True(game.Sees("填写姓名"));

        game.Tap("姓名");
        // The name holds a # because the lists join name and number with that sign, and it must
        // come back whole.
        game.Type("甲#乙");
        game.Tap("确定", "Close");
        PanelControl.HideAllPanel();
        game.Settle();
        game.Tap("菜单", "排行榜", "寿命榜");
        Assert.True(game.WaitUntil(() => game.Sees("本人"), 5));
        game.Tap("甲#乙");

        Assert.True(game.WaitUntil(() => game.Sees("卒于"), 5));
    }

    /// <summary>
    /// A name is cut at its last #, so x#y#1 gives x#y, and one without the sign stays as it is.
    /// Two scores for three names give two rows; no scores, or a reply that is not JSON, give none.
    /// </summary>
    [Theory]
    [InlineData("""{"Guid":["a","b","c"],"Name":["x#y#1","plain","z#3"],"Score":["1","2"]}""", "x#y plain")]
    [InlineData("""{"Name":["x#1"]}""", "")]
    [InlineData("<html>", "")]
    public void A_ragged_list_gives_the_rows_that_it_can(string reply, string names) =>
        Assert.Equal(names, string.Join(' ', PlayerRankInfo.Read(reply).Select(life => life.Name)));

    [Fact]
    public void A_late_reply_for_another_list_is_ignored()
    {
        using var game = TestGame.Adult();
        game.Tap("菜单", "排行榜", "财产榜");
        var reply = WebReply.Ok("""{"Guid":["a"],"Name":["迟到#1"],"Score":["abc"]}""");
        var panel = PanelControl.Registered<RankDetailPanel>()!;

        // The wealth list is open, so a reply marked AgeRank is dropped and the same reply marked
        // WorthRank is shown, even with a score that is no number.
        foreach (var (list, isShown) in new[] { ("AgeRank", false), ("WorthRank", true) })
        {
            panel.GetRankInfoCompleted(reply, list);
            game.Settle();
            Assert.Equal(isShown, game.Sees("迟到"));
        }
    }

    [Fact]
    public void A_reward_is_given_once_and_only_when_earned()
    {
        using var game = TestGame.Adult();
        var account = SerializableSaveData.Instance;
        var jade = LifeRewards.Listed.First(reward => reward.UnlockType == UnlockType.Jade);
        var item = LifeRewards.Listed.First(reward => reward.UnlockType == UnlockType.Item);
        // No life is complete yet, so this claim must change nothing.
        LifeRewards.Claim(item);
        Assert.False(IsOnSale());

        (account.CompleteLifeCount, account.Jade) = (200, 0);
        LifeRewards.Claim(jade);
        LifeRewards.Claim(jade);
        game.Settle();
        game.Tap("双倍奖励");
        game.WatchVideo();
        LifeRewards.Claim(item);

        // The second claim adds nothing; the other half of the sum comes from the video that
        // doubles the reward.
        Assert.Equal(2 * jade.Value, account.Jade);
        Assert.True(IsOnSale());
        Assert.Contains("已解锁全部", LifeRewards.Tip());

        bool IsOnSale() => DataBase.GetDatabase<ItemDatabase>().GetAll().Exists(row => row.Id == item.IdList[0]);
    }
}
