/*
 * Lays out one career action, choosing its form once, in the constructor: the description comes
 * first, then either the seal of a known outcome or the odds and a button that runs the attempt
 * callback. The card does not change itself after an attempt, so its owner has to build a new one.
 */
namespace BrelmotGame.Careers.Work;

/// <summary>A career action with its odds and its button, or with the seal of how it went.</summary>
public sealed class CareerThingCard : Card
{
    private const float SealSize = 150;

    /// <param name="isSuccess">Null while the action is still to be tried.</param>
    public CareerThingCard(CareerThing thing, bool? isSuccess, Action attempt)
        : base(gap: 10)
    {
        // Indexing the first character needs a text that is not empty. Upper-casing matters for a
        // Latin initial and leaves a Chinese character as it is.
        var about = new Column(gap: 6)
        {
            Theme.Heading(thing.Name),
            Theme.Body(char.ToUpperInvariant(thing.Thing[0]) + thing.Thing[1..]),
            Theme.Note(thing.PossibleImpact),
        }.Growing();

        // Only null fails this pattern; a failed attempt is false, not null, and so gets its seal
        // and no button.
        if (isSuccess is { } won)
        {
            Add(new Row(Theme.Gap) { about, Seal(won) });
            return;
        }
        Add(about);
        Add(
            new Row(Theme.Gap)
            {
                Theme.Body(T("成功率：{0}", Markup.Colored($"{thing.ProbabilityOfSuccess}%", Theme.Cinnabar))),
                new Spacer(),
                TextButton.Small(GetCareerThingBtnLabel(thing.Type), attempt),
            }
        );
    }

    /// <summary>
    /// Types of the same kind of effort share a label, and a type not listed gets the general one.
    /// </summary>
    public static string GetCareerThingBtnLabel(CareerThingType type) =>
        type switch
        {
            CareerThingType.ResearchSkills => T("尝试钻研"),
            CareerThingType.StudySkills => T("尝试研习"),
            CareerThingType.MakeMoney or CareerThingType.SeekPoliticalAchievements => T("尝试执行"),
            CareerThingType.HandlingChores or CareerThingType.HandleGovernmentAffairs => T("尝试处理"),
            CareerThingType.TryToSee => T("尝试谒见"),
            CareerThingType.TryGivingGifts => T("尝试会见"),
            CareerThingType.AskForAGift => T("立刻会见"),
            _ => T("尝试"),
        };

    private static Widget Seal(bool isSuccess) =>
        new Column
        {
            new Picture(isSuccess ? "Career/Success" : "Career/Fail", SealSize),
            Theme
                .Note(isSuccess ? T("成功") : T("失败"))
                .Centred()
                .Coloured(isSuccess ? Theme.Cinnabar : Theme.SoftInk),
        };
}
