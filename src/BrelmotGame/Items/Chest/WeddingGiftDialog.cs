/*
 * Lets the player choose cash, houses and vehicles from a chest as a wedding gift, then confirms
 * and hands them over. Show builds the dialog, Confirm gathers the choices into a shared list and
 * asks once more, and Give passes them to WeddingGift and runs the given callback. Declining the
 * second question opens Show again with nothing carried over from the first choice.
 */
using BrelmotGame.Property;
using BrelmotGame.Property.Houses;
using BrelmotGame.Property.Vehicles;

namespace BrelmotGame.Items.Chest;

/// <summary>Asks what cash and which deeds the chest sends with a descendant who marries.</summary>
internal static class WeddingGiftDialog
{
    /// <param name="given">Called once the gift has gone.</param>
    public static void Show(CashBox chest, Person descendant, Action given)
    {
        var gift = new WeddingGift(chest, descendant);
        var dialog = ItemDialogs.Ask(DialogStyle.Family, gift.Title, AnimType.Scale).AddWidget(Couple(descendant));
        dialog.AddAmount(T("给予"), 0, chest.Money, 0, out var cash);
        // The spread copies the deeds into a new list, so releasing them from the chest later does
        // not alter the list behind the grid.
        var houses = AddDeeds(dialog, T("可选房屋"), [.. chest.AssetData.OfType<RealEstateData>()]);
        var vehicles = AddDeeds(dialog, T("可选车马"), [.. chest.AssetData.OfType<CarData>()]);
        // Shared by Confirm, which fills it, and Give, which hands it on. Going back calls Show
        // again and so starts with a new list, which keeps an abandoned choice out of the next
        // gift.
        var things = new List<AssetData>();
        dialog.AddOption(T("确定"), Confirm);

        void Confirm()
        {
            things.AddRange([.. houses.Chosen, .. vehicles.Chosen]);
            // The cash stands first even when it is 0, followed by the names of the chosen deeds.
            var list = string.Join(
                T("、"),
                [GameUtility.GetMoneyDesc(cash.Value), .. things.Select(thing => thing.Name)]
            );
            ItemDialogs
                .Ask(DialogStyle.Friend, T("给予"), AnimType.Scale)
                .AddFirst()
                .AddText(T("你确定要将{0}给你的{1}吗？", list, Markup.Escape(descendant.GetAppellationAndName())))
                .AddOption(T("确定"), Give)
                .AddOption(T("我再想想"), () => Show(chest, descendant, given));
        }

        void Give()
        {
            // The gift goes before the callback. WeddingGiftAsked passes its Keep() result as that
            // callback, and the question has to stay open until the gift is made.
            gift.Give(cash.Value, things);
            given();
            // The receiver named here is the bride in both cases: the descendant herself for a
            // dowry, the son's spouse for a bride price. The question in Confirm names the
            // descendant instead.
            var bride = Markup.Escape(gift.Bride.GetAppellationAndName());
            var text = gift.IsDowry ? T("你将这些财物作为嫁妆给了{0}", bride) : T("你将这些财物作为彩礼给了{0}", bride);
            Notice.Tell(DialogStyle.Friend, T("给予"), text, AnimType.Scale);
        }
    }

    /// <summary>
    /// Without a spouse the last child is null and the row shows the descendant and the heart.
    /// </summary>
    private static Row Couple(Person descendant) =>
        new(Theme.Margin, Align.Center)
        {
            Portrait(descendant),
            new Picture("Icon/LoverHeart", 96),
            descendant.Lover is { } spouse ? Portrait(spouse) : null,
        };

    private static Column Portrait(Person person) =>
        new(gap: 6) { new AvatarIcon(person.Avatar, 160), Theme.Note(Markup.Escape(person.Name)).Centred() };

    /// <summary>
    /// The grid is returned even when there are no deeds and a note is shown in its place, so
    /// Confirm can read Chosen without a special case. The limit of int.MaxValue lets the player
    /// pick as many as there are.
    /// </summary>
    private static ChoiceGrid<AssetData> AddDeeds(DialogObj dialog, string title, List<AssetData> deeds)
    {
        var grid = new ChoiceGrid<AssetData>(
            deeds,
            deed => new ItemTile(deed.GetIcon(), deed.Name),
            limit: int.MaxValue
        );
        dialog.AddWidget(
            new Column(gap: 10)
            {
                new SectionTitle(title),
                deeds.Count > 0 ? grid : Theme.Note(T("钱柜里没有这类契据")).Centred(),
            }
        );
        return grid;
    }
}
