/*
 * Decides which rewards for completed lives are claimed, ready or still ahead, and pays them out.
 * UnlockPanel reads Listed, Tip and the two state tests, then calls Claim. All progress lives in
 * the account, not in the current life, and a claim is remembered by unlock type and ids.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Death.Rewards;

/// <summary>What the account has earned by completed lives, and the claiming of it.</summary>
public static class LifeRewards
{
    public static IEnumerable<UnlockInfo> Listed =>
        DataBase
            .GetDatabase<UnlockDatabase>()
            .UnlockInfos.Where(reward => !reward.IsAboutCrickets || GameUtility.CanShowCricket());

    private static SerializableSaveData Account => SerializableSaveData.Instance;

    public static bool IsClaimed(UnlockInfo reward) => Account.HasUnlock(reward.UnlockType, reward.IdList);

    public static bool IsReady(UnlockInfo reward) =>
        Account.CompleteLifeCount >= reward.LifeCount && !IsClaimed(reward);

    /// <summary>How many lives are completed, and what the next ones will bring.</summary>
    public static string Tip()
    {
        var lived = Account.CompleteLifeCount;
        return T("当前已经历 {0}周目", GameUtility.GetAgeToChinese(lived))
            + (
                Listed.FirstOrDefault(reward => reward.LifeCount > lived) is { } next
                    ? T(
                        "\r\n再进行{0}周目后可解锁 {1}",
                        GameUtility.GetAgeToChinese(next.LifeCount - lived),
                        next.ItemName
                    )
                    : T("\r\n您已解锁全部奖励")
            );
    }

    public static void Claim(UnlockInfo reward)
    {
        if (!IsReady(reward))
            return;

        // Recorded before anything is paid, so a repeated call stops at IsReady. It also precedes
        // the reload below, which has to see the new ids to let their rows in.
        Account.UnlockData(reward.UnlockType, reward.IdList);
        if (reward.UnlockType == UnlockType.Jade)
        {
            // The single amount is paid before the offer, so declining the advertisement costs
            // nothing.
            Account.AddJade(reward.Value);
            Notice
                .Ask(DialogStyle.Activity, T("恭喜获得"), T("恭喜，你已获得{0}", reward.ItemName))
                .WithHeader(T("提示"))
                .PictureAfterTitle(reward.Icon)
                .AdOption(T("双倍奖励"), () => Double(reward))
                .Option(T("不了"));
            return;
        }

        if (reward.UnlockType == UnlockType.FiveGhostGatheringTreasure)
            Account.FiveGhostGatheringTreasureCount += reward.Value;
        else if (reward.Database is { } filtered)
            DataBase.ReloadDatabase(filtered);
        Congratulate(T("恭喜解锁"), T("恭喜，你已解锁{0}", reward.ItemName)).PictureAfterTitle(reward.Icon);
    }

    /// <summary>
    /// Adds the same amount once more after a rewarded video: a reward of 50 comes to 100 in all.
    /// An unrewarded video adds nothing and leaves the first payment in place.
    /// </summary>
    private static void Double(UnlockInfo reward)
    {
        Life.Instance.AnalyticsData.Event(AnalyticsData.AdCountPerLife, "DoubleJade");
        Device.Analytics.Event("AdTotalCount", T("双倍玉佩"));
        Game.Ads.ShowRewardVideo(isRewarded =>
        {
            if (!isRewarded)
                return;
            Account.AddJade(reward.Value);
            Congratulate(T("恭喜获得"), T("恭喜，已获得双倍奖励"));
        });
    }

    private static Question Congratulate(string title, string text) =>
        Notice.Put(Question.Tell(DialogStyle.Activity, title).WithHeader(T("提示")).Text(text));
}
