/*
 * Holds the chosen seller and lists its goods: Show stores the seller and refreshes, and the
 * subclass's Rows(seller) supplies the widgets.
 */
namespace BrelmotGame.Property.Buying;

/// <summary>The goods of the one seller or species that was chosen on the market.</summary>
public abstract class SellerPanel<TSeller> : AssetListPanel
    where TSeller : class
{
    private TSeller? m_Seller;

    protected override string Title => T("买卖");

    public void Show(TSeller seller)
    {
        m_Seller = seller;
        Refresh();
    }

    /// <summary>
    /// Empty while no seller is set, so a subclass's Rows(seller) need not handle null.
    /// </summary>
    protected override IEnumerable<Widget> Rows() => m_Seller == null ? [] : Rows(m_Seller);

    protected abstract IEnumerable<Widget> Rows(TSeller seller);

    protected static Widget Signboard(Seller seller) =>
        new Card
        {
            new Row(Theme.Gap)
            {
                new Medallion(seller.Icon, 150),
                new Column(gap: 6) { Theme.Heading(seller.Name), Theme.Note(seller.Introduction) }.Growing(),
            },
        };
}
