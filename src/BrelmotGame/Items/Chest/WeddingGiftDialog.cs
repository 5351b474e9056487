using BrelmotGame.Property;

namespace BrelmotGame.Items.Chest;

/// <summary>Asks what cash and which deeds the chest sends with a descendant who marries.</summary>
internal static class WeddingGiftDialog
{
    public static void Show(CashBox chest, Person descendant)
    {
        var gift = new WeddingGift(chest, descendant);
        var things = new List<AssetData>();
        var dialog = ItemDialogs.Ask(DialogStyle.Family, gift.Title, AnimType.Scale);
        dialog.AddAmount(T("给予"), 0, chest.Money, 0, out var cash);
        dialog.AddOption(T("确定"), Confirm);

        void Confirm()
        {
            var list = string.Join(
                T("、"),
                [GameUtility.GetMoneyDesc(cash.Value), .. things.Select(thing => thing.Name)]
            );
            ItemDialogs
                .Ask(DialogStyle.Friend, T("给予"), AnimType.Scale)
                .AddFirst()
                .AddText(T("你确定要将{0}给你的{1}吗？", list, Markup.Escape(descendant.GetAppellationAndName())))
                .AddOption(T("确定"), Give)
                .AddOption(T("我再想想"), () => Show(chest, descendant));
        }

        void Give()
        {
            gift.Give(cash.Value, things);
            var bride = Markup.Escape(gift.Bride.GetAppellationAndName());
            var text = gift.IsDowry ? T("你将这些财物作为嫁妆给了{0}", bride) : T("你将这些财物作为彩礼给了{0}", bride);
            Dialog.ShowTapDialog(T("给予"), text, DialogStyle.Friend);
        }
    }
}
