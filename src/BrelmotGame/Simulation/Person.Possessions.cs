namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    public List<RealEstateData> HaveHouseList { get; set; } = [];
    public List<AntiqueData> HaveAntiqueData { get; set; } = [];
    public List<CarData> HaveCar { get; set; } = [];
    public List<PetData> HavePets { get; set; } = [];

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

    public bool IsHaveCashBox() => Life.Instance.CashBoxes.ContainsKey(Id);
}
