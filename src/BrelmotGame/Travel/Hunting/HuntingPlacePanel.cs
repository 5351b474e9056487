/*
 * Lists the hunting grounds of the environment database and decides, when one is tapped, whether a
 * hunt may start there. GoToHunting tests for a weapon, then for the ground's yearly key, then for
 * arrows, and the way through ends in SetOut, which spends the key and leaves the panels. A ground
 * whose first key is closed goes to OfferBait, which tests a second key and puts a video before
 * SetOut. The price list stands apart from this and only reads the prices kept in Life.Instance.
 */
using BrelmotGame.Events;
using BrelmotGame.Items;
using BrelmotGame.Items.Bag;
using BrelmotGame.Items.Shops;
using BrelmotGame.Travel.Mountains;

namespace BrelmotGame.Travel.Hunting;

/// <summary>The hunting grounds, and what game fetches this year.</summary>
public sealed class HuntingPlacePanel : PanelControl
{
    private static EnvironmentDatabase Database => DataBase.GetDatabase<EnvironmentDatabase>();

    /// <summary>Starts a hunt. Target practice starts from <see cref="ActivitiesPanel.ShowArchery"/>.</summary>
    /// <param name="onFinish">Is told the score, an <see cref="int"/>, once.</param>
    public static void StartHunting(Environment ground, ArcheryType type, Action<object>? onFinish = null) =>
        Hunt.Start(ground, type, onFinish);

    public override void Return() => ReturnOrOpen<RemoteMountainPanel>();

    protected override Widget Build() =>
        new ListScreen(T("狩猎地点"), Return).Holding([
            .. Database.Environments.Select(ground => new EntryRow(
                ground.Icon,
                $"{ground.Name}",
                () => GoToHunting(ground),
                ground.Note
            )),
            new EntryRow("PriceList", T("价目表"), ShowPriceList, T("今年山货行的收价")),
        ]);

    private static Question Ask(string title, string text) =>
        Notice.Ask(DialogStyle.Hunting, title, text, AnimType.Scale);

    /// <summary>
    /// The caller passes the very key it tested, first visit or repeat, so that what is spent is
    /// what was found open. It is spent before the hunt starts, not when the hunt ends.
    /// </summary>
    private static void SetOut(Environment ground, string yearKey)
    {
        Hunt.Spend(yearKey);
        HideAllPanel();
        StartHunting(ground, ArcheryType.Animal);
    }

    private static void OfferBait(Environment ground)
    {
        var key = Hunt.KeyOf(ground, again: true);
        var dialog = Ask(T("狩猎"), T("动物们都躲了起来，明年再来看看吧"));
        // With the second key closed too, the dialog keeps its text and the confirm button, and
        // offers no bait.
        if (Hunt.IsOpen(key))
            dialog.AdOption(T("放置诱饵吸引猎物"), () => JudgeArrowCount(WatchVideo));
        dialog.Option(T("确定"));

        // Runs only after JudgeArrowCount has let the player through, so nobody sits through the
        // video and then lacks arrows.
        void WatchVideo() => SecondChance.Watch("HuntAgain", T("再次狩猎"), failure: null, () => SetOut(ground, key));
    }

    /// <summary>
    /// Runs the continuation at once when there are arrows, or after a purchase that succeeds.
    /// Closing the dialog or failing to buy drops it, and no key has been spent by then.
    /// </summary>
    private static void JudgeArrowCount(Action then)
    {
        if (Hunt.HasArrows)
            then();
        else
            Ask(T("箭矢不足"), T("行囊里箭矢不多了，再买点吧"))
                .Option(
                    $"{T("再买5根")} {GameUtility.GetMoneyDesc(Hunt.ArrowsPrice)}",
                    () =>
                    {
                        if (Hunt.BuyArrows())
                            then();
                    }
                )
                .Option(T("确定"));
    }

    private static void ShowPriceList()
    {
        // PriceRow indexes AnimalPrice directly, so animals without a price this year must be left
        // out here.
        var rows = Database.Animals.Where(animal => Life.Instance.AnimalPrice.ContainsKey(animal.PriceKey)).ToList();
        var dialog = DialogStylePrefab
            .Dialog(DialogType.AnywhereDestroy, DialogStyle.Hunting, AnimType.UpDown)
            .SetTitle(T("价目表"))
            .AddLast();
        if (rows.Count == 0)
            dialog.AddText(T("今年的行情还没有出来"));
        else
            dialog.AddWidget(new Column(gap: 4).Holding([.. rows.Select(PriceRow)]));
    }

    private static Widget PriceRow(Animal animal)
    {
        var price = Life.Instance.AnimalPrice[animal.PriceKey];
        // An animal with no price last year is compared with its own price now, which gives 0 and
        // the dash. A price of 120 after 100 gives 20 and the upward arrow.
        var trend = (price - Life.Instance.LastYearAnimalPrice.GetValueOrDefault(animal.PriceKey, price)) switch
        {
            < 0 => Markup.Colored("↓", Theme.Cinnabar),
            > 0 => Markup.Colored("↑", Theme.Jade),
            _ => Markup.Colored("—", Theme.Indigo),
        };
        return new Row(Theme.Gap)
        {
            new Picture(animal.Icon, 72) { Color = animal.ModelAsset.Coats[0] },
            Theme.Body(animal.Name).Growing(),
            new Money(price, remark: trend),
        };
    }

    private void GoToHunting(Environment ground)
    {
        var key = Hunt.KeyOf(ground, again: false);
        if (!Hunt.IsArmed)
            Ask(T("没有武器"), T("你当前还没有武器，去买把弓吧"))
                .Option(
                    T("去武器铺"),
                    () => SwitchTo<GroceryStorePanel>(store => store.RefreshItem(GroceryStoreType.WeaponStore))
                )
                .Option(T("确定"));
        else if (Hunt.IsOpen(key))
            JudgeArrowCount(() => SetOut(ground, key));
        else
            OfferBait(ground);
    }
}
