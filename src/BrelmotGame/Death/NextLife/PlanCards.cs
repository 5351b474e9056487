/*
 * Builds the card faces shared by the planning screen and the selection dialog: a talent with its
 * level seal, or an empty slot with a caption. Both take their frame from Card, so filled and
 * empty slots have the same size at a given width.
 */
using BrelmotGame.Account;

namespace BrelmotGame.Death.NextLife;

/// <summary>The faces of the planning screen's slots and of the entries that fill them.</summary>
internal static class PlanCards
{
    /// <summary>
    /// Height over width: a card 200 wide is 260 high.
    /// </summary>
    private const float Proportion = 1.3f;

    private static readonly SKColor s_Raised = new(0x8F, 0xE0, 0xA0);
    private static readonly SKColor s_Lowered = new(0xFF, 0x8E, 0x7C);

    /// <summary>A talent at the level that the chosen star leaves it, with an arrow where the star has a say.</summary>
    public static Widget Talent(LifePlan plan, TalentConfig talent, int level, float width)
    {
        // Colour and arrow follow the star's offset, not the level reached, so they also show when
        // the clamp leaves the level unchanged.
        var offset = plan.Offset(talent.Type);
        var colour = offset switch
        {
            > 0 => s_Raised,
            < 0 => s_Lowered,
            _ => SKColors.White,
        };
        var seal = new Row(gap: 4)
        {
            Background = Theme.Ink,
            CornerRadius = 8,
            Padding = (12, 2),
        }.Holding(
            new Label(GameUtility.GetBigValue(plan.EffectiveLevel(talent, level)), Theme.CaptionSize, colour),
            offset == 0 ? null : new Picture(offset > 0 ? "UI/Up" : "UI/Down", 32)
        );
        // The card gets null for its own level, since the seal tells the effective one.
        return Card(width)
            .Holding(new TalentCard(talent, null, width: width), seal.Aligned(Align.Start, Align.Start).Margined(6));
    }

    /// <summary>
    /// Sizes scale with the width: at 250 the caption is 40 and the plus sign 75.
    /// </summary>
    public static Widget Empty(Sprite background, string caption, float width, bool invites = false) =>
        Card(width)
            .Holding(
                new Picture(background) { Opacity = 0.55f },
                invites ? new Picture("Kit/Plus", width * 0.3f) { Color = Theme.Ink }.Centered() : null,
                new Label(caption, width * 0.16f) { Bold = true }
                    .Centred()
                    .OneLine()
                    .Aligned(Align.Stretch, Align.End)
                    .Margined((14, 0, 14, width * 0.11f))
            );

    private static Stack Card(float width) => new Stack().Sized(width, width * Proportion).Centered();
}
