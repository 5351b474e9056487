using BrelmotGame.Property.Geography;

namespace BrelmotGame.Property.Trade;

/// <summary>What a province's general store shares with the goods counter of the bazaar.</summary>
internal static class GeneralStore
{
    /// <summary>The player's standing in the province, and the room left in the vehicle.</summary>
    public static string Summary(Province province) =>
        T(
            "地区好感度：{0}\n{1}\n马车剩余：{2}格（一格容量为{3}）",
            RegionalFavour.Of(province),
            RegionalFavour.UpperDes(province),
            Life.Instance.Self.PutIntoNumber(),
            Life.Instance.TalentValue.QuantityPerGrid
        );

    public static IEnumerable<ProvinceGoods> Goods(Province province) =>
        RegionalStock.GoodsOf(province).Where(goods => !goods.IsSpecialty);

    public static TextButton RefillButton(Province province, Action onRefilled) =>
        TextButton.Small(T("补齐货物"), () => OfferRefill(province, onRefilled));

    private static void OfferRefill(Province province, Action onRefilled)
    {
        var year = Life.Instance.YearData;
        var key = YearKeys.RefreshNumber(province.RegionId, province.Id);
        if (!year.CheckFirstDoSomething(key))
        {
            Notice.Tell(DialogStyle.Assets, T("补齐货物"), T("所有的货物都在这儿了，还请明年再来吧。"));
            return;
        }

        Notice
            .Put(Question.Ask(DialogStyle.Assets, T("补齐货物")))
            .Text(T("掌柜见你需求甚大，说你若还需采购，他可将出售物资与你补齐，但需要你等待一会。"))
            .AdOption(T("等待补齐"), AwaitRefill)
            .Option(T("算了"));

        // The year's one refill is spent whether or not the wait is seen out.
        void AwaitRefill()
        {
            year.DoSomething(key);
            Game.Ads.ShowRewardVideo(granted =>
            {
                if (!granted)
                    return;
                RegionalStock.Refill(province);
                onRefilled();
            });
        }
    }
}
