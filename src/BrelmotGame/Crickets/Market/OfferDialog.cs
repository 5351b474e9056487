/*
 * Asks for an offer in a haggle: each change of the picker is copied into the dialog's money line,
 * and confirming passes that amount to the callback.
 */
namespace BrelmotGame.Crickets.Market;

internal static class OfferDialog
{
    /// <summary>The offer starts at the asking price, even beyond the purse; once changed it keeps within the purse.</summary>
    public static void Show(Haggle haggle, long purse, Action<long> offered)
    {
        // Two refusals make this the third offer.
        var turn = GameUtility.GetTimes(haggle.Refusals + 1);
        var text =
            haggle.WantPrice != 0
                ? T("卖家预期{0}，当前为第{1}次出价。", GameUtility.GetMoneyDesc(haggle.WantPrice), turn)
                : T("当前为第{0}次出价。", turn);
        // With a purse of 300 and a price of 500 the upper end is 500, which leaves room for the
        // starting value; an empty purse gives 0.
        var picker = new AmountPicker(
            T("出价"),
            0,
            purse > 0 ? Math.Max(purse, haggle.WantPrice) : 0,
            haggle.WantPrice
        );
        Notice
            .Ask(DialogStyle.Cricket, T("出价"), text)
            .Money(haggle.WantPrice, out var offer, out var caption, T("出价"))
            .Widget(picker)
            .Option(T("确定"), () => offered(offer.Value))
            .Option(T("我再想想"));
        picker.Changed = _ => Take(T("出价"));
        picker.Typed = () => Take(T("给予"));

        void Take(string label)
        {
            // The range is set before picker.Value is read below.
            picker.SetRange(0, purse);
            (offer.Value, caption.Value) = (picker.Value, label);
        }
    }
}
