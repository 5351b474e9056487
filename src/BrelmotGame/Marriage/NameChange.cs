/*
 * Changes the player's given name, or swaps the surname for a relative's, through a chain of
 * dialogs that starts at Offer. AskGivenName and AskSurname each supply one new part and keep the
 * other, and both end in Rename, which stores and announces the name. Backing out or typing a
 * refused name goes through AllowAnotherVisit instead, so that the year's visit is not used up.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Marriage;

/// <summary>The registrar's desk, where the player changes a given name or a surname once a year.</summary>
internal static class NameChange
{
    private static Person Player => Life.Instance.Self;

    public static void Offer() =>
        Ask(T("改名"), T("主簿问你是要更名还是改姓？"))
            .Option(T("更名"), AskGivenName)
            .Option(T("改姓"), AskSurname)
            .Option(T("我再想想"), AllowAnotherVisit);

    private static void AskGivenName()
    {
        var name = new NameField(Player.LastName, Player.FirstName);
        var dialog = Ask(T("更名"), T("请输入想改的名字")).Widget(name);
        dialog.Option(T("决定好了"), Decide).Option(T("我再想想"), AllowAnotherVisit);

        void Decide()
        {
            // Accept shows the refusal itself. With no follow-up given, the box is not asked
            // again, and the player has to come back for another try.
            if (name.Accept(dialog, afterRefusal: null))
                Rename(Player.LastName, name.GivenName, dialog);
            else
                AllowAnotherVisit();
        }
    }

    private static void AskSurname()
    {
        var dialog = Ask(T("改姓"), T("你想把姓改成谁的姓氏呢？"));
        // OfType drops nulls, so a player without a lover gets no empty option.
        foreach (var relative in Player.Parents.Append(Player.Lover).OfType<Person>())
            dialog.Option(
                $"{relative.GetAppellationDescribe()} {relative.Surname}",
                () => Rename(relative.LastName, Player.FirstName, dialog)
            );
        dialog.Option(T("我再想想"), AllowAnotherVisit);
    }

    private static void Rename(string lastName, string firstName, Question asking)
    {
        (Player.LastName, Player.FirstName) = (lastName, firstName);
        var renamed = T("我将姓名改为{0}", lastName + firstName);
        Notice.Record(renamed);
        Notice.Put(Question.Tell(DialogStyle.Family, T("改名")).Text(renamed), after: asking);
        ScreenNews.Changed(Shown.Header);
    }

    private static void AllowAnotherVisit() => Life.Instance.YearData.Reopen(YearKeys.ChangeSelfName);

    private static Question Ask(string title, string text) =>
        Notice.Ask(DialogStyle.Official, title, text, AnimType.Scale);
}
