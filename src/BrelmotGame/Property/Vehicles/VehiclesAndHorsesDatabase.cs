/*
 * Holds the vehicle templates by maker and gives them numbers once loaded, for FindCar to look
 * them up by. OnLoaded has to run first, since GetRandomAssetOfCar also passes the maker's number
 * on to the vehicle it creates.
 */
namespace BrelmotGame.Property.Vehicles;

public sealed class VehiclesAndHorsesDatabase : Database
{
    public List<VehiclesAndHorsesDevelopers> VehiclesAndHorsesDevelopers { get; set; } = [];

    public IEnumerable<VehiclesAndHorses> Vehicles =>
        VehiclesAndHorsesDevelopers.SelectMany(maker => maker.VehiclesAndHorses);

    public override void OnLoaded()
    {
        Number(VehiclesAndHorsesDevelopers, (maker, id) => maker.Id = id);
        // Numbered across makers rather than within one, so an ID is enough to find a vehicle
        // without its maker.
        Number(Vehicles, (car, id) => car.ID = id);
    }

    public VehiclesAndHorses? FindCar(int? id) => Vehicles.FirstOrDefault(car => car.ID == id);

    public VehiclesAndHorses? FindCar(int developerId, int id) =>
        VehiclesAndHorsesDevelopers.Find(maker => maker.Id == developerId)?.VehiclesAndHorses.Find(car => car.ID == id);

    /// <summary>A vehicle for a stake, worth less than the value; null when the maker drawn has none so cheap.</summary>
    public CarData? GetRandomAssetOfCar(long value)
    {
        var maker = VehiclesAndHorsesDevelopers.GetRandom();
        // Tests the upper end of the price range, so whatever price Create draws stays below the
        // value.
        var affordable = maker.VehiclesAndHorses.FindAll(car => car.Price.y < value);
        return affordable.Count == 0 ? null : affordable.GetRandom().Create(maker.Id);
    }
}
