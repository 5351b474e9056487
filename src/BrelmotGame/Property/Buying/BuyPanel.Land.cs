/*
 * Sells land in the market: one offer from the government and one from each private seller, all
 * held in a LandMarket that lasts for the year. A tapped row leads to OfferLand, which lets the
 * player pick an amount, then to BuyLand, which checks the legal rules, takes the money and
 * reduces the offer. Waste land takes one step more, because the player may have it reclaimed
 * before it joins the holdings.
 */
using BrelmotGame.Property.Geography;
using BrelmotGame.Property.Land;

namespace BrelmotGame.Property.Buying;

public sealed partial class BuyPanel
{
    /// <summary>
    /// Kept between visits, so that amounts already bought stay gone for the rest of the year.
    /// </summary>
    private LandMarket? m_LandMarket;

    /// <summary>Lists this year's land, drawing the market at the year's first visit.</summary>
    public void InputBuyFieldsInformation()
    {
        if (Life.Instance.YearData.IsFirstDoSomething(YearKeys.OpenField))
            m_LandMarket = new LandMarket();

        // The pattern fails both for null and for a market drawn in another life, so either case
        // ends at the closing notice below.
        if (m_LandMarket is { IsOfThisLife: true } market)
        {
            List(
                AssetsType.Fields,
                T("买卖"),
                () => [GovernmentRow(market.Government), .. market.Sellers.Select(LandSellerRow)]
            );
            return;
        }

        m_LandMarket = null;
        // Sets Type and title and clears the rows of an earlier mode before leaving, so that no
        // old list stays on the panel.
        List(AssetsType.Fields, T("买卖"), () => []);
        Return();
        AssetsType.Fields.Tell(T("土地售卖"), T("当年的集会已经散场了，请回吧"));
    }

    private Widget GovernmentRow(LandOffer offer) =>
        new AssetRow(
            offer.Kind.FieldsSprite,
            T("官府荒地"),
            () => OfferLand(offer, T("官家已无更多荒地可卖，请回吧")),
            offer.IsBoughtFrom
                ? T("本地剩余可开垦荒田： {0}亩", offer.Mu)
                : T("剩余亩数  <color=#D36D6C>{0}</color>亩", offer.Mu)
        ).Stocked(offer.Mu, offer.PricePerMu);

    /// <summary>
    /// Takes only offers from the market's sellers, which must have a Seller. A sold-out row keeps
    /// its tap action, and OfferLand then answers with the text given here.
    /// </summary>
    private Widget LandSellerRow(LandOffer offer)
    {
        var seller = offer.Seller!;
        var row = new PersonRow(
            seller,
            PersonRow.Facts(offer.Kind.Name, T("{0}亩", offer.Mu)),
            () => OfferLand(offer, T("这位卖家已经售空土地，早早退市了"))
        )
        {
            offer.Mu > 0 ? new Money(offer.PricePerMu) : null,
        };
        if (IsEnglish)
            row.Title = $"{seller.FirstName} {seller.LastName.Trim()}";
        return row.WithTrailing(offer.Mu > 0 ? new Picture(offer.Kind.FieldsSprite, 110) : new Stamp(T("售罄")));
    }

    private void OfferLand(LandOffer offer, string soldOut)
    {
        if (offer.Mu < 1)
        {
            Type.Tell(T("土地不足"), soldOut);
            return;
        }

        // The picker runs from 1 to MostToBuy, and its value is read only when the buy option is
        // chosen, so the amount is the one last set.
        Type.Pose(offer.Kind.Name, offer.Kind.FieldsSprite)
            .Text(offer.Kind.DescribeThisYear(offer.Position))
            .Fact(T("出售亩数"), T("{0}亩", offer.Mu))
            .Fact(T("往年产量"), T("{0}石", offer.PastYield))
            .Quantity(T("典价"), offer.PricePerMu, count => T("{0}亩", count), offer.MostToBuy, out var mu)
            .Option(T("购买"), () => BuyLand(offer, (int)mu.Value))
            .Option(T("取消"));
    }

    private void BuyLand(LandOffer offer, int mu)
    {
        var (kind, price) = (offer.Kind, offer.PricePerMu);
        // The holding rules come first because TryPay takes the money at once; a refusal after it
        // would leave the player charged. 30 mu at 200 each takes 6,000.
        if (!MayHold(kind, mu) || !Type.TryPay(price * mu))
            return;

        // Both changes must precede Refresh, since the row reads the amount left and, for
        // government land, chooses its wording by IsBoughtFrom.
        offer.Mu -= mu;
        offer.IsBoughtFrom = true;
        Refresh();
        var paid = GameUtility.GetMoneyDesc(price * mu);
        if (kind.ID != Fields.WasteLandId)
        {
            Type.TellAndRecord(T("顺利买入"), T("你花费{2}买入{0}{1}亩。", kind.Name, mu, paid));
            Farming.AddLand(kind.Create(mu, price, Places.Home));
            return;
        }

        // The land is paid for by now, so both options must end with the player holding something:
        // cancelling keeps it as waste, and so does a reclamation that returns false. When
        // TryReclaim succeeds nothing is added here.
        Type.Pose(T("顺利买入"))
            .Text(T("你花费{2}买入{0}{1}亩，是否要开垦该土地？", kind.Name, mu, paid))
            .Text(Reclamation.Quote(mu))
            .Option(T("确定"), Reclaim)
            .Option(T("取消"), KeepAsWaste);

        void Reclaim()
        {
            if (!Reclamation.TryReclaim(mu))
                KeepAsWaste();
        }

        void KeepAsWaste() => Farming.AddLand(kind.Create(mu, price, Places.Stay));
    }

    /// <summary>
    /// Tells the player the first rule that is broken. Reaching the limit exactly is allowed, as
    /// only a sum above it is refused: with 10 mu left under the limit, 10 passes and 11 does not.
    /// </summary>
    private bool MayHold(Fields kind, int mu)
    {
        if (Farming.OwnedMu(kind) + mu > FieldsData.LegalLimit)
            Type.Tell(T("购买失败"), T("购买失败，你欲购买之地已超过法定个人土地持有上限"));
        else if (Player.HaveFields.Values.Any(field => !field.IsAtHand))
            Type.Tell(T("购买失败"), T("按官府规定，个人所拥有田产不得分散于多地，请先处理遗留田产再行购买。"));
        else
            return true;
        return false;
    }
}
