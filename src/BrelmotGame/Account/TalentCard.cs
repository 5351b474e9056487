/*
 * Draws one talent as a card whose parts are all sized as fractions of its width, so that one
 * layout serves any size. The constructor picks between two faces by the talent's type, then adds
 * the icon, and a level seal if a level was given. A TalentConfig gets a background by its type;
 * any other talent is treated as a star, whose artwork depends on its effect and level. Without a
 * click action the card is only a picture and lets the pointer pass.
 */
namespace BrelmotGame.Account;

/// <summary>The card of a talent or a destiny star.</summary>
public sealed class TalentCard : Button
{
    /// <summary>
    /// Height over width: the default width of 230 gives a height of 299.
    /// </summary>
    private const float Proportion = 1.3f;

    private static readonly SKColor s_LuckyOutline = new(248, 180, 42, 128);
    private static readonly SKColor s_BalefulOutline = new(248, 42, 43, 128);

    /// <param name="level">None for a card that shows no level, as at the draw.</param>
    public TalentCard(ITalent talent, int? level, Action? onClick = null, float width = 230)
        : base(onClick)
    {
        (Width, Height, CornerRadius, AlignX) = (width, width * Proportion, width * 0.08f, Align.Center);
        Hint = talent.Name;
        // An English name of several words is set smaller, on two lines.
        var hasWords = talent.Name.Contains(' ');
        // At width 230 a name without a space is set at about 39, and one with a space at about
        // 31.
        var name = new Label(talent.Name, width * (hasWords ? 0.135f : 0.17f))
        {
            TextAlign = Align.Center,
            LineHeight = 1,
            Bold = true,
            MaxLines = hasWords ? 2 : 1,
        };
        // A star drawn without a level uses the artwork of level 0, though no seal is shown for
        // it.
        AddRange(
            talent is TalentConfig plain ? TalentFace(plain, name, width) : StarFace(talent, level ?? 0, name, width)
        );
        Add(
            new Picture(talent.Icon, width * 0.56f)
                .Aligned(Align.Center, Align.Start)
                .Margined((0, width * 0.29f, 0, 0))
        );
        // Tests for a given level, not a positive one, so level 0 gets its seal as well.
        if (level is { } shown)
            Add(LevelSeal(talent, shown).Aligned(Align.Start, Align.Start).Margined(width * 0.03f));
    }

    /// <summary>
    /// Follows the click action, so a card shown inside a dialog does not claim presses as a button
    /// would.
    /// </summary>
    public override bool TakesPointer => Clicked is not null;

    private static Widget[] TalentFace(TalentConfig talent, Label name, float width) =>
        [
            new Picture(GameUtility.GetTalentTypeBackground(talent.Type)),
            name.Sized(width * 0.84f, width * 0.3f).Aligned(Align.Center, Align.End).Margined((0, 0, 0, width * 0.07f)),
        ];

    private static Widget[] StarFace(ITalent star, int level, Label name, float width)
    {
        // The face sets the outline on the label it was handed, so only stars have one; a plain
        // talent's name keeps the label's default.
        name.Outline = star.EffectType == TalentEffectType.Positive ? s_LuckyOutline : s_BalefulOutline;
        return
        [
            new Picture(GameUtility.GetCoreTalentBackground(star.EffectType, level)),
            new Stack
            {
                new Picture(GameUtility.GetCoreTalentTextBackground(star.EffectType, level))
                {
                    // The strip must fill a box of fixed proportions behind the name, whatever the
                    // picture's own shape.
                    Fit = PictureFit.Stretch,
                },
                name.Coloured(Theme.Card).OneLine().Margined((width * 0.06f, 0)),
            }
                .Sized(width * 0.92f, width * 0.24f)
                .Aligned(Align.Center, Align.End)
                .Margined((0, 0, 0, width * 0.08f)),
        ];
    }

    /// <summary>Cinnabar on an advantage, ink on a handicap.</summary>
    private static Tag LevelSeal(ITalent talent, int level) =>
        new(
            GameUtility.GetBigValue(level),
            talent.EffectType == TalentEffectType.Positive ? Theme.Cinnabar : Theme.Ink
        );
}
