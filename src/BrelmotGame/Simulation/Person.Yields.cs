/*
 * Ages what a person owns by one year and settles what it earns or costs. HaveThingsNextYear goes
 * through houses, vehicles, servants, crops, fields, investments, crickets, the bag and trade
 * goods in turn. Money moves through the purse unchecked, so wages and losses can leave it in
 * debt. Possessions age for anyone, while land acquisition, exhaustion and the notices are for the
 * player alone.
 */
using BrelmotGame.Events;
using BrelmotGame.Healing.Pharmacology;
using BrelmotGame.Items;
using BrelmotGame.Property.Land;
using BrelmotGame.Property.Trade;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Simulation;

// What a year does to a person's possessions.
public sealed partial class Person
{
    private const int SpoiledMedicinePrice = 50;
    private const int PloughingAge = 16;
    private const int ExhaustingAcres = 500;

    public void HaveThingsNextYear()
    {
        HaveHouseList.ToList().ForEach(house => house.NextYear());
        HaveCar.ToList().ForEach(car => car.NextYear());
        foreach (var servant in Living(MyHaveServant))
            Purse.Charge(servant.CostMoneyForEveryYear);
        // The dictionary is walked without a copy, so AgeCrops may change the lists in it but must
        // not add or remove keys.
        foreach (var (key, batches) in HaveCrops)
            AgeCrops(key, batches);
        WorkFields();
        SettleInvestments();
        AgeCrickets();
        AgeBag();
        AgeGoods();
    }

    private static void AgeCrops(string key, List<CropData> batches)
    {
        batches.ForEach(batch => batch.NextYear());

        // Spoiled batches become one: 10 and 5 leave a single batch of 15 at the end of the list.
        // The sum is taken before the others are removed.
        var spoiled = batches.FindAll(batch => batch.Type == CropStateType.Deterioration);
        if (spoiled.Count > 1)
        {
            spoiled[0].Number = spoiled.Sum(batch => batch.Number);
            batches.RemoveAll(spoiled.Contains);
            batches.Add(spoiled[0]);
        }

        var sound = batches.Find(batch => batch.Type != CropStateType.Deterioration);
        if (sound is null || !Life.Instance.YearData.NextYearCropPrice.TryGetValue(key, out var next))
            return;

        // Now and then the price overshoots in the direction it was going.
        var overshoot = Probability(60) ? 0 : GetSequenceValue(0) * (sound.Price > next ? -1 : 1);
        // One unit of overshoot is half a percent: a next price of 1000 with an overshoot of 10
        // gives 1000 * 210 / 200 = 1050, and with -10 it gives 950.
        sound.Price = next * (200L + overshoot) / 200;
    }

    private void WorkFields()
    {
        if (HaveFields.Count == 0)
            return;

        var fields = HaveFields.Values.ToList();
        // The sums are taken before the fields age, because ageing may change what is planted and
        // its state. They are added as long, so that large holdings do not overflow an int.
        var owned = fields.Sum(field => (long)field.Number);
        var planted = fields.Sum(field => (long)field.AlreadyPlantedNumber);
        var ploughed = fields
            .Where(field => field.PlantingType == PlantingType.Harvest)
            .Sum(field => (long)field.AlreadyPlantedNumber);
        fields.ForEach(field => field.NextYear());
        if (!IsSelf() || owned < LandAcquisition.LeastAcres)
            return;

        if (Probability(LandAcquisition.Percent(owned)))
            LandAcquisition.Carry(this, owned);
        if (Age >= PloughingAge && ploughed >= ExhaustingAcres)
        {
            // The loss of physique grows with the logarithm of the planted acres: 500 acres give a
            // toil of 2 and a loss of 8 to 18, 5000 give 3 and 13 to 28.
            var toil = Math.Log10(planted / 5d);
            Physique.Modify(-GetRandomInclusive((int)(toil * 5 - 2), (int)(toil * 10 - 2)));
            Notice.Record(
                T(
                    "你仅凭一人之力耕完了{0}亩地，累倒在地气喘如牛，被当地农夫瞧见十分震惊，至此民间一直流传着天牛降世，一夜耕地千亩的神话",
                    planted
                )
            );
        }
    }

    private void SettleInvestments()
    {
        if (HaveInvestment.Count == 0)
            return;

        // Gains and losses are netted over the built investments: 300 and -500 make -200, and
        // receiving that lowers the purse by 200.
        long result = 0;
        foreach (var investment in HaveInvestment.Values.ToList())
        {
            investment.NextYear();
            if (investment.Build)
                result += investment.GetMoney;
        }

        Purse.Receive(result);
        if (result > 0)
            IncomeDictionary.Append(Source("投资盈利"), result);
        else
            ExpenditureDictionary.Append(Source("投资亏损"), result);

        if (IsSelf())
        {
            Notice.Record(
                result switch
                {
                    > 0 => T("我的投资今年盈利了{0}", GameUtility.GetMoneyDesc(result)),
                    < 0 => T("我的投资今年亏损了{0}", GameUtility.GetMoneyDesc(-result)),
                    _ => T("我的投资今年不亏不赚"),
                }
            );
        }
    }

    private void AgeBag()
    {
        // Medicines go first, then the first slot with a travel permit ages by a year.
        if (!Backpack.AllSlots.Any())
            return;

        AgeMedicines();
        if (
            Backpack.AllSlots.FirstOrDefault(slot => slot.ItemData.Id == ItemIds.TravelPermit)?.ItemData
            is MissionData permit
        )
            permit.NextYear();
    }

    private void AgeMedicines()
    {
        var spoiled = 0;
        // Slots may share one item, which must age only once.
        foreach (var medicine in Backpack.AllSlots.Select(slot => slot.ItemData).OfType<MedicineData>().Distinct())
            medicine.NextYear();
        // A medicine with 0 life left is still kept; it spoils below that. The list is copied
        // because removing a slot changes the bag.
        foreach (
            var slot in Backpack.AllSlots.Where(slot => slot.ItemData is MedicineData { RemainingLife: < 0 }).ToList()
        )
        {
            spoiled += slot.Count;
            Backpack.RemoveItemSlot(slot);
        }
        if (spoiled == 0)
            return;

        if (IsSelf())
            Notice.Tell(DialogStyle.Official, T("变质"), T("我放在背包中的药剂变质了"), AnimType.Scale);
        // Spoiled doses are replaced one for one: slots of 3 and 2 put 5 dregs in the bag. The
        // item must exist in the database.
        var dregs = (Sundries)DataBase.GetDatabase<ItemDatabase>().Find(ItemType.Other, ItemIds.SpoiledMedicine)!;
        Backpack.AddItem(new SundriesData(dregs, SpoiledMedicinePrice), spoiled);
    }

    private void AgeGoods()
    {
        if (Material.Count == 0)
            return;

        // Read once before the loop, because the getter may take a first vehicle into use, which
        // empties and refills Material and would break the loop. A freshness of 50 saves 10
        // points, so quality falls by 50 or 20 instead of 60 or 30; the loss for these two types
        // is at least 1.
        var preserved = (EquipmentCar?.Freshness ?? 0) / 10 * 2;
        foreach (var batch in Material)
        {
            batch.Quality -= batch.Type switch
            {
                GoodsType.Deterioration => Math.Max(60 - preserved, 1),
                GoodsType.Common => Math.Max(30 - preserved, 1),
                _ => 0,
            };
        }
    }
}
