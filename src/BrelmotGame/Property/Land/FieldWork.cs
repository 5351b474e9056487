/*
 * Turns the player's choices for one field into payments, changes of state and messages. Plant
 * pays first and leaves the sowing to Farming, Harvest lets Farming reap and then rolls once for a
 * seizure in Granary, and Clear empties the field directly. Those three also write to the history
 * and call changed last, when the new state is in place. Fertilise sets its flag only in the
 * callback of a reward video.
 */
namespace BrelmotGame.Property.Land;

/// <summary>Planting, fertilising, harvesting and clearing one field.</summary>
/// <param name="changed">Runs after each of them.</param>
internal sealed class FieldWork(FieldsData field, Action changed)
{
    private const AssetsType Kind = AssetsType.Fields;

    public void Plant(Crops crop, int mu, long perMu)
    {
        var cost = perMu * mu;
        // A refused payment ends the method before the field, the history or the caller's view is
        // touched.
        if (!Kind.TryPay(cost, T("种植"), T("你所持银两支付不起种植的费用")))
            return;

        Farming.Plant(field, crop, mu);
        var paid = GameUtility.GetMoneyDesc(cost);
        Kind.Tell(T("种植"), T("成功向该土地种下{0}{1}亩，花费{2}！", crop.Name, mu, paid), crop.CropsSprite);
        HistoryRecord.AddDescribe(T("成功向{3}种下{0}{1}亩，花费{2}！", crop.Name, mu, paid, field.Name));
        changed();
    }

    /// <summary>Fertiliser is had for watching a video.</summary>
    public void Fertilise()
    {
        // Both counters go up when the video is requested, whatever its outcome.
        Life.Instance.AnalyticsData.Event(AnalyticsData.AdCountPerLife, "Fertilize");
        Device.Analytics.Event("AdTotalCount", T("施肥"));
        Game.Ads.ShowRewardVideo(granted =>
        {
            if (!granted)
                return;
            field.IsApplyFertilizer = true;
            Kind.Tell(T("施肥"), T("你已为此间土地施了肥料，作物将会长得更好"));
        });
    }

    public void Harvest()
    {
        // One notice is opened before the loop so that each crop adds a line to it.
        var notice = Kind.Tell(T("收获"), picture: "Icon/Warehouse");
        foreach (var (crop, shi) in Farming.Harvest(field))
        {
            // A yield of 0 means that the crop failed on this land, and gets the other message.
            var line =
                shi > 0
                    ? T("你已收割种植于{2}的作物，共获{1}石{0}", crop.Name, shi, field.Name)
                    : T("你所种作物{0}无法在{1}存活，今年未有收获，还请更换作物吧", crop.Name, field.Name);
            notice.Text(line);
            HistoryRecord.AddDescribe(line);
        }

        if (Granary.RollSeizure() is > 0 and var seized)
        {
            var requisition = DataBase.GetDatabase<DescriptionDatabase>().GetRandomGrainRequisitionDescription();
            Kind.Tell(requisition.Title, Utility.Text.Format(requisition.Text, seized));
        }
        changed();
    }

    /// <summary>Crops left too long unharvested wither, and must be dug up before anything else can grow.</summary>
    public void Clear()
    {
        var notice = Kind.Tell(T("铲除"));
        // The names are read through field.Crop, so this loop has to run before ClearCrops empties
        // it.
        foreach (var (crop, _) in field.PlantedCrops)
            notice.Text(T("你铲除了{0}上的{1}", field.Name, crop.Name));
        field.ClearCrops();
        HistoryRecord.AddDescribe(T("我铲除了{0}上的农作物", field.Name));
        changed();
    }
}
