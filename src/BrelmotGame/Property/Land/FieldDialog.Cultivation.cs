/*
 * Adds the growing side of the field screen. AddCultivation picks the options from the field's
 * planting state and free mu, OfferPlanting lets the player choose a crop and an amount, and
 * OfferToClear deals with withered crops. The work itself is left to FieldWork, which shares the
 * field and the changed callback.
 */
namespace BrelmotGame.Property.Land;

// What can be grown, harvested or cleared, handed to the field's work.
internal sealed partial class FieldDialog
{
    private readonly FieldWork m_Work = new(field, changed);

    private Question AddCultivation(Question dialog)
    {
        var hasRoom = field.AlreadyPlantedNumber < field.Number;
        // Planting needs free mu, a field that is bare or still being planted, and at least one
        // crop; OfferPlanting relies on the last, as it takes the first crop unasked.
        if (hasRoom && field.PlantingType is PlantingType.None or PlantingType.Planting && Plantable().Count > 0)
            dialog.Option(T("种植作物"), OfferPlanting);
        if (field.Crop.Count == 0)
            return dialog;

        foreach (var (crop, mu) in field.PlantedCrops)
            dialog.Text(T("<size=36>已种作物</size> {0}   <size=36>已种亩数</size> {1}亩", crop.Name, mu));
        if (field.PlantingType == PlantingType.Harvest)
            return dialog.Option(T("收获作物"), m_Work.Harvest);
        if (!hasRoom)
            dialog.Text(T("此间土地已种满，不可再种！"));
        // Manure is offered only while crops stand and none has been applied; Farming.Harvest
        // resets the flag.
        return field.IsApplyFertilizer ? dialog : dialog.AdOption(T("施肥"), m_Work.Fertilise);
    }

    private void OfferPlanting()
    {
        var choice = new ChoiceGrid<Crops>(Plantable(), crop => new ItemTile(crop.CropsSprite, crop.Name), columns: 3);
        var mu = new AmountPicker("", 1, 1, 1);
        var (isOpening, perMu) = (true, 0L);
        Kind.Present(T("种植"))
            .Widget(choice)
            .Money(0, out var total, T("总价"))
            .Widget(mu)
            .Option(T("种植作物"), () => m_Work.Plant(choice.Chosen[0], (int)mu.Value, perMu));

        mu.Changed = _ => ShowTotal();
        choice.Changed = () =>
        {
            var crop = choice.Chosen[0];
            // The two quotes differ when a mu takes several measures. With 2 measures, a least
            // price of 100 and a year's share of 30, the opening quote is 100 + 2 × 30 = 160, and
            // a later choice costs 2 × 130 = 260.
            perMu = isOpening ? Farming.OpeningPlantingCost(crop) : Farming.PlantingCost(crop);
            mu.SetRange(1, Farming.MostPlantable(field, perMu));
            mu.Value = mu.Max;
            ShowTotal();
        };
        // Must come after Changed is set and before isOpening is cleared, so that the first crop
        // gets its opening quote and perMu is filled before the player can plant.
        choice.Choose(Plantable()[0]);
        isOpening = false;

        void ShowTotal() => (mu.Caption, total.Value) = (T("{0}亩", mu.Value), perMu * mu.Value);
    }

    private void OfferToClear() =>
        Kind.Pose(T("损坏"))
            .Text(T("{0}上作物因常年未收取而枯萎，现已枯死无法售卖，是否铲除作物？", field.Name))
            .Option(T("是"), m_Work.Clear)
            .Option(T("否"));
}
