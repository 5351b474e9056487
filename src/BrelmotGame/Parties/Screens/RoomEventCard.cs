/*
 * Lays out an event as heading, text, hidden choice tag and option buttons, then turns the same
 * card into its outcome when an option is pressed. Choose reuses the existing labels and passes
 * the option on to the RoomEvent.
 */
using BrelmotGame.Parties.Authored;
using BrelmotGame.Parties.Rooms;

namespace BrelmotGame.Parties.Screens;

/// <summary>An event with its options, and afterwards the choice with its outcome.</summary>
public sealed class RoomEventCard : Card
{
    public RoomEventCard(RoomEvent happening)
        : base(framed: true)
    {
        Margin = (40, 8);
        var content = new Label(happening.Config.Content, 38);
        // The choice is shown once it is made.
        var choice = new Tag("", Theme.Ochre) { Visible = false };
        var options = new Column(gap: 14);
        options.AddRange(happening.Config.Option.Select(option => new TextButton(option.Name, () => Choose(option))));
        AddRange([
            Theme.Heading(happening.Config.Title).Centred().Coloured(Theme.Cinnabar),
            content,
            choice.Aligned(Align.Center),
            options,
        ]);

        void Choose(PartyOptionConfig option)
        {
            (choice.Text, choice.Visible, content.Text) = (option.Name, true, option.Content);
            // The buttons go before the event is told, leaving none on the card to press for a
            // second choice.
            options.Destroy();
            happening.Choose(option);
        }
    }
}
