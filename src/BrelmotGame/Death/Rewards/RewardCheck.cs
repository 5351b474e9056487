/*
 * Audits the reward list against the game's content. It checks the order of the rewards, then
 * collects every id that is unlocked from the start or by a reward, and finally compares that set
 * with the ids each kind of content needs.
 */
namespace BrelmotGame.Death.Rewards;

/// <summary>Whatever a new account lacks must be some reward's to give, or no player would ever see it.</summary>
public sealed class RewardCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var rewards = content.Get<UnlockDatabase>().UnlockInfos;
        // The pattern needs at least one element, so an empty list fails too.
        content.Require(
            rewards is [.., { IsAboutCrickets: false }],
            rewards,
            "the last reward must show in every build"
        );
        // Compares neighbours: 1, 3, 3, 5 passes, while 1, 5, 3 fails at the 3. LifeRewards.Tip
        // depends on this order.
        foreach (var (earlier, later) in rewards.Zip(rewards.Skip(1)))
            content.Require(earlier.LifeCount <= later.LifeCount, later, "rewards go in ascending order of lives");

        HashSet<(UnlockType, int)> given =
        [
            .. Enum.GetValues<UnlockType>().SelectMany(type => UnlockSeeds.Of(type).Select(id => (type, id))),
        ];
        foreach (var reward in rewards)
        {
            content.Require(reward.IdList.Count > 0, reward, "a reward with no ids counts as claimed from the start");
            // Add returns false for a pair already in the set, whether a seed or another reward
            // put it there. The type is part of the pair, so two types may use the same number.
            foreach (var id in reward.IdList)
                content.Require(given.Add((reward.UnlockType, id)), reward, $"{id} is unlocked already");
        }

        foreach (var (type, database, idsOf) in Unlockable.All)
        {
            var ids = idsOf(content).ToList();
            foreach (var id in ids.Where(id => !given.Contains((type, id))).Distinct())
                content.Fault(rewards, $"no reward unlocks {type} {id}");
            foreach (var reward in rewards.Where(reward => reward.UnlockType == type))
            {
                // Claim reloads the database found by this name, so it must be the one that holds
                // the unlocked rows. Where the type has none, the reward's must be null as well.
                content.Require(reward.Database == database, reward, $"DatabaseType must be '{database?.Name}'");
                content.Require(reward.IdList.TrueForAll(ids.Contains), reward, $"unknown {type} id");
            }
        }
    }
}
