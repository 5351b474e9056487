/*
 * Builds the whole card for a room once, in the constructor: a heading row, then either a note
 * that nobody is there or a grid with a column from Guest for each entry of PersonDic.
 */
namespace BrelmotGame.Parties.Screens;

/// <summary>A room in the overview, with the faces of those in it.</summary>
public sealed class RoomEntry : CardButton
{
    /// <summary>
    /// The number of columns in the grid, so six guests make a row of four and a row of two.
    /// </summary>
    private const int GuestsAcross = 4;
    private const float FaceSize = 140;

    public RoomEntry(PartyRoom room, Action onClick)
        : base(onClick)
    {
        // Read once while the card is built, so people who enter or leave later don't change the
        // tag or the grid of this card.
        var isEmpty = room.PersonDic.Count == 0;
        Add(
            new Column(gap: 16)
            {
                new Row(gap: 16)
                {
                    Theme.Heading(room.Name),
                    isEmpty ? null : new Tag(T("聊天中"), Theme.Jade),
                    new Spacer(),
                    new Picture("Kit/Next", 48) { Color = Theme.SoftInk },
                },
                isEmpty
                    ? Theme.Note(T("空无一人"))
                    : new Grid(GuestsAcross, gap: 12, lineGap: 20).Holding(room.PersonDic.Select(Guest)),
            }
        );
    }

    private static Widget Guest(PersonInfo guest) =>
        new Column(gap: 2)
        {
            new AvatarIcon(guest.Person.Avatar, FaceSize).Aligned(Align.Center),
            new Label(guest.GetName(), Theme.SmallSize).Centred(),
            Theme.Caption(guest.GetIdentity()).Centred(),
            new Flow(gap: 4, Align.Center)
            {
                new Picture(guest.Person.GetRelationshipIcon(), 40),
                Theme.Caption(guest.Person.GetRelationShipDescribe()).Centred(),
            },
        };
}
