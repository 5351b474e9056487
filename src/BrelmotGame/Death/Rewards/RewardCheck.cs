using BrelmotGame.Crickets;
using BrelmotGame.Death.Tombs;
using BrelmotGame.Items;
using BrelmotGame.Marriage;
using BrelmotGame.Venues.Inn;

namespace BrelmotGame.Death.Rewards;

/// <summary>Whatever a new account lacks must be some reward's to give, or no player would ever see it.</summary>
public sealed class RewardCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var rewards = content.Get<UnlockDatabase>().UnlockInfos;
        content.Require(
            rewards is [.., { IsAboutCrickets: false }],
            rewards,
            "the last reward must show in every build"
        );
        foreach (var (earlier, later) in rewards.Zip(rewards.Skip(1)))
            content.Require(earlier.LifeCount <= later.LifeCount, later, "rewards go in ascending order of lives");

        HashSet<(UnlockType, int)> given =
        [
            .. Enum.GetValues<UnlockType>().SelectMany(type => UnlockSeeds.Of(type).Select(id => (type, id))),
        ];
        foreach (var reward in rewards)
        {
            content.Require(reward.IdList.Count > 0, reward, "a reward with no ids counts as claimed from the start");
            foreach (var id in reward.IdList)
                content.Require(given.Add((reward.UnlockType, id)), reward, $"{id} is unlocked already");
        }

        foreach (var (type, database, ids) in Lockable(content))
        {
            foreach (var id in ids.Where(id => !given.Contains((type, id))).Distinct())
                content.Fault(rewards, $"no reward unlocks {type} {id}");
            foreach (var reward in rewards.Where(reward => reward.UnlockType == type))
            {
                content.Require(reward.Database == database, reward, $"DatabaseType must be '{database?.Name}'");
                content.Require(reward.IdList.TrueForAll(ids.Contains), reward, $"unknown {type} id");
            }
        }
    }

    private static IEnumerable<(UnlockType Type, Type? Database, IEnumerable<int> Ids)> Lockable(ContentAudit content)
    {
        var avatars = content.Get<AvatarDatabase>();
        var features =
            from gender in new[] { Gender.Male, Gender.Female }
            from type in Enum.GetValues<FacialFeaturesType>()
            from feature in avatars.GetFacialFeatures(gender, type)
            select feature.Id;
        var births = content.Get<DescriptionDatabase>().BirthDescriptionConfig.SpecialBirthDescription;
        var looks = content
            .Get<SpecialTombstoneDatabase>()
            .Prefab.Where(look => look.UnlockTombType == UnlockTombType.Other);
        return
        [
            (UnlockType.Item, typeof(ItemDatabase), content.Get<ItemDatabase>().GetAll().Select(item => item.Id)),
            (UnlockType.Avatar, typeof(AvatarDatabase), features),
            (UnlockType.SpecialBirthDescription, typeof(DescriptionDatabase), births.Select(birth => birth.Id)),
            (
                UnlockType.CricketPlace,
                typeof(CricketDatabase),
                content.Get<CricketDatabase>().CricketPlaces.Select(place => place.Id)
            ),
            (UnlockType.Inn, typeof(InnDatabase), content.Get<InnDatabase>().InnMen.Select(guest => guest.Id)),
            (UnlockType.Tombstone, null, looks.Select(look => look.Id).Append(SpecialTombstoneDatabase.LooksScreen)),
        ];
    }
}
