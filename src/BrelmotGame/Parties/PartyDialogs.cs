/*
 * Gives party code its dialogs in the General style, plus extensions that add a way out or a card
 * grid to a question, and a tile that pairs a guest's avatar with a caption.
 */
using BrelmotGame.Events;
using BrelmotGame.Marriage;

namespace BrelmotGame.Parties;

internal static class PartyDialogs
{
    private const float ChoiceHeight = 560;

    public static Question Tell(string title, string text) => Notice.Tell(DialogStyle.General, title, text);

    public static Question Ask(string title, string text) => Notice.Ask(DialogStyle.General, title, text);

    public static Question OrThinkAgain(this Question question, Action? then = null) =>
        question.Option(T("我再想想"), then);

    /// <summary>Adds a scrolling grid from which one card is chosen.</summary>
    public static ChoiceGrid<T> AddChoice<T>(this Question question, IEnumerable<T> values, Func<T, CardButton> card)
    {
        // The grid, not the question, is returned, so a caller who wants further options must keep
        // the question.
        var grid = new ChoiceGrid<T>(values, card, columns: 3);
        question.Widget(new ScrollView { MaxHeight = ChoiceHeight }.Holding(grid));
        return grid;
    }

    public static ItemTile Tile(PersonInfo guest, string caption) =>
        new(new AvatarIcon(guest.Person.Avatar, Theme.IconSize).Aligned(Align.Center), caption);
}
