using BrelmotGame.Events;

namespace BrelmotGame.Relations;

/// <summary>What the dealings with relatives share: the player, the year's gates, names fit for a text, and plain dialogs.</summary>
internal static class Telling
{
    public static Person Player => Life.Instance.Self;

    public static YearData ThisYear => Life.Instance.YearData;

    public static Question Tell(string title, string text, DialogStyle style = DialogStyle.Family) =>
        Notice.Tell(style, title, text, AnimType.Scale);

    public static Question TellAndRecord(string title, string text, DialogStyle style = DialogStyle.Family)
    {
        Notice.Record(text);
        return Tell(title, text, style);
    }

    public static Shortfall ShortOfMoney(string title, string text) => new(title, text, DialogStyle.Family);

    public static Question Ask(string title, string text, DialogStyle style = DialogStyle.Family) =>
        Notice.Ask(style, title, text, AnimType.Scale);

    public static string Sum(long copper) => GameUtility.GetMoneyDesc(copper);

    extension(Person person)
    {
        // The player types names, so they are escaped before they meet markup.
        public string ShownName => Markup.Escape(person.Name);

        public string KinAndName => Markup.Escape(person.GetAppellationAndName());

        public string Kin => person.GetAppellationDescribe();

        public string HeOrShe => person.Gender == Gender.Female ? T("她") : T("他");

        public bool IsBetrothedToPlayer => person.Appellation is Appellation.Fiancé or Appellation.Fiancée;

        public bool HasSon => person.Children.Exists(child => child.Gender == Gender.Male);
    }
}
