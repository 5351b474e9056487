/*
 * Draws and sells the year's vehicles at the post station. Roll picks some makers and some
 * vehicles of each, and the private constructor fixes both prices then, so an offer costs the same
 * however often it is looked at. Buy charges the sale price, hands over the car and marks the
 * offer sold.
 */
using BrelmotGame.Property;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Travel.Stations;

/// <summary>A vehicle at the post station's market, marked up from what it is worth.</summary>
public sealed class CarriageOffer
{
    private readonly int m_MakerId;

    private CarriageOffer(int makerId, VehiclesAndHorses vehicle)
    {
        (m_MakerId, Vehicle) = (makerId, vehicle);
        Price = (long)(Life.Instance.TalentValue.PriceRatio * vehicle.Price.Along(percent: vehicle.ID));
        // The markup is drawn once for each offer: a Price of 10,000 gives a sale price between
        // 12,500 and 25,000.
        SalePrice = (long)(Utility.Random.GetRandom(1.25f, 2.5f) * Price);
    }

    public VehiclesAndHorses Vehicle { get; }

    /// <summary>What it is worth once bought.</summary>
    public long Price { get; }

    public long SalePrice { get; }
    public bool IsSold { get; private set; }

    /// <summary>Draws the year's listing. It is empty when the first maker uses up all the room.</summary>
    public static List<CarriageOffer> Roll()
    {
        var makers = Utility.Random.Shuffled(
            DataBase.GetDatabase<VehiclesAndHorsesDatabase>().VehiclesAndHorsesDevelopers
        );
        var makerCount = Utility.Random.GetRandomInclusive(2, 3);
        var room = Utility.Random.GetRandomInclusive(3, 5);
        List<CarriageOffer> offers = [];
        foreach (var maker in makers.Take(makerCount))
        {
            var count = Utility.Random.GetRandomInclusive(1, Math.Min(room, maker.VehiclesAndHorses.Count));
            room -= count;
            // The maker who fills the last place is not listed. With room for 4 and two makers
            // giving 2 each, the first leaves 2 and is added, the second leaves 0 and ends the
            // loop.
            if (room < 1)
                break;
            offers.AddRange(
                Utility
                    .Random.Shuffled(maker.VehiclesAndHorses)
                    .Take(count)
                    .Select(car => new CarriageOffer(maker.Id, car))
            );
        }

        return offers;
    }

    public void Buy()
    {
        if (!AssetsType.VehiclesAndHorses.TryPay(SalePrice))
            return;
        AssetsType.VehiclesAndHorses.TellAndRecord(T("顺利买入"), T("你买下了{0}", Vehicle.Name));
        // The car is entered at what it is worth, not at the marked-up sum that was paid.
        Life.Instance.Self.HaveCar.Add(Vehicle.Create(m_MakerId, Price));
        IsSold = true;
    }
}
