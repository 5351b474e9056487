/*
 * Builds the dialogs for one bag slot: a view-only one, a picker, and the full one with actions
 * that depend on the kind of item. Show describes the item, adds its special action and then the
 * options to sell or discard. Those two and donating open a second dialog with a count choice,
 * whose value is read only when the player confirms. The changes themselves are mostly made by
 * BagActions, and ThenRefresh chains the caller's onChanged after them so that the bag is redrawn.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events;
using BrelmotGame.Healing.Books;
using BrelmotGame.Healing.Composing;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Items.Bag;

/// <summary>The dialog of one slot of the player's bag, and the questions that its options lead to.</summary>
/// <param name="onChanged">Runs after every action that changed the bag.</param>
internal sealed class BagItemDialog(ItemSlot slot, Action onChanged)
{
    private static Person Player => Life.Instance.Self;

    /// <summary>
    /// The slot's item reference is fixed at construction, so the name, icon and price can still be
    /// read after the last piece has left the slot.
    /// </summary>
    private ItemData Item => slot.ItemData;
    private string Name => Markup.Escape(Item.Name);

    /// <summary>An item that can only be looked at: a worn one, or any once the player is dead.</summary>
    public static void ShowPlain(ItemData item) => Describe(item).AddOption(T("确定"));

    public static void ShowPicker(ItemSlot slot, Action<int> onPicked)
    {
        var dialog = Describe(slot.ItemData);
        var count = CountChoice.From(dialog, slot);
        // Cancelling carries no action, so onPicked is not called and the picker's request stays
        // pending.
        dialog.AddOption(T("选择"), () => onPicked(count.Value)).AddOption(T("取消"));
    }

    public void Show()
    {
        var dialog = Describe(Item);
        AddAction(dialog);
        dialog
            .AddOption(T("出售"), ShowConfirmSoldItem)
            .AddOption(T("丢弃"), ShowConfirmRemoveItem)
            .AddOption(T("确定"));
    }

    private static DialogObj Describe(ItemData item) =>
        ItemDialogs
            .Ask(DialogStyle.Item, Markup.Escape(item.Name))
            .AddImageAfterTitle(item.GetIcon())
            .AddDetails(item)
            .AddText(item.Desc)
            .AddHorizontalMoney(item.Price, ItemDetails.PriceLabel);

    private void AddAction(DialogObj dialog)
    {
        // The first matching case wins, so an item gets the actions of one kind only. Items that
        // match none keep just the common options.
        switch (Item)
        {
            case CanReadBookData { Template: { } primer }:
                dialog.AddOption(T("阅读"), () => BookReader.Read(primer));
                if (primer.IsCanPractice)
                    dialog.AddOption(T("练习"), () => BookReader.Practice(primer));
                break;
            // A readable book without a template stops here and gets no action, rather than going
            // on to the cases below.
            case MissionData or CanReadBookData:
                break;
            case EquipmentData:
                // onChanged is handed to EquipItem instead of being chained with ThenRefresh.
                dialog.AddOption(T("装备"), () => Player.EquipItem(Item, onChanged));
                break;
            case TreasureData treasure:
                dialog.AddOption(T("使用"), ThenRefresh(() => BagActions.TryTreasure(treasure)));
                break;
            case PrescriptionData prescription:
                dialog.AddOption(T("阅读"), ThenRefresh(() => Study(prescription)));
                break;
            // The guard hides the option from players whose career has nowhere to donate to.
            case MedicinalData herb when BagActions.CanDonate:
                dialog.AddOption(T("捐赠"), () => ShowDonationHerbItem(herb));
                break;
            case InvestmentGoodsData goods when Player.IsHaveCashBox():
                dialog.AddOption(T("放入钱柜"), ThenRefresh(() => BagActions.PutIntoChest(goods)));
                break;
            case BookData book:
                dialog.AddOption(T("使用"), ThenRefresh(() => BagActions.UseBook(book)));
                break;
        }
    }

    /// <summary>
    /// Joins the two delegates, which run in order: the refresh sees the bag as the action left it,
    /// and is skipped if the action throws.
    /// </summary>
    private Action ThenRefresh(Action action) => action + onChanged;

    private void Study(PrescriptionData prescription)
    {
        var title = T("阅读{0}", Name);
        // Without a named medical book nothing is learned and the prescription stays in the bag.
        if (string.IsNullOrEmpty(Life.Instance.MedicalBooks.Name))
        {
            Notice.Tell(DialogStyle.General, title, T("你似乎无法理解上面写了什么"));
        }
        else if (BagActions.Learn(prescription))
        {
            Notice.Tell(DialogStyle.General, title, T("你认真研习了{0}，学会了它的制作方法", Name));
        }
        else
        {
            // Learn has already made the herbs known by now, but the prescription is still in the
            // bag. It is removed only if the player agrees to tear out a page.
            ItemDialogs
                .Ask(DialogStyle.General, T("新的药方"))
                .AddText(
                    T("你认真研习了{0}，学会了它的制作方法，但是医书已然记满，再要记录需撕毁一张药方，要撕毁吗？", Name)
                )
                .AddOption(T("好的"), () => TearOutPage(prescription))
                .AddOption(T("算了"));
        }
    }

    private static void TearOutPage(PrescriptionData prescription)
    {
        // The removal is passed in as a callback, so TearOutFor decides when the prescription
        // leaves the bag. A false result leaves the panel as it is.
        if (!PrescriptionRecording.TearOutFor(prescription, () => Player.Backpack.RemoveItem(prescription, 1)))
            return;
        // The bag may have been opened from the book, and the two must not lead back to each other.
        PanelControl.Registered<BackpackPanel>()?.ResetPanel();
    }

    private void ShowDonationHerbItem(MedicinalData herb)
    {
        // CanDonate admits only two careers, so whoever is not in MedicalJob here is a
        // MedicalOfficer.
        var (place, gain) = Player.CareerPath.Is(JobType.MedicalJob)
            ? (T("医馆"), T("感悟"))
            : (T("御药库"), T("政绩"));
        // Read once, before the donation, so that question and receipt agree. With 2 merit left,
        // one herb of quality 4 is worth 5 but earns 2; MeritLeft is then 0, yet the receipt must
        // still mention the gain.
        var earnsMerit = BagActions.MeritLeft > 0;
        var dialog = ItemDialogs
            .Ask(DialogStyle.Item, Name, AnimType.Scale)
            .AddImageAfterTitle(herb.GetIcon())
            .AddText(Question(1), out var question);
        // The text starts out for one herb and is rewritten with each new count.
        var count = CountChoice.From(dialog, slot, chosen => question.Text = Question(chosen));
        dialog.AddOption(T("确定"), ThenRefresh(Donate)).AddOption(T("我再想想"));

        string Herbs(int number) =>
            T(
                "{0}个{1}{2}{3}",
                GameUtility.GetAgeToChinese(number),
                ItemDetails.Stars(herb.Quality),
                GameUtility.GetMedicinalTypeName(herb.MedicinalType),
                Name
            );

        string Question(int number) =>
            earnsMerit
                ? T("将药材捐献给{0}可以获得{1}。\n确认要捐赠{2}吗？", place, gain, Herbs(number))
                : T("确认要捐赠{0}吗？", Herbs(number));

        void Donate()
        {
            BagActions.Donate(herb, count.Value);
            var text = earnsMerit
                ? T("你已将{0}捐赠给了{1}，{2}增加了", Herbs(count.Value), place, gain)
                : T("你已将{0}捐赠给了{1}", Herbs(count.Value), place);
            Notice.Tell(DialogStyle.Item, Name, text, AnimType.Scale);
            if (!earnsMerit)
                HistoryRecord.AddDescribe(text);
        }
    }

    private void ShowConfirmSoldItem()
    {
        var dialog = AskAboutItem(T("出售{0}", Name), T("你确定要出售{0}吗？", GameUtility.TheNamed(Name)))
            .AddHorizontalMoney(BagActions.Proceeds(Item, 1), out var money, ItemDetails.PriceLabel);
        // The total is worked out afresh for each count, not multiplied from the price of one,
        // because Proceeds drops the fraction only at the end. At a ratio of 0.5 and a price of 5,
        // one brings 2 but three bring 7.
        var count = CountChoice.From(dialog, slot, chosen => money.Amount = BagActions.Proceeds(Item, chosen));
        // Thinking again reopens the slot's main dialog.
        dialog.AddOption(T("确定"), ThenRefresh(Sell)).AddOption(T("我再想想"), Show);

        void Sell()
        {
            // The payment rests on how many pieces were really removed, so the receipt shows the
            // returned sum and not the quoted one.
            var proceeds = BagActions.Sell(Item, count.Value);
            var receipt = Notice
                .Tell(DialogStyle.General, T("出售"), T("你出售了{0}个{1}", count.Value, Name))
                .PictureAfterTitle(Item.GetIcon())
                .Money(proceeds, T("<size=36>获得</size> "));
            Life.Instance.ExtraRevenueForSaleCheck(receipt, proceeds, DialogStyle.General);
        }
    }

    private void ShowConfirmRemoveItem()
    {
        var dialog = AskAboutItem(T("丢弃{0}", Name), T("你确定要丢弃{0}吗？", Name));
        var count = CountChoice.From(dialog, slot);
        // The count is read inside the lambda, at confirmation; reading it while the dialog is
        // built would miss the player's choice.
        dialog
            .AddOption(T("确定"), ThenRefresh(() => Player.Backpack.RemoveItem(Item, count.Value)))
            .AddOption(T("我再想想"), Show);
    }

    private DialogObj AskAboutItem(string title, string question) =>
        ItemDialogs.Ask(DialogStyle.General, title).AddImageAfterTitle(Item.GetIcon()).AddText(question);
}
