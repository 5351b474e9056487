namespace BrelmotGame.Items.Circle;

/// <summary>One message of the circle board: a portrait, a name and a bubble. The player's own stand on the right.</summary>
public sealed class MessageRow : Row
{
    private const float PortraitSize = 132;

    public MessageRow(Person speaker, CardButton bubble)
        : base(Theme.Gap, speaker.IsSelf() ? Align.End : Align.Start)
    {
        var side = speaker.IsSelf() ? Align.End : Align.Start;
        var portrait = new AvatarIcon(speaker.Avatar, PortraitSize).Aligned(null, Align.Start);
        var words = new Column(gap: 6)
        {
            Theme.Caption(Markup.Escape(speaker.GetIdentityAndName())).Aligned(side),
            bubble.Aligned(side),
        };
        AddRange(speaker.IsSelf() ? [words, portrait] : [portrait, words]);
    }
}
