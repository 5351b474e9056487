/*
 * Presents one drawn talent as a card over a turning glow, with its kind, a verse and either its
 * description or a refund. The constructor builds the widgets and keeps what the animation needs;
 * Awake then starts the glow's turn and the landing tween. When that tween completes, Land fires
 * the sparks and sets the click handler, which destroys the widget and calls back to whoever
 * opened it.
 */
namespace BrelmotGame.Account;

/// <summary>Unveils what was drawn. A tap anywhere, once the card has landed, puts it away.</summary>
public sealed class TalentReveal : Button
{
    private const float CardWidth = 400;
    private const float GlowSize = 900;
    private const float LandingSeconds = 0.6f;
    private const float GlowTurnSeconds = 40;

    private readonly Particles m_Sparks = new();
    private readonly Picture m_Glow;
    private readonly TalentCard m_Card;
    private readonly Action m_Dismissed;
    /// <summary>
    /// Kept from the constructor because the draw itself is not stored, and Land needs it to choose
    /// the burst.
    /// </summary>
    private readonly bool m_IsStar;

    public TalentReveal(TalentDraw draw, Action dismissed)
    {
        var talent = draw.Talent;
        var (kind, verse, glow) = Describe(talent);
        (m_Dismissed, m_IsStar) = (dismissed, talent is CoreTalentConfig);
        (Background, BlocksInput, ShowsState, Role, Hint) = (
            Theme.Night.Faded(0.97f),
            true,
            false,
            ButtonRole.Dismiss,
            "Close"
        );
        m_Glow = new Picture(glow, GlowSize);
        m_Card = new TalentCard(talent, level: null, width: CardWidth);
        // A non-null Refund marks a talent already owned, so the refunded points take the place of
        // its description.
        Add(
            new Column(Theme.Gap, Align.Center)
            {
                Theme
                    .Title(kind)
                    .Coloured(GameUtility.GetTalentEffectColor(talent.EffectType))
                    .With(label => (label.Background, label.CornerRadius) = (Theme.Paper, Theme.Radius))
                    .Padded((48, 10))
                    .Aligned(Align.Center),
                Theme.Body(verse).Coloured(Theme.Chosen).Centred(),
                new Stack { m_Glow.Centered(), m_Sparks, m_Card.Centered() },
                Theme
                    .Body(draw.Refund is { } refund ? T("已拥有\r\n返还{0}点", refund) : talent.Desc)
                    .Coloured(Theme.Card)
                    .Centred(),
                Theme.Note(T("轻触收下")).Coloured(Theme.Line).Centred().Margined((0, 40)),
            }.Padded(2 * Theme.Margin)
        );
    }

    protected override void Awake()
    {
        // Linear easing and a full circle hide the seam of the loop: 360 degrees in 40 seconds is
        // a steady 9 degrees a second.
        Tween.To(this, 0, 360, GlowTurnSeconds, degrees => m_Glow.Rotation = degrees).SetEase(Ease.Linear).Loop();
        // Both start at nothing before the tween runs, so neither can show at full size first.
        m_Card.Scale = m_Glow.Scale = Vector2.Zero;
        // OutBack carries the size a little past 1 before it settles there, which gives the
        // landing its bounce.
        Tween
            .Run(this, LandingSeconds, size => m_Card.Scale = m_Glow.Scale = new Vector2(size))
            .SetEase(Ease.OutBack)
            .OnComplete(Land);
    }

    /// <summary>
    /// Handles two kinds of talent: whatever is not a TalentConfig is cast to CoreTalentConfig, so
    /// a third kind of ITalent would throw here until it had a branch of its own.
    /// </summary>
    private static (string Kind, string Verse, Sprite Glow) Describe(ITalent talent)
    {
        if (talent is not TalentConfig { Type: var type, EffectType: var effect })
            return (
                T("命星 · {0}", GameUtility.GetCoreTalentEffectTypeName(talent.EffectType)),
                ((CoreTalentConfig)talent).LotDesc,
                $"UI/{talent.EffectType}OuterGlow"
            );
        // A pair without an entry gives null and is treated like an empty list: the verse becomes
        // an empty string.
        var verses = DataBase.GetDatabase<TalentDatabase>().EffectTypeDesc.GetValueOrDefault((type, effect));
        return (
            $"{GameUtility.GetTalentTypeName(type)} · {GameUtility.GetTalentEffectTypeName(effect)}",
            verses is { Count: > 0 } ? verses.GetRandom() : "",
            $"UI/{type}OuterGlow"
        );
    }

    /// <summary>A talent lands in a puff of gold leaf, a star in a wide, slow shower of starlight.</summary>
    private void Land()
    {
        if (m_IsStar)
            m_Sparks.Burst(Theme.Card, count: 70, radius: 620, seconds: 2);
        else
            m_Sparks.Burst(Theme.Gold, count: 40, radius: 460, seconds: 1);
        // Set here rather than in the constructor, so a tap during the 0.6 seconds of landing
        // finds no handler from this class and cannot skip the reveal.
        Clicked = () =>
        {
            Destroy();
            m_Dismissed();
        };
    }
}
