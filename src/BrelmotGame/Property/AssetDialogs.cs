using BrelmotGame.Base;

namespace BrelmotGame.Property;

/// <summary>
/// The dialogs of the property screens, each headed by the picture of its kind of asset and queued last. What closes on
/// a tap, or only asks to confirm, goes through the notice door, so that the rules of property may tell by it too.
/// </summary>
internal static class AssetDialogs
{
    /// <summary>Closes on one of the options that the caller adds.</summary>
    public static DialogObj Ask(string title) => New(DialogType.OptionDestroy, title);

    public static DialogObj Tell(string title, string text) => New(DialogType.AnywhereDestroy, title).AddText(text);

    public static DialogObj Ask(this AssetsType kind, string title, Sprite picture = default) =>
        New(DialogType.OptionDestroy, title, picture).SetAssetType(kind);

    /// <summary>Has a close button.</summary>
    public static DialogObj Show(this AssetsType kind, string title, Sprite picture = default) =>
        New(DialogType.CloseDestroy, title, picture).SetAssetType(kind);

    /// <summary>Heads a notice with the picture of its kind of asset.</summary>
    public static Question WithIcon(this Question notice, AssetsType kind) =>
        notice.WithIcon((Sprite)DialogObjExtensions.IconOf(kind));

    /// <summary>Closes on a tap.</summary>
    public static Question Tell(this AssetsType kind, string title, Sprite picture = default) =>
        Notice.Put(Headed(Question.Tell(DialogStyle.Assets, title), kind, picture));

    /// <summary>Closes on one of the options that the caller adds, before or after.</summary>
    public static Question Pose(string title) => Notice.Put(Question.Ask(DialogStyle.Assets, title));

    public static Question Pose(this AssetsType kind, string title, Sprite picture = default) =>
        Notice.Put(Headed(Question.Ask(DialogStyle.Assets, title), kind, picture));

    /// <summary>Has a close button.</summary>
    public static Question Present(this AssetsType kind, string title, Sprite picture = default) =>
        Notice.Put(Headed(Question.Show(DialogStyle.Assets, title), kind, picture));

    private static Question Headed(Question question, AssetsType kind, Sprite picture) =>
        picture.IsEmpty ? question.WithIcon(kind) : question.WithIcon(kind).PictureAfterTitle(picture);

    public static Question Tell(this AssetsType kind, string title, string text, Sprite picture = default) =>
        kind.Tell(title, picture).Text(text);

    public static Question TellAndRecord(this AssetsType kind, string title, string text, Sprite picture = default)
    {
        Notice.Record(text);
        return kind.Tell(title, text, picture);
    }

    public static void Confirm(
        this AssetsType kind,
        string title,
        string question,
        Action confirmed,
        Sprite picture = default
    ) => kind.Pose(title, picture).Text(question).Option(T("确定"), confirmed).WithSecondThoughts();

    /// <summary>A caption and its value. Only Chinese can tell them apart by size alone.</summary>
    public static DialogObj AddFact(this DialogObj dialog, string caption, string value) =>
        dialog.AddText(Fact(caption, value));

    public static Question Fact(this Question notice, string caption, string value) =>
        notice.Text(Fact(caption, value));

    private static string Fact(string caption, string value) =>
        IsEnglish ? $"{caption}: {value}" : Question.SubTextOf(caption, value);

    public static DialogObj AddSecondThoughts(this DialogObj dialog) => dialog.AddOption(SecondThoughts);

    public static Question WithSecondThoughts(this Question question) => question.Option(SecondThoughts);

    private static string SecondThoughts => T("我再想想");

    /// <summary>The only way to sell a house or vehicle that lies in another province.</summary>
    public static DialogObj AddBrokerOption(
        this DialogObj dialog,
        AssetsType kind,
        AssetData asset,
        long value,
        Action sold
    ) =>
        dialog
            .AddText(AwayNote)
            .AddOption(
                T("托人售卖"),
                () =>
                    kind.Confirm(
                        asset.Name,
                        BrokerQuestion(asset),
                        () => kind.SellThroughBroker(asset, value, sold),
                        asset.GetIcon()
                    )
            );

    public static string AwayNote => T("当前正处于外地，此财产仅可委托出售，无法操作该资产");

    public static string BrokerQuestion(AssetData asset) =>
        T("委托牙人替你售卖{0}，牙人会收走一部分收益作为手续费，是否委托出售？", asset.Name);

    /// <summary>A picker from 1 to <paramref name="most"/> under a total that follows it.</summary>
    public static Question Quantity(
        this Question question,
        string totalLabel,
        long unitPrice,
        Func<long, string> caption,
        long most,
        out AmountPicker quantity
    )
    {
        question.Money(unitPrice, out var total, totalLabel);
        var picker = quantity = new AmountPicker(caption(1), 1, most, 1);
        picker.Changed = count => (picker.Caption, total.Value) = (caption(count), unitPrice * count);
        return question.Widget(picker);
    }

    /// <summary>Asks for a new name, and asks again with what was typed if that is too long.</summary>
    public static void AskName(
        this AssetsType kind,
        string current,
        int longest,
        string refusalTitle,
        Action<string> named
    )
    {
        Prompt(current);

        void Prompt(string text)
        {
            var field = new TextField(text, maxLength: 40);
            kind.Ask(T("改名"))
                .AddText(T("请将想要更改的名称写在下面"))
                .AddWidget(field)
                .AddOption(T("决定好了"), () => Decide(field.Text))
                .AddOption(T("让我想想"));
        }

        void Decide(string typed)
        {
            if (TypedNames.IsUnreadable(typed) && typed != current)
                kind.Tell(refusalTitle, TypedNames.Refusal).OnTap(() => Prompt(current));
            else if (typed.Length <= longest || typed == current)
                named(typed);
            else
                kind.Tell(refusalTitle, T("您取的名字实在太长了，不合礼数，还请您换一个吧！"))
                    .OnTap(() => Prompt(typed));
        }
    }

    public static string Renamed(string from, string to) =>
        T("我把{0}的名改成了{1}", Markup.Escape(from), Markup.Escape(to));

    private static DialogObj New(DialogType type, string title, Sprite picture = default)
    {
        var dialog = DialogStylePrefab.Dialog(type, DialogStyle.Assets).SetTitle(title).AddLast();
        return picture.IsEmpty ? dialog : dialog.AddImageAfterTitle(picture);
    }
}
