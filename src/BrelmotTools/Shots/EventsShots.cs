/*
 * Stages pictures of dialogs, events, the life history and the two event debugging panels. Most go
 * through Adult, which starts a grown player before the shot's own arrangement runs; the library
 * shot starts an official instead. Dialogs are shown directly through the dialog classes, and
 * events are fetched from their forest by id and handed to the timeline.
 */
using BrelmotGame.Careers;
using BrelmotGame.Events.Debugging;
using BrelmotGame.Events.Dialogs;
using BrelmotGame.Events.Timeline;
using BrelmotGame.Foundation;
using BrelmotGame.Property;

namespace BrelmotTools.Shots;

public sealed class EventsShots : IShots
{
    /// <summary>
    /// The first entry expands to one shot for each DialogStyle value, so a new style gets its
    /// picture, named after the enum member, without a change here.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Enum.GetValues<DialogStyle>().Select(style => Adult($"dialog-{style}", _ => ShowLook(style))),
            Adult("dialog-parts", ShowEveryPart),
            Adult("dialog-tap", _ => Dialog.ShowNotEnoughMoney()),
            Adult("event-stranger", _ => Play("InteractionEvent", "stranger-shares-eaves")),
            Adult("event-scene", _ => Play("Teahouse", "teahouse-storyteller-stops")),
            Adult("history", LiveAWhile),
            // Whoever is staged can meet every forest, a magistrate's dossiers among them.
            new(
                "event-library",
                game =>
                {
                    game.NewOfficial(PostRank.Magistrate);
                    game.Open<EventDatabasePanel>(PanelType.GetFullPanelAsync);
                }
            ),
            Adult(
                "event-trees",
                game =>
                    game.Open<EventDebugPanel>(PanelType.GetFullPanelAsync)
                        .GenerateEventItem(DataBase.GetForest("Teahouse")!)
            ),
        ];

    private static Shot Adult(string name, Action<GameDriver> arrange) =>
        new(
            name,
            game =>
            {
                game.NewAdult();
                arrange(game);
            }
        );

    /// <summary>
    /// The school flag is cleared before the twelve years pass, so it is already off during the
    /// first of them.
    /// </summary>
    private static void LiveAWhile(GameDriver game)
    {
        Life.Instance.IsGoToSchoolForEight = false;
        game.PassYears(12);
    }

    /// <summary>
    /// Both lookups are taken to succeed: a forest or id that yields null throws here, so renaming
    /// an event in the data means changing the shot too.
    /// </summary>
    private static void Play(string forest, string guid) =>
        EventTimeline.ProgressEvent(null, DataBase.GetForest(forest)!.Find(guid)!.InitDataResult());

    private static void ShowLook(DialogStyle style) =>
        Dialog.ShowConfirmDialog(style, T("购买失败"), T("购买失败，你欲购买之地已超过法定个人土地持有上限"));

    /// <summary>
    /// Puts the different building blocks into one dialog to show how they stack. The order of the
    /// calls is the order in which parts are added, and AddLast ends the chain, so new parts belong
    /// before it.
    /// </summary>
    private static void ShowEveryPart(GameDriver game) =>
        DialogStylePrefab
            .Dialog(DialogType.CloseDestroy, DialogStyle.Assets)
            .SetAssetType(AssetsType.Fields)
            .SetTitle(T("购买"))
            .AddAvatarAfterTitle(game.Player.Avatar)
            .AddText(T("你所带银两不足"))
            .AddSubText(T("提示"), game.Player.Name)
            .AddHorizontalMoney(1_234_567, T("购买"))
            .AddHorizontalJade(30)
            .AddStatBar(72, T("提示"))
            .AddSlider(4, 0, 10, wholeNumbers: true, null)
            .AddAdOption(T("购买"))
            .AddOption(T("我再想想"))
            .AddLast();
}
