using BrelmotGame.Items.Chest;
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Houses;

namespace BrelmotGame.Property;

/// <summary>Anything a person owns besides cash and what is in the bag.</summary>
[Saved]
public class AssetData : IConsignable
{
    public AssetData() { }

    public AssetData(string name, int instanceId, long price, (int, int) locationId)
    {
        Id = Life.Instance.AssetIndex++;
        Name = name;
        InstanceId = instanceId;
        Price = price;
        LocationId = locationId;
    }

    public AssetData(string name, int instanceId, long price, int age)
        : this(name, instanceId, price, (0, 0)) => Age = age;

    /// <summary>Unique within a life, across all kinds of asset.</summary>
    public int Id { get; set; }

    public (int RegionIndex, int ProvinceIndex) LocationId { get; set; }
    public string Name { get; set; } = "";

    /// <summary>The id of the template that this was made from.</summary>
    public int InstanceId { get; set; }

    public int OwnTime { get; set; }
    public long Price { get; set; }
    public int Age { get; set; }

    /// <summary>Worn out, spoiled or dead. A scrapped asset no longer ages.</summary>
    public bool Scrapped { get; set; }

    public bool IsConsignment { get; set; }
    public int ConsignmentYear { get; set; }
    public int AlreadyConsignment { get; set; }
    public long ConsignmentPrice { get; set; }

    /// <summary>The chance in percent that the consignment sells in a year.</summary>
    public int Pro { get; set; }

    public int InterestedNumber { get; set; }

    /// <summary>Whether it lies in the province where the player is staying.</summary>
    public bool IsAtHand => LocationId == Places.Stay;

    public virtual void NextYear()
    {
        if (Scrapped)
            return;
        OwnTime++;
        Age++;
    }

    /// <summary>A year on consignment in the money chest of <paramref name="owner"/>.</summary>
    public virtual void NextYear(Person? owner)
    {
        if (!IsConsignment || owner?.IsHaveCashBox() != true)
            return;

        if (Utility.Random.Probability(Pro))
        {
            SellConsignment(owner);
            return;
        }

        AlreadyConsignment++;
        InterestedNumber += Utility.Random.GetRandomInclusive(3 * (Pro / 25), (4 * Pro + 100) / 25);
        if (AlreadyConsignment >= ConsignmentYear)
            EndConsignment();
    }

    public virtual Sprite GetIcon() => default;

    public virtual string GetDesc() => "";

    /// <summary>Mends the record after a save is read.</summary>
    public virtual void CheckData() { }

    /// <summary>Puts the asset into the player's money chest.</summary>
    public virtual void AddIntoCashBox() => TryStoreInCashBox();

    protected bool TryStoreInCashBox()
    {
        if (!Life.Instance.CashBoxes.TryGetValue(Life.Instance.Self.Id, out var chest))
        {
            Log.Error("你没有钱柜");
            return false;
        }

        chest.Keep(this);
        return true;
    }

    /// <summary>Takes five to ten percent off the price.</summary>
    protected void Depreciate() => Price = (long)(Price * Utility.Random.GetRandom(0.9f, 0.95f));

    private void SellConsignment(Person owner)
    {
        var chest = Life.Instance.CashBoxes[owner.Id];
        chest.Money += ConsignmentPrice;
        chest.AssetData.Remove(this);
        (this as RealEstateData)?.SetLivePerson(null);
        if (owner.IsSelf())
        {
            var proceeds = GameUtility.GetMoneyDesc(ConsignmentPrice);
            Notice.Tell(
                DialogStyle.Family,
                T("寄售"),
                T("你寄售的{0}已售出，获得{1}已加入钱柜", Markup.Escape(Name), proceeds),
                AnimType.Scale
            );
            chest.GetList.Append(T("售出寄售的{0}", Name), ConsignmentPrice);
        }

        EndConsignment();
        ConsignmentYear = 0;
    }

    private void EndConsignment()
    {
        IsConsignment = false;
        ConsignmentPrice = 0;
        Pro = 0;
        InterestedNumber = 0;
        AlreadyConsignment = 0;
    }
}
