/*
 * Lays out one spoken line of the room's history from a speaker and a content object. Whether the
 * visit's room finds the speaker among its guests decides the side, the colours and whether the
 * face can be pressed to open the guest's card. The name label is kept so that UnlockName can
 * rewrite it later, in a line already on screen.
 */
using BrelmotGame.Parties.Rooms;

namespace BrelmotGame.Parties.Screens;

/// <summary>A face, a name and a bubble: on the left for a guest, on the right for the player.</summary>
public sealed class ChatLine : Row
{
    private const float FaceSize = 112;
    private const float WidestBubble = 720;
    private const float ItemSize = 200;

    private readonly Person m_Speaker;
    private readonly Label m_Name;

    public ChatLine(RoomVisit visit, Person speaker, object content)
        : base(gap: 18, speaker.IsSelf() ? Align.End : Align.Start)
    {
        m_Speaker = speaker;
        var guest = visit.Room.Find(speaker);
        var side = guest is null ? Align.End : Align.Start;
        m_Name = Theme.Caption(guest?.GetIdentityAndName() ?? Markup.Escape(speaker.Name));

        var bubble = new Stack
        {
            Padding = (26, 16),
            CornerRadius = Theme.Radius,
            Background = guest is null ? Theme.Card.Blend(Theme.Jade, 0.24f) : Theme.Card,
            BorderColor = guest is null ? Theme.Jade.Faded(0.5f) : Theme.Line,
        };
        // A shown item appears as its icon; other content is turned into text.
        bubble.Add(
            content is ShownItem shown ? new Picture(shown.Item.GetIcon(), ItemSize) : new Label($"{content}", 38)
        );
        var speech = new Column(gap: 4) { m_Name.Aligned(side), bubble.Aligned(side) }.With(c =>
            c.MaxWidth = WidestBubble
        );

        Widget face = new AvatarIcon(speaker.Avatar, FaceSize);
        if (guest is not null)
            face = new Button(() => GuestCard.Show(visit, speaker))
            {
                Hint = T("攀谈"),
                CornerRadius = FaceSize / 2,
            }.Holding(face);
        face.AlignY = Align.Start;
        // Child order puts the face on the outer edge: last on the player's side, first on a
        // guest's.
        AddRange(guest is null ? [speech, face] : [face, speech]);
    }

    public void UnlockName() => m_Name.Text = Markup.Escape(m_Speaker.GetIdentityAndName());
}
