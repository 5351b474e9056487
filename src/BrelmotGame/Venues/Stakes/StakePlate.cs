namespace BrelmotGame.Venues.Stakes;

/// <summary>Shows one side's stake on a gaming table.</summary>
public sealed class StakePlate : CardButton
{
    private readonly Picture m_Icon = new(size: 96);
    private readonly Label m_Name = new("", 32) { MaxLines = 2, LineHeight = 1.15f };

    /// <param name="onClick">Given for the player's plate, to change the stake.</param>
    public StakePlate(Action? onClick = null)
        : base(onClick)
    {
        (Width, Height, Padding, AlignY) = (430, 160, (18, 8), Align.Center);
        var caption = Theme.Caption(onClick is null ? T("对方赌注") : T("我的赌注"));
        var arrow = onClick is null ? null : new Picture("Kit/Next", 40) { Color = Theme.SoftInk };
        Add(new Row(gap: 12) { m_Icon, new Column { caption, m_Name }.Growing(), arrow });
    }

    public Bet? Bet
    {
        get;
        set => (field, m_Icon.Sprite, m_Name.Text) = (value, value?.Icon ?? default, Markup.Escape(value?.Name ?? ""));
    }
}
