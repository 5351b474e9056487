/*
 * Offers servants for hire: a visit draws a set of candidates, a tapped row shows the person's
 * details, and Hire takes the payment and adds the person to the household.
 */
using BrelmotGame.Property.Servants;

namespace BrelmotGame.Property.Buying;

public sealed partial class BuyPanel
{
    /// <summary>Lists persons for hire, new ones at every visit.</summary>
    public void InputBuyServantInformation()
    {
        // Drawn once, outside the function that makes the rows. Refresh therefore filters the same
        // people again, dropping those whose Id is no longer NoId, and does not draw a new set
        // after each hire.
        var candidates = ServantMarket.DrawCandidates();
        List(
            AssetsType.Servant,
            T("买卖"),
            () =>
                OrElse(
                    candidates.Where(person => person.Id == Person.NoId).Select(ServantRow),
                    T("今日的人手都已雇完了。")
                )
        );
    }

    private Widget ServantRow(Person servant) =>
        new AssetRow(
            ServantMarket.PictureOf(servant),
            servant.Name,
            () => OfferServant(servant),
            servant.ServantRank
        ).Priced(servant.Price);

    private void OfferServant(Person servant) =>
        Type.Ask(servant.Name, ServantMarket.PictureOf(servant))
            .AddText(servant.AboutLifeExperience)
            .AddHorizontalMoney(servant.Price, T("典价"))
            .AddFact(T("魅力"), servant.GetLooksDescribe())
            .AddFact(T("工种"), servant.ServantRank)
            .AddOption(T("购买"), () => Hire(servant))
            .AddOption(T("取消"));

    private void Hire(Person servant)
    {
        // Room is checked before payment, so a full household costs the player nothing.
        if (Life.Instance.PopulationNumberSum < 1)
        {
            Type.Tell(T("屋舍不足"), T("你屋舍不足无仆人安身之处"));
            return;
        }
        if (!Type.TryPay(servant.Price))
            return;

        Type.Tell(T("顺利买入"), T("你与{0}签了契约，{0}成为你的家仆", servant.Name));
        ServantPanel.ChangeServantName(servant);
        servant.Appellation = Appellation.Servant;
        Player.AddServant(servant);
        // Comes last because the rows are filtered by the state that hiring leaves on the person.
        Refresh();
    }
}
