/*
 * Offers spells and treatment for incurable illness, through dialogs that carry the martial arts
 * venue's icon. Only the beauty spell charges money or changes the player, by way of
 * BeautySpell.Cast; the other choices close or show a text.
 */
using BrelmotGame.Events;
using BrelmotGame.Venues;

namespace BrelmotGame.Healing.Clinic;

/// <summary>The Miao doctor. Of all that she offers, only the beauty spell works.</summary>
public sealed class MiaoMedicinePanel : PanelControl
{
    protected override Widget Build() =>
        new ListScreen(T("苗医"), Return)
        {
            new EntryRow("Hospital", T("下蛊"), LowerPoison, note: T("信则有，不信则无")),
            new EntryRow("MiaoMedicine", T("续命"), ContinuedLife, note: T("专看别处不肯看的病")),
        };

    /// <summary>
    /// The first two spells have no callback, so choosing them costs nothing and has no effect.
    /// </summary>
    private static void LowerPoison() =>
        Ask(T("下蛊"), T("想下什么蛊呢？"))
            .Option(T("生子蛊"))
            .Option(T("延寿蛊"))
            .Option(T("养颜蛊"), CastBeautySpell);

    private static void CastBeautySpell()
    {
        // On failure Cast has already shown the shortfall given here, so returning without another
        // message is enough.
        if (!BeautySpell.Cast(ShortOfMoney(T("下蛊"), T("买不起可别来捣乱，当心点！"))))
            return;
        Tell(T("下蛊"), T("你的魅力有所上涨哦！"));
    }

    private static void ContinuedLife()
    {
        // Keeps only incurable illnesses; a player with milder ones is told so in different words
        // from a healthy player.
        var incurable = ClinicDialogs
            .Diagnose(Player)
            .FindAll(sick => sick.SickSeverity == SickSeverity.IncurableDisease);
        if (incurable.Count == 0)
        {
            Tell(T("续命"), Player.Sicks.Count == 0 ? T("你没有生病，不要来骚扰苗医哦！") : T("你没有患有绝症"));
            return;
        }
        var dialog = Ask(T("续命"), T("苗医查出你患有以下绝症，是否要进行治疗？"));
        // The treatment is only a message: the illness stays and no money is taken.
        foreach (var name in incurable.Select(sick => sick.Name.ToString()))
            dialog.Option(name, () => Tell(name, T("苗医针对了你的{0}进行了治疗", name)));
    }

    private static Question Ask(string title, string text) =>
        ClinicDialogs.Ask(title, text, ActivitiesType.MartialArtsMuseum);

    private static Shortfall ShortOfMoney(string title, string text) =>
        Shortfall.At(ActivitiesType.MartialArtsMuseum, title, text) with
        {
            Anim = AnimType.UpDown,
        };

    private static void Tell(string title, string text) =>
        ClinicDialogs.Tell(title, text, ActivitiesType.MartialArtsMuseum);
}
