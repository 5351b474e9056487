namespace BrelmotGame.Property.Land;

// Planting, fertilising, harvesting and clearing.
internal sealed partial class FieldDialog
{
    private DialogObj AddCultivation(DialogObj dialog)
    {
        var hasRoom = field.AlreadyPlantedNumber < field.Number;
        if (hasRoom && field.PlantingType is PlantingType.None or PlantingType.Planting && Plantable().Count > 0)
            dialog.AddOption(T("种植作物"), OfferPlanting);
        if (field.Crop.Count == 0)
            return dialog;

        foreach (var (crop, mu) in field.PlantedCrops)
            dialog.AddText(T("<size=36>已种作物</size> {0}   <size=36>已种亩数</size> {1}亩", crop.Name, mu));
        if (field.PlantingType == PlantingType.Harvest)
            return dialog.AddOption(T("收获作物"), Harvest);
        if (!hasRoom)
            dialog.AddText(T("此间土地已种满，不可再种！"));
        return field.IsApplyFertilizer ? dialog : dialog.AddAdOption(T("施肥"), Fertilise);
    }

    private void OfferPlanting()
    {
        var choice = new ChoiceGrid<Crops>(Plantable(), crop => new ItemTile(crop.CropsSprite, crop.Name), columns: 3);
        var mu = new AmountPicker("", 1, 1, 1);
        var (isOpening, perMu) = (true, 0L);
        Kind.Show(T("种植"))
            .AddWidget(choice)
            .AddHorizontalMoney(0, out var total, T("总价"))
            .AddWidget(mu)
            .AddOption(T("种植作物"), () => Plant(choice.Chosen[0], (int)mu.Value, perMu));

        mu.Changed = _ => ShowTotal();
        choice.Changed = () =>
        {
            var crop = choice.Chosen[0];
            perMu = isOpening ? Farming.OpeningPlantingCost(crop) : Farming.PlantingCost(crop);
            mu.SetRange(1, Farming.MostPlantable(field, perMu));
            mu.Value = mu.Max;
            ShowTotal();
        };
        choice.Choose(Plantable()[0]);
        isOpening = false;

        void ShowTotal() => (mu.Caption, total.Amount) = (T("{0}亩", mu.Value), perMu * mu.Value);
    }

    private void Plant(Crops crop, int mu, long perMu)
    {
        var cost = perMu * mu;
        if (!Kind.TryPay(cost, T("种植"), T("你所持银两支付不起种植的费用")))
            return;

        Farming.Plant(field, crop, mu);
        var paid = GameUtility.GetMoneyDesc(cost);
        Kind.Tell(T("种植"), T("成功向该土地种下{0}{1}亩，花费{2}！", crop.Name, mu, paid), crop.CropsSprite);
        HistoryRecord.AddDescribe(T("成功向{3}种下{0}{1}亩，花费{2}！", crop.Name, mu, paid, field.Name));
        changed();
    }

    private void Fertilise()
    {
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

    private void Harvest()
    {
        var dialog = Kind.Tell(T("收获"), picture: "Icon/Warehouse");
        foreach (var (crop, shi) in Farming.Harvest(field))
        {
            var line =
                shi > 0
                    ? T("你已收割种植于{2}的作物，共获{1}石{0}", crop.Name, shi, field.Name)
                    : T("你所种作物{0}无法在{1}存活，今年未有收获，还请更换作物吧", crop.Name, field.Name);
            dialog.AddText(line);
            HistoryRecord.AddDescribe(line);
        }

        if (Granary.RollSeizure() is > 0 and var seized)
        {
            var notice = DataBase.GetDatabase<DescriptionDatabase>().GetRandomGrainRequisitionDescription();
            Kind.Tell(notice.Title, Utility.Text.Format(notice.Text, seized));
        }
        changed();
    }

    private void OfferToClear() =>
        Kind.Ask(T("损坏"))
            .AddText(T("{0}上作物因常年未收取而枯萎，现已枯死无法售卖，是否铲除作物？", field.Name))
            .AddOption(T("是"), Clear)
            .AddOption(T("否"));

    private void Clear()
    {
        var dialog = Kind.Tell(T("铲除"));
        foreach (var (crop, _) in field.PlantedCrops)
            dialog.AddText(T("你铲除了{0}上的{1}", field.Name, crop.Name));
        field.ClearCrops();
        HistoryRecord.AddDescribe(T("我铲除了{0}上的农作物", field.Name));
        changed();
    }
}
