/*
 * Decides how a look is unlocked and chosen, keeping all its state in the account. Unlock goes by
 * the look's type: a video adds to a count, jade is spent after a confirmation, and other kinds
 * only bring a notice. Both paying routes end in Grant, and the caller's callback then redraws
 * what it shows. AlreadySee holds videos watched for one kind and the jade price paid for the
 * other, keyed by look id.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Death.Tombs;

/// <summary>How the account comes by a tombstone look.</summary>
public static class TombLooks
{
    private static SerializableSaveData Account => SerializableSaveData.Instance;

    public static bool IsOwned(int id) => Account.HasUnlock(UnlockType.Tombstone, [id]);

    public static int VideosSeen(ShowTombPrefab look) => Account.AlreadySee.GetValueOrDefault(look.Id);

    public static void Unlock(ShowTombPrefab look, Action changed)
    {
        if (look.UnlockTombType == UnlockTombType.Ads)
            Game.Ads.ShowRewardVideo(isRewarded =>
            {
                // The count rises only when the video was rewarded, as && skips the assignment
                // otherwise. With a Value of 3, the third rewarded video stores 3 and grants the
                // look.
                if (isRewarded && (Account.AlreadySee[look.Id] = VideosSeen(look) + 1) >= look.Value)
                    Grant(look);
                changed();
            });
        else if (look.UnlockTombType != UnlockTombType.Money)
            Notice.Tell(DialogStyle.General, look.Name, T("此外观须在解锁奖励中领取"));
        else if (!Account.AlreadySee.ContainsKey(look.Id))
            OfferForJade(look, changed);
    }

    public static void ChooseThisTombStone(ShowTombPrefab look)
    {
        if (IsOwned(look.Id))
            Account.TombstoneChooseNumber = look.Id;
        else
            Notice.Tell(DialogStyle.General, T("未解锁"), T("请先努力解锁该墓碑哦！"));
    }

    private static void OfferForJade(ShowTombPrefab look, Action changed)
    {
        if (Account.Jade < look.Value)
        {
            Notice.Tell(DialogStyle.General, look.Name, T("你所携带的玉佩数目不足"));
            return;
        }
        Notice
            .Ask(DialogStyle.General, look.Name, T("你确定要花费{0}换取此外观吗？", look.Value))
            .Jade(look.Value)
            .Option(T("确定"), Buy)
            .Option(T("不了"));

        void Buy()
        {
            // Jade is spent only once the player agrees, so the balance is tested again here and
            // nothing is recorded or granted if the spending fails.
            if (!Account.TrySpendJade(look.Value))
                return;
            // This entry marks the look as paid for: Unlock makes no further jade offer once the
            // key exists.
            Account.AlreadySee[look.Id] = look.Value;
            Grant(look);
            changed();
        }
    }

    private static void Grant(ShowTombPrefab look)
    {
        Account.UnlockData(UnlockType.Tombstone, [look.Id]);
        Notice.Tell(DialogStyle.General, look.Name, T("你已成功解锁墓碑外观{0}", look.Name));
    }
}
