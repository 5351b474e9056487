using BrelmotGame.Careers.Justice;

namespace BrelmotGame.Property.Houses;

/// <summary>The ways of parting with a house: to kin and neighbours, to a pawnbroker, or into the money chest.</summary>
internal sealed class HouseSale(RealEstateData house, Action changed)
{
    private const AssetsType Kind = AssetsType.House;
    private const int NoNeighbourChance = 10;
    private const int UnreportedChance = 70;
    private const int PrisonYears = 2;

    private static Person Player => Life.Instance.Self;

    // Kin and neighbours have the first refusal, and pay nine tenths.
    public void PostForSale()
    {
        if (!CanSpare())
            return;

        if (Utility.Random.Probability(NoNeighbourChance))
            Notice.Put(
                Question
                    .Ask(DialogStyle.Assets, house.Name)
                    .WithIcon(Kind)
                    .Text(T("亲邻未有欲购你房宅者，可否寻牙人典卖？"))
                    .Option(T("是"), () => Sell(house.Price))
                    .Option(T("否"))
            );
        else
            Sell((long)Math.Round(house.Price * 0.9));
    }

    // Passing over the neighbours fetches the full price, but is against the law.
    public void PawnOut()
    {
        if (!CanSpare())
            return;

        if (Utility.Random.Probability(UnreportedChance))
        {
            Kind.TellAndRecord(house.Name, SoldText(house.Price));
            Life.Instance.ExtraRevenueForSaleCheck(house.Price, DialogStyle.General);
            Player.RemoveAsset(house);
            Player.Purse.Receive(house.Price);
            changed();
        }
        else
        {
            Kind.TellAndRecord(house.Name, T("邻居揭发你未按律法典卖房屋被打入牢中！"));
            Prison.Instance.EnterPrison(PrisonYears, T("未按律法典卖房屋"));
        }
    }

    public void Store()
    {
        house.AddIntoCashBox();
        changed();
    }

    private bool CanSpare()
    {
        if (house.ReasonToKeep() is not { } reason)
            return true;
        Kind.Tell(house.Name, reason);
        return false;
    }

    private void Sell(long proceeds)
    {
        Kind.Settle(house, proceeds, SoldText(proceeds));
        changed();
    }

    /// <summary>What the player is told on selling a house, from the house screen or out of the money chest.</summary>
    internal static string SoldText(long proceeds) => T("你顺利典出屋宅，收获{0}", GameUtility.GetMoneyDesc(proceeds));
}
