/*
 * Shows the player's pots two to a shelf and lets a cricket be sold or released from its dialog.
 * Build makes the empty screen once, and Refresh fills it from Player.CricketPots on show and
 * after each parting. A pot's button opens the dialog, whose confirmed choice runs through
 * PartWith to empty the pot, carry out the sale or release, and redraw the shelves.
 */
using BrelmotGame.Careers.Governing;
using BrelmotGame.Crickets.Figures;
using BrelmotGame.Events;
using BrelmotGame.Items.Shops;

namespace BrelmotGame.Crickets;

/// <summary>The shelf where the player looks at, sells and releases crickets.</summary>
public sealed class CricketPotPanel : PanelControl
{
    private const int PotsAShelf = 2;
    private const float PotSize = 360;

    private ListScreen m_Screen = null!;
    private IconButton m_Share = null!;

    protected override Widget Build()
    {
        // Filling waits for OnShow, so pots bought in the store appear when the player comes back.
        // Refresh needs m_Screen, which is set just below.
        OnShow += Refresh;
        m_Screen = new ListScreen(T("促织架"), Return);
        m_Screen.Actions.Add(m_Share = new IconButton("Framework/Share", T("分享"), Share) { Background = Theme.Card });
        return m_Screen;
    }

    private void Refresh()
    {
        // The best grade, 1, comes first; an empty pot counts as int.MaxValue and so goes last.
        var places = Player
            .CricketPots.OrderBy(pot => pot.CricketData?.Level ?? int.MaxValue)
            .Select(PotPlace)
            .ToList();
        // The button for buying pots takes the next free place and disappears once the limit is
        // reached.
        if (places.Count < ItemPurchase.MostPots)
            places.Add(
                new Button(BuyPots)
                {
                    new Column(gap: 8) { new Picture("Cricket/Plus", PotSize).Centered(), Caption(T("添置促织罐")) },
                }
            );
        // An odd count leaves the last shelf half full: five places make shelves of two, two and
        // one.
        m_Screen.SetChildren(places.Chunk(PotsAShelf).Select(Shelf));
    }

    private static Widget Shelf(Widget[] places) =>
        new Stack
        {
            new Picture("Cricket/PotShelves") { Fit = PictureFit.Stretch, Height = 500 },
            new Grid(PotsAShelf, gap: 40).Holding(places).Padded((56, 28, 56, 52)),
        };

    private static Widget Caption(string text) => Theme.Note(text).Centred().OneLine().Sized(null, 52);

    private Widget PotPlace(CricketPotData pot)
    {
        if (pot.CricketData is not { } cricket)
            return new Column(gap: 8) { new PotView(PotSize, isCovered: true), Caption(T("空罐")) };

        var name = IsEnglish ? cricket.Name : T("{0}品 · {1}", GameUtility.GetValue(cricket.Level), cricket.Name);
        return new Button(() => ShowCricketInfoDialog(pot, cricket))
        {
            new Column(gap: 8) { new PotView(PotSize, cricket), GradeLook.NamePlate(cricket.Level, name) },
        }.With(button => (button.Hint, button.CornerRadius) = (cricket.Name, Theme.Radius));
    }

    private void ShowCricketInfoDialog(CricketPotData pot, CricketData cricket)
    {
        CricketNotice
            .Present(T("详细信息"), cricket, size: 350)
            .Widget(new CricketInfo(cricket, showPrice: true))
            .Option(
                T("售卖"),
                () => Notice.Confirm(DialogStyle.Cricket, T("售卖"), T("你确定要出售该促织吗？"), () => PartWith(Sell))
            )
            .Option(T("放生"), () => CricketNotice.ConfirmRelease(() => PartWith(Release)))
            .Option(T("确定"));

        void PartWith(Action<CricketData> parting)
        {
            // The pot must still hold the cricket for which the dialog was opened. A second
            // confirmation finds the pot empty, so it neither pays nor records again.
            if (pot.CricketData == cricket)
            {
                pot.CricketData = null;
                parting(cricket);
            }
            Refresh();
        }
    }

    private static void Sell(CricketData cricket)
    {
        // A talent can make the proceeds differ from the price on the card, so the record uses the
        // sum returned.
        var proceeds = CricketSale.Sell(cricket);
        Notice.Record(T("我售卖了{0}，共获得{1}", cricket.Name, GameUtility.GetMoneyDesc(proceeds)));
    }

    private static void Release(CricketData cricket) => Notice.Record(T("我放生了{0}", cricket.Name));

    private void BuyPots() => SwitchTo<GroceryStorePanel>(store => store.RefreshItem(GroceryStoreType.PackageStore));

    private void Share()
    {
        // Hidden to keep the button out of the captured picture; the callback brings it back.
        m_Share.Visible = false;
        ShareHelper.ShareScreenCapture(T("来体验砚澜旧纪"), () => m_Share.Visible = true);
        CricketNotice.Click(AudioEnum.Option);
    }
}
