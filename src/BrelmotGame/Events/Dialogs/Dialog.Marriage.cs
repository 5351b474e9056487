using BrelmotGame.Marriage;
using BrelmotGame.Marriage.Children;

namespace BrelmotGame.Events.Dialogs;

public sealed partial class Dialog
{
    /// <summary>Asks whether to keep the child that the player, or the player's partner, has conceived.</summary>
    public static void ShowPregnancyDialog(Person person) => new ChildExpected(person).Ask();

    /// <summary>Announces a child and asks for its name.</summary>
    public static void ShowBornDialog(Person person, string body, string? title = null) =>
        new ChildNaming(person, body, Or(title, T("生子"))).Ask();

    /// <summary>The caller has spent the year's visit to the registrar, which a change of mind gives back.</summary>
    public static void ShowChangedName() => NameChange.Offer();
}
