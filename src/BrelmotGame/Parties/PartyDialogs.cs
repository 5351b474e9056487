using BrelmotGame.Events;
using BrelmotGame.Marriage;

namespace BrelmotGame.Parties;

internal static class PartyDialogs
{
    private const float ChoiceHeight = 560;

    public static DialogObj Tell(string title, string text) => Notice.Tell(DialogStyle.General, title, text);

    public static DialogObj Ask(string title, string text) => Notice.Ask(DialogStyle.General, title, text);

    public static DialogObj OrThinkAgain(this DialogObj dialog, Action? then = null) =>
        dialog.AddOption(T("我再想想"), then);

    /// <summary>Adds a scrolling grid from which one card is chosen.</summary>
    public static ChoiceGrid<T> AddChoice<T>(this DialogObj dialog, IEnumerable<T> values, Func<T, CardButton> card)
    {
        var grid = new ChoiceGrid<T>(values, card, columns: 3);
        dialog.AddWidget(new ScrollView { MaxHeight = ChoiceHeight }.Holding(grid));
        return grid;
    }

    public static ItemTile Tile(PersonInfo guest, string caption) =>
        new(new AvatarIcon(guest.Person.Avatar, Theme.IconSize).Aligned(Align.Center), caption);
}
