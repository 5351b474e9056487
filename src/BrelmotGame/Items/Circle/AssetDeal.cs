/*
 * Carries out a stranger's deal in a house or vehicle at the price set for the deal. Selling looks
 * in the chest for a deed of the same template, releases it, credits the price and records the
 * sale; buying charges the chest and leaves the rest to Acquire.
 */
using BrelmotGame.Items.Chest;
using BrelmotGame.Property;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Items.Circle;

/// <summary>A deal in a house or a vehicle.</summary>
internal sealed class AssetDeal(CashBox chest, Person stranger, long price, AssetData asset)
    : CircleDeal(chest, stranger, price)
{
    protected override IConsignable Thing => asset;
    protected override string Description => asset.GetDesc();

    protected override void Sell()
    {
        // The deal's asset serves as a pattern, and the first matching deed in the chest is the
        // one sold. Without a match the deal is refused and the chest stays as it was.
        if (Chest.AssetData.Find(IsOfSameTemplate) is not { } held)
        {
            Refuse(T("你好像没有这个东西呢"));
            return;
        }

        Chest.Release(held);
        (held as RealEstateData)?.SetLivePerson(null);
        Chest.Money += Price;
        Chest.GetList.Append(T("向{0}出售{1}", Who, held.Name), Price);
        var text = T("出售{0}给{2}，得到{1}", held.Name, GameUtility.GetMoneyDesc(Price), Who);
        Announce(text);
        HistoryRecord.AddDescribe(text);
    }

    protected override void Buy()
    {
        // If the chest cannot pay, nothing is acquired.
        if (Chest.ChangedMoney(Price))
            Acquire(
                Price,
                T("向{0}购买{1}", Who, asset.Name),
                T("向{2}购买{0}，花费{1}", asset.Name, GameUtility.GetMoneyDesc(Price), Who)
            );
    }

    /// <summary>
    /// An equal InstanceId is not enough: the developer must match too, and a house and a car that
    /// share an id fall through to false.
    /// </summary>
    private bool IsOfSameTemplate(AssetData held) =>
        held.InstanceId == asset.InstanceId
        && (held, asset) switch
        {
            (RealEstateData a, RealEstateData b) => a.RealEstateDeveloperId == b.RealEstateDeveloperId,
            (CarData a, CarData b) => a.VehiclesAndHorsesDeveloperId == b.VehiclesAndHorsesDeveloperId,
            _ => false,
        };
}
