/*
 * Draws the courtesan's picture, favour, disguise and bill, and animates changes to them. The
 * constructor lays out widgets that stay for the life of the scene, and Show fills them for one
 * courtesan without animating her favour. During the visit ShowGain, ShowDisguise and ShowCharge
 * move single parts and, for gains and charges, send up a floating tip. None of them changes the
 * game's own values, so callers apply a change first and then have it shown.
 */
using BrelmotGame.Marriage;

namespace BrelmotGame.Venues.PleasureHouse;

/// <summary>The upper half of a courtesan's room: she in her chamber, her favour, the disguise and the bill.</summary>
public sealed class RoomScene : Column
{
    private readonly Stack m_Sitter = [];
    /// <summary>
    /// The tips lie over the whole stage, buttons included, so they must let input through.
    /// </summary>
    private readonly Stack m_Tips = new() { IgnoresInput = true };
    private readonly Picture m_Heart = new("SmallGame/Heart", 64);
    private readonly Bar m_Favour = new(0, Theme.Cinnabar) { Grow = 1 };
    private readonly Label m_FavourFigure = Theme.Body("").Centred().Sized(110, null);
    private readonly Bar m_DisguiseBar = new(0, Theme.Indigo) { Grow = 1 };
    private readonly Label m_DisguiseFigure = Theme.Note("");
    private readonly Row m_Disguise;
    private readonly Money m_Bill = new(justify: Align.End);
    /// <summary>
    /// The figure now on screen, which lags behind the real favour while a count is running.
    /// </summary>
    private int m_ShownFavour;

    /// <param name="buttons">They go along the top of the picture.</param>
    public RoomScene(Widget buttons)
        : base(gap: 12)
    {
        var room = new Picture(BuildConfiguration.Instance.R18 ? "SmallGame/Room" : "SmallGame/Theater")
        {
            Fit = PictureFit.Cover,
        };
        var stage = new Stack
        {
            Height = 800,
            CornerRadius = Theme.Radius,
            Clips = true,
        };
        Add(stage.Holding(room, m_Sitter, buttons.Margined(20).Aligned(null, Align.Start), m_Tips));
        Add(new Row(gap: 16) { m_Heart, Theme.Body(T("好感")), m_Favour, m_FavourFigure });
        Add(m_Disguise = new Row(gap: 16) { m_DisguiseFigure, m_DisguiseBar });
        Add(m_Bill);
    }

    public void Show(WhoreData courtesan, Whorehouse house, Disguise disguise)
    {
        var person = courtesan.Person!;
        var window = new Picture(
            courtesan.SellBody ? "SmallGame/SellBodyAvatarBackground" : "SmallGame/SellArtAvatarBackground",
            460
        );
        var name = new Tag($"{T("{0}姑娘", person.FirstName)} · {courtesan.KindName}", Theme.Ink.Faded(0.8f))
        {
            FontSize = Theme.BodySize,
        };
        m_Sitter.SetChildren(
            new Column(gap: 8, Align.End)
            {
                new Stack { window.Centered(), new AvatarIcon(person.Avatar, 380).Centered() },
                new GradePlate(house, courtesan.RankType),
                name,
            }.Padded(28)
        );
        // A gain shown earlier may still be animating, and its tweens would write over the values
        // set below.
        m_Favour.StopTweens();
        m_FavourFigure.StopTweens();
        m_DisguiseBar.StopTweens();
        // The bar takes a share from 0 to 1 while the figure shows raw points: 30 points under a
        // ceiling of 60 fill half the bar and read 30.
        m_Favour.Value = courtesan.FavorabilityPercentage / 100;
        ShowFigure(courtesan.Favorability.Value);
        m_Disguise.Visible = disguise.Value != 0;
        if (m_Disguise.Visible)
            ShowDisguise(disguise);
    }

    public void ShowDisguise(Disguise disguise)
    {
        m_DisguiseFigure.Text = disguise.Text;
        // The cast keeps the division fractional; 30 of 120 gives 0.25.
        m_DisguiseBar.GlideTo((float)disguise.Value / disguise.Max, 1.5f);
    }

    /// <summary>
    /// Both numbers serve the tips alone. The bar and the figure read the courtesan's present
    /// favour, so the gain must already have been added to her.
    /// </summary>
    public void ShowGain(WhoreData courtesan, Pastime type, int gain, int disguiseFall)
    {
        // The tips of one moment rise to different heights, 320 and 260 here and 140 for a charge,
        // so that they can be read together.
        Float(
            new Tag(T("{0} +{1}好感", GameUtility.GetWhoreGoodsTypeDesc(type), gain), Theme.Cinnabar),
            Align.Start,
            320
        );
        if (disguiseFall != 0)
            Float(new Tag(T("-{0}乔装值", disguiseFall), Theme.Indigo), Align.Start, 260);
        m_Heart.Punch(0.5f, 0.3f);
        m_Favour.GlideTo(courtesan.FavorabilityPercentage / 100);
        // Counts from the figure on screen, which ShowFigure records at each step, and not from
        // the favour less the gain. If an earlier count has reached 28 on its way to 35, this one
        // sets out from 28.
        Tween.To(m_FavourFigure, m_ShownFavour, courtesan.Favorability.Value, 1, value => ShowFigure((int)value));
    }

    /// <summary>
    /// The tip shows this one charge, while the bill is overwritten with the total, which the
    /// caller has to add up.
    /// </summary>
    public void ShowCharge(long price, long total)
    {
        Float(
            new Money(price)
            {
                Background = Theme.Card,
                CornerRadius = 12,
                Padding = (16, 6),
            },
            Align.End,
            140
        );
        m_Bill.SetValue(total, T("已花费"), mustShowCopper: true);
    }

    private void ShowFigure(int favour) => (m_ShownFavour, m_FavourFigure.Text) = (favour, $"{favour}");

    private void Float(Widget tip, Align side, float rise)
    {
        m_Tips.Add(tip.Margined(24).Aligned(side, Align.End));
        tip.MoveTo(new Vector2(0, -rise), 2);
        // The rise takes two seconds, so the tip rests for one before it fades. Destroying it
        // afterwards keeps spent tips from piling up in the stack.
        tip.After(3, () => tip.FadeTo(0, 0.3f).OnComplete(tip.Destroy));
    }
}
