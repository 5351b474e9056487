using BrelmotGame.Careers;

namespace BrelmotGame.Property.Houses;

/// <summary>An owned house, or the residence of a post.</summary>
[Saved]
public sealed class RealEstateData : AssetData
{
    public RealEstateData() { }

    public RealEstateData(
        string name,
        int instanceId,
        long price,
        (int, int) locationId,
        RealEstateType realEstateType,
        long maxPrice,
        int realEstateDeveloperId,
        int populationNumber,
        bool isCanBuy
    )
        : base(name, instanceId, price, locationId)
    {
        RealEstateType = realEstateType;
        MaxPrice = maxPrice;
        RealEstateDeveloperId = realEstateDeveloperId;
        PopulationNumber = populationNumber;
        IsCanBuy = isCanBuy;
    }

    /// <summary>The ceiling of the yearly drift.</summary>
    public long MaxPrice { get; set; }

    /// <summary>For an official residence, the rank of the post.</summary>
    public int RealEstateDeveloperId { get; set; }

    public RealEstateType RealEstateType { get; set; }

    /// <summary>How many persons it holds.</summary>
    public int PopulationNumber { get; set; }

    /// <summary>False for an official residence, which has no price and cannot be sold.</summary>
    public bool IsCanBuy { get; set; }

    /// <summary>The person who has been lodged here.</summary>
    public int LivePeopleId { get; set; } = Person.NoId;

    public Person? LivePeople => LivePeopleId == Person.NoId ? null : Life.Instance.FindPerson(LivePeopleId);
    public bool HasLivePeople => LivePeople is { IsDeath: false };

    /// <summary>The row that describes it; a residence's row is read as if it were a template.</summary>
    public RealEstate? Template =>
        IsCanBuy
            ? DataBase.GetDatabase<RealEstateDatabase>().FindRealEstate(RealEstateDeveloperId, InstanceId)
            : ResidenceTemplate();

    /// <summary>Lodges a person here, or with null moves the resident out.</summary>
    public void SetLivePerson(Person? person)
    {
        if (person != null)
            person.LiveInRealEstateId = Id;
        else if (LivePeople is { } resident && resident.LiveInRealEstateId == Id)
            resident.LiveInRealEstateId = Person.NoId;
        LivePeopleId = person?.Id ?? Person.NoId;
    }

    /// <summary>Why the household cannot part with it; null when it can.</summary>
    public string? ReasonToKeep() =>
        Life.Instance.PopulationNumberSum < PopulationNumber ? T("出售此栋房屋后家人将流落街头，还请三思")
        : HasLivePeople ? T("此房屋已安置{0}，还请三思", Markup.Escape(LivePeople!.GetAppellationAndName()))
        : null;

    public override void NextYear()
    {
        base.NextYear();
        Price = Math.Min(Price + (long)(Utility.Random.GetRandom(-0.01f, 0.05f) * Price), MaxPrice);
    }

    public override Sprite GetIcon() => Template?.RealEstateSprite ?? default;

    public override string GetDesc() => Template?.Desc ?? "";

    public string GetBrLrBa() => Template is { } row ? T("{0}进{1}出", row.BrLrBa.x, row.BrLrBa.y) : "";

    public override void AddIntoCashBox()
    {
        if (TryStoreInCashBox())
            Life.Instance.Self.HaveHouseList.Remove(this);
    }

    private RealEstate? ResidenceTemplate() =>
        DataBase.GetDatabase<GovernmentPostDatabase>().GovernmentRealEstates.Find(row => row.ID == InstanceId)
            is { } residence
            ? new RealEstate
            {
                RealEstateSprite = residence.RealEstateSprite,
                BrLrBa = new(residence.BrLrBa[0], residence.BrLrBa[1]),
                Population = residence.Population,
                SquareMeter = residence.SquareMeter,
                Desc = residence.Desc,
            }
            : null;
}
