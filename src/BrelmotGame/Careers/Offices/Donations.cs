/*
 * Takes a gift for a province and repays it in favour and virtue. ShowMenu turns a choice into a
 * random share of the purse, and Donation checks the money, rewards the year's first gift to that
 * province and then charges the sum. Reward works from the sum, the player's virtue and the share.
 */
using BrelmotGame.Events;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Trade;
using BrelmotGame.Venues;

namespace BrelmotGame.Careers.Offices;

/// <summary>Giving a share of the purse to a province. The year's first gift there earns favour and virtue.</summary>
public static class Donations
{
    private const int LeastPurse = 100;

    /// <summary>The favour that giving the whole purse earns on top of what the sum itself does.</summary>
    private const int FavourForAll = 20;

    private static Life Life => Life.Instance;
    private static Person Player => Life.Self;

    public static void ShowMenu(Province province, Action onDonated)
    {
        var shortfall = Shortfall.At(
            ActivitiesType.Temple,
            T("捐赠银两"),
            T("你愿慷慨解囊，但实在囊中羞涩，请多赚些再来吧")
        );
        if (!Player.Purse.Check(LeastPurse, shortfall))
            return;

        Notice
            .Ask(
                DialogStyle.Official,
                T("捐助"),
                T("你寻了个方法找到了当地的主簿向他说明了捐赠之意，主簿拿出账本问你想捐赠多少银两。")
            )
            .WithIcon(ActivitiesType.Temple)
            .Option(T("乐善好施"), () => Give(0.15f, 0.25f))
            .Option(T("仗义疏财"), () => Give(0.26f, 0.5f))
            .Option(T("慷慨解囊"), () => Confirm(T("你确定要为当地修桥铺路而慷慨解囊吗？"), () => Give(0.51f, 0.75f)))
            .Option(T("倾其所有"), () => Confirm(T("你确定要倾尽家财为当地修桥铺路吗？"), () => Give(0.76f, 1f)))
            .Option(T("还是不了"));

        // The share is rolled once the choice is final, against the purse as it then is, and the
        // fraction of a coin is dropped: 0.25 of 1,000 coins is 250.
        void Give(float leastShare, float mostShare)
        {
            var share = Utility.Random.GetRandom(leastShare, mostShare);
            Donation((long)(share * Player.Money.Value), province, share);
            onDonated();
        }
    }

    /// <param name="share">The fraction of the purse that <paramref name="cost"/> is.</param>
    public static void Donation(long cost, Province province, float share)
    {
        var shortfall = Shortfall.At(
            ActivitiesType.Temple,
            T("捐助"),
            T("你愿慷慨解囊，但实在囊中羞涩，请多赚些钱再来吧")
        );
        if (!Player.Purse.Check(cost, shortfall with { Anim = AnimType.UpDown, Recorded = true }))
            return;

        var sum = GameUtility.GetMoneyDesc(cost);
        // The key holds region and province, so a gift elsewhere in the same year still counts as
        // a first one. A repeat gift is charged but skips Reward.
        if (Life.YearData.IsFirstDoSomething(YearKeys.DonationForGovernment(province.RegionId, province.Id)))
        {
            Reward(cost, province, share);
            Notice.Tell(
                DialogStyle.Official,
                T("捐助"),
                T("你为{1}捐赠了{0}，你在此处的好感度提升了。", sum, province.YamenName)
            );
            Notice.Record(T("我为{1}捐赠了{0}", sum, province.YamenName));
        }
        else
        {
            Notice.TellAndRecord(DialogStyle.Official, T("捐助"), T("你为{1}捐赠了{0}。", sum, province.YamenName));
        }
        Player.Purse.Charge(cost);
    }

    private static void Confirm(string question, Action give) =>
        Notice.Confirm(DialogStyle.Activity, T("捐钱"), question, give).WithIcon(ActivitiesType.Temple);

    private static void Reward(long cost, Province province, float share)
    {
        var talents = Life.TalentValue;
        // Merit grows with the logarithm of the silver given. For 100 silver at virtue 50 it is 2
        // * 2 * 150 / 100 = 6; one silver has logarithm 0, so the floor of 1 applies.
        var merit = (int)
            Math.Max(2 * MathF.Log10((float)cost / GameUtility.CoinsPerSilver) * (Player.Virtue.Value + 100) / 100, 1);
        // With merit 6, a roll of 3, a share of 0.25 and a talent factor of 1, the gain is 18 + 5
        // = 23.
        var gain = (int)(
            talents.IncreaseCityFavorable * merit * Utility.Random.GetRandomInclusive(3, 4)
            + (int)(share * FavourForAll)
        );
        RegionalFavour.Add(province, gain);
        Player.Virtue.Modify(merit);

        if (
            talents.IncreaseOtherCityFavorable
            && Life.TheCountry.Areas.GetRandom().ProvinceData is { Count: > 0 } provinces
        )
        {
            var other = provinces.GetRandom();
            // The other province gets 15% of the gain, at most 2, cut to a whole number: a gain of
            // 10 gives 1, and 20 gives 2.
            Life.RegionalPreference.Append((other.RegionId, other.Id), (int)Math.Min(gain * 0.15f, 2));
        }
    }
}
