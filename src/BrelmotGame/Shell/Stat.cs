/*
 * Shows one stat as an icon, a name and a bar. SetValue takes the new figures, starts a tween of
 * the drawn length towards the new value, and flashes an arrow over the icon if the value differs.
 * Each tween step goes through Glide, which stores the length and asks for a redraw, and DrawBar
 * paints from the stored fields. The number is written from Value and so jumps at once, while the
 * bar takes half a second to catch up.
 */
namespace BrelmotGame.Shell;

/// <summary>One stat of the player: an icon that marks each rise and fall, and a bar with the number riding on it.</summary>
public sealed class Stat : Row
{
    private const float GlideSeconds = 0.5f;
    private const float DimSeconds = 0.6f;
    private const float RecoverSeconds = 0.3f;
    private const float DimOpacity = 0.3f;
    private const float BarHeight = 36;
    private const float NumberWidth = 62;

    private readonly StatType m_Type;
    private readonly Picture m_Icon;
    private readonly Picture m_Mark = new("UI/Increase", 40) { Visible = false };
    private readonly Label m_Name = Theme.Note("").Coloured(Theme.Ink).OneLine();
    private readonly Drawing m_Bar;
    /// <summary>
    /// The value at which the bar stands now; it trails Value while a glide runs.
    /// </summary>
    private float m_Drawn;
    private float m_Maximum = StatGrid.UsualMaximum;
    private float m_Widest = StatGrid.UsualMaximum;

    public Stat(StatType type)
        : base(gap: 10)
    {
        m_Type = type;
        m_Icon = new Picture($"UI/{type}", 52);
        m_Bar = new Drawing(DrawBar) { Height = BarHeight, Grow = 1 };
        Padding = (4, 0, 12, 0);
        AddRange([new Stack { m_Icon, m_Mark.Centered() }, m_Name, m_Bar]);
        Localize();
    }

    /// <summary>Room for the longest name of a stat, so that the bars line up.</summary>
    public static float NameWidth => IsEnglish ? 148 : 74;

    public float Value { get; private set; }

    /// <param name="widest">The maximum that takes the bar's whole room, so that a higher maximum is a longer bar.</param>
    public void SetValue(float value, float maxValue, float widest = StatGrid.UsualMaximum)
    {
        (m_Maximum, m_Widest) = (maxValue, widest);
        // A glide still running would go on writing m_Drawn against the new one. The new glide
        // starts from m_Drawn, so the bar turns from where it is without a jump.
        m_Bar.StopTweens();
        Tween.To(m_Bar, m_Drawn, value, GlideSeconds, Glide).SetEase(Ease.Linear);
        // Compared before Value is overwritten below. Value starts at 0, so a first positive value
        // is marked as a rise.
        if (value != Value)
            ShowMark(value > Value ? "UI/Increase" : "UI/Decrease");
        Value = value;
    }

    public void Localize() => (m_Name.Text, m_Name.MinWidth) = (GameUtility.GetStatTypeName(m_Type), NameWidth);

    private void Glide(float value)
    {
        m_Drawn = value;
        m_Bar.Redraw();
    }

    private void ShowMark(Sprite mark)
    {
        (m_Mark.Sprite, m_Mark.Visible) = (mark, true);
        m_Icon.StopTweens();
        m_Icon
            .FadeTo(DimOpacity, DimSeconds)
            .OnComplete(() => m_Icon.FadeTo(1, RecoverSeconds).OnComplete(() => m_Mark.Visible = false));
    }

    private void DrawBar(SKCanvas canvas, SKRect area)
    {
        // The widest maximum fills the area. In 400 units with a widest of 200, each point takes
        // 2, and a stat with a maximum of 100 gets a track of 200.
        var perPoint = area.Width / m_Widest;
        // A small positive value still gets a length of BarHeight, enough for both rounded ends;
        // zero or less draws no length, and a value over the maximum stops at the track's end.
        var end = m_Drawn > 0 ? Math.Max(BarHeight, Math.Min(m_Drawn, m_Maximum) * perPoint) : 0;
        canvas.Fill(area with { Right = m_Maximum * perPoint }, Theme.Wash, BarHeight / 2);
        canvas.Fill(area with { Right = end }, Bar.ColorOf(m_Drawn / StatGrid.UsualMaximum), BarHeight / 2);

        // The number sits inside the fill's end if it fits, else just past it: an end of 100
        // centres it at 69, an end of 36 at 67.
        var isInside = end >= NumberWidth;
        var centre = new Vector2(end + (isInside ? -NumberWidth : NumberWidth) / 2, area.MidY);
        canvas.Text(
            $"{(int)MathF.Floor(Value)}",
            centre,
            Theme.CaptionSize,
            isInside ? Theme.Card : Theme.Ink,
            bold: true
        );
    }
}
