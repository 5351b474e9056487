using BrelmotGame.Crickets;
using BrelmotGame.Items;
using BrelmotGame.Items.Bag;
using BrelmotGame.Items.Chest;
using BrelmotGame.Property;
using BrelmotGame.Property.Antiques;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Land;
using BrelmotGame.Property.Pets;
using BrelmotGame.Property.Trade;
using BrelmotGame.Property.TradingHouses;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    public List<RealEstateData> HaveHouseList { get; set; } = [];
    public List<AntiqueData> HaveAntiqueData { get; set; } = [];
    public List<CarData> HaveCar { get; set; } = [];
    public List<PetData> HavePets { get; set; } = [];
    public List<CricketPotData> CricketPots { get; set; } = [];

    /// <summary>By the field's instance id.</summary>
    public Dictionary<string, FieldsData> HaveFields { get; set; } = [];

    /// <summary>By field id and crop instance id, joined with an underscore.</summary>
    public Dictionary<string, List<CropData>> HaveCrops { get; set; } = [];

    /// <summary>By the investment's instance id.</summary>
    public Dictionary<string, InvestmentData> HaveInvestment { get; set; } = [];

    /// <summary>Batches of goods carried for trade.</summary>
    public List<ProvinceGoodsData> Material { get; set; } = [];
    public Backpack Backpack { get; set; } = new();
    public Dictionary<EquipmentType, EquipmentSlot> EquipmentSlots { get; set; } = [];
    public int LiveInRealEstateId { get; set; } = NoId;

    /// <summary>Who a testament names for the money chest; without one it goes to the default heir.</summary>
    public int BeneficiaryId { get; set; } = NoId;
    public bool IsHaveCashBoxThisLife { get; set; }
    public bool IsRefuseInheritCashBox { get; set; }
    public List<DoingCultureThings> DoingCultureThings { get; set; } = [];

    public bool IsHaveCashBox() => CashBox is not null;

    /// <summary>Gives up this person's share in a money chest; whoever else lists it keeps it.</summary>
    public void RemoveCashBox()
    {
        if (Life.Instance.CashBoxes.Remove(Id, out var chest) && chest.Person == Id)
            chest.Person = NoId;
    }

    public void AddAsset(AssetData asset)
    {
        switch (asset)
        {
            case CarData car:
                HaveCar.Add(car);
                break;
            case RealEstateData house:
                HaveHouseList.Add(house);
                break;
            case PetData pet:
                HavePets.Add(pet);
                break;
            case AntiqueData antique:
                HaveAntiqueData.Add(antique);
                break;
            case CropData crop:
                HaveCrops.TryAdd(crop.Key, []);
                HaveCrops[crop.Key].Add(crop);
                break;
            case FieldsData field:
                if (!HaveFields.TryAdd(field.Key, field))
                    HaveFields[field.Key].Number += field.Number;
                break;
            case InvestmentData investment:
                // The same business cannot be held twice: a second one comes as its price.
                if (!HaveInvestment.TryAdd(investment.Key, investment))
                    Purse.Receive(investment.Price);
                break;
        }
    }

    public void RemoveAsset(AssetData asset)
    {
        switch (asset)
        {
            case CarData car:
                HaveCar.Remove(car);
                if (m_equipmentCar == car)
                    m_equipmentCar = null;
                break;
            case RealEstateData house:
                if (HaveHouseList.Remove(house))
                    house.SetLivePerson(null);
                break;
            case PetData pet:
                HavePets.Remove(pet);
                break;
            case AntiqueData antique:
                HaveAntiqueData.Remove(antique);
                break;
            case CropData crop:
                foreach (var batches in HaveCrops.Values)
                    batches.Remove(crop);
                break;
            case FieldsData field when HaveFields.TryGetValue(field.Key, out var held):
                // The held entry may be the very object that goes to a new owner, so its area must stay whole.
                if (held.Number <= field.Number)
                    HaveFields.Remove(field.Key);
                else
                    held.Number -= field.Number;
                break;
            case InvestmentData investment:
                HaveInvestment.Remove(investment.Key);
                break;
            case CricketData cricket:
                PotOf(cricket)?.CricketData = null;
                break;
        }
    }

    /// <summary>Everything that can be staked or sold whole. Pets and crops are not among it.</summary>
    public List<AssetData> GetAllAssets() =>
        [.. HaveHouseList, .. HaveCar, .. HaveAntiqueData, .. HaveFields.Values, .. HaveInvestment.Values, .. Crickets];

    /// <summary>Loses houses, vehicles, servants, land, crops and businesses. Money and movables stay.</summary>
    public void RemoveAllThingsIHave()
    {
        HaveHouseList.ForEach(house => house.SetLivePerson(null));
        HaveHouseList.Clear();
        HaveCar.Clear();
        m_equipmentCar = null;
        HaveServant.Clear();
        HaveCrops.Clear();
        HaveFields.Clear();
        HaveInvestment.Clear();
    }

    public void AddServant(Person? person)
    {
        if (person is null)
            return;

        if (person.Id == NoId)
            Life.Instance.PutInto(person);
        HaveServant.Add(person.Id);
    }
}
