using BrelmotGame.Events;

namespace BrelmotGame.Venues.Inn;

/// <summary>What every part of the inn shares: its prices and the look of its dialogs.</summary>
public static class Innkeeper
{
    /// <summary>How many teas, wines or banquets the waiter names.</summary>
    public const int Suggestions = 3;

    internal static InnDatabase Content => DataBase.GetDatabase<InnDatabase>();
    internal static YearData Year => Life.Instance.YearData;

    /// <summary>The price after the player's talent discount, in single precision.</summary>
    public static long Price(long listed) =>
        (long)((100 - Life.Instance.TalentValue.InnConsumptionDiscount) / 100f * listed);

    internal static Question Ask(string title, string text) =>
        Notice.Ask(DialogStyle.Activity, title, text).WithIcon(ActivitiesType.Inn);

    internal static Question Tell(string title, string text, AnimType anim = AnimType.UpDown) =>
        Notice.Tell(DialogStyle.Activity, title, text, anim).WithIcon(ActivitiesType.Inn);

    internal static Question TellAndRecord(string title, string text, AnimType anim = AnimType.UpDown)
    {
        Notice.Record(text);
        return Tell(title, text, anim);
    }

    internal static Shortfall ShortOfMoney(string title, string text) => Shortfall.At(ActivitiesType.Inn, title, text);

    /// <summary>A picture across the head of one of the inn's lists.</summary>
    internal static ListScreen WithScene(this ListScreen screen, Sprite scene) =>
        screen.With(list => list.Header.Add(new Picture(scene) { Height = 320 }));
}
