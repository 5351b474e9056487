/*
 * Pins down the arithmetic behind prescriptions and brewing: how effects and tastes combine, and
 * how quality, fit to a case, pounding and decoction are scored. No game is started; the rules are
 * called straight with small inputs. Herbs and needs are written as short text such as "Cough
 * 2,Pain 1", which Effects parses and Grade wraps into a DrugSituation. The expected numbers are
 * the contract, so a changed formula shows up here first.
 */
using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Composing;
using BrelmotGame.Healing.Making;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotTests.Gameplay.Healing;

public sealed class PharmacologyRulesTests
{
    /// <summary>
    /// The main herb leads. Against an opposite sign its own level stays, as with 1 and -2. A guide
    /// lifts Cough from 1 to 2 but brings in no Calm of its own. In the last row the auxiliary
    /// raises Cough and adds Pain and Calm, while its fourth effect, Sight, is left out even at
    /// level 3.
    /// </summary>
    [Theory]
    [InlineData("Cough 3", "Cough 3", "", "Cough 3")]
    [InlineData("Cough 1", "Cough -2", "", "Cough 1")]
    [InlineData("Cough -1", "Cough 1", "", "Cough -1")]
    [InlineData("Cough 1,Pain 2", "", "Cough 3,Pain 2,Calm 3", "Cough 2,Pain 2")]
    [InlineData("Cough 1", "Pain 2,Cough 2,Calm 1,Sight 3", "Pain 3", "Cough 2,Pain 2,Calm 1")]
    public void Herbs_combine_their_effects(string main, string auxiliary, string guide, string expected)
    {
        var effects = PrescriptionRules.GetEffects(Grade(main), Grade(auxiliary), Grade(guide));

        Assert.Equal(
            expected,
            string.Join(',', effects.Select(effect => $"{(EffectKind)effect.Id} {(int)effect.Level}"))
        );
    }

    /// <summary>
    /// A null auxiliary or guide means that place in the prescription is empty. The last row shows
    /// that a lone harmful effect takes the quality below zero, so callers can't count on a range
    /// starting at 0.
    /// </summary>
    [Theory]
    [InlineData("Cough 2,Pain 1,Calm -1", ProcessingMode.Tang, 3, 2, null, 61)]
    [InlineData("Cough 3,Pain 3,Calm -1", ProcessingMode.Fang, 4, 4, 4, 99)]
    [InlineData("Antidote -3", ProcessingMode.Fang, 1, null, null, -1)]
    public void Quality_counts_stars_effects_and_form(
        string effects,
        ProcessingMode form,
        int main,
        int? auxiliary,
        int? guide,
        int expected
    ) => Assert.Equal(expected, PrescriptionRules.GetQuality(Effects(effects), form, main, auxiliary, guide));

    /// <summary>
    /// Where two needs are asked, meeting one exactly gives 35 and falling one level short gives
    /// 30. Effects that touch none of the needs give 0, and the result may exceed 100, as 130
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("Cough 2,Pain 2", "Pain 2", 35)]
    [InlineData("Cough 2,Pain 2", "Pain 1", 30)]
    [InlineData("Pain 1", "Pain 3,Antidote -1", 70)]
    [InlineData("Pain 2", "Pain -1", 130)]
    [InlineData("Pain 2", "Cough 3", 0)]
    public void A_case_is_graded_by_its_needs(string needs, string effects, int expected) =>
        Assert.Equal(expected, CaseGrading.GetGrade(Effects(needs), Effects(effects)));

    /// <summary>
    /// The main herb is Pungent throughout. Among three herbs, two that agree give (1, 2),
    /// whichever flavour has the pair. Two herbs that differ have no majority and give (-1, -1),
    /// while a main herb alone, or with a guide like it, gives (1, 1).
    /// </summary>
    [Theory]
    [InlineData(MedicinalFlavor.Pungent, MedicinalFlavor.Sweet, 1, 2)]
    [InlineData(MedicinalFlavor.Sweet, MedicinalFlavor.Sweet, 1, 2)]
    [InlineData(MedicinalFlavor.Sweet, null, -1, -1)]
    [InlineData(null, MedicinalFlavor.Pungent, 1, 1)]
    [InlineData(null, null, 1, 1)]
    public void Taste_is_mixed_unless_two_herbs_agree(
        MedicinalFlavor? auxiliary,
        MedicinalFlavor? guide,
        int x,
        int y
    ) => Assert.Equal(new(x, y), PrescriptionRules.GetTaste(MedicinalFlavor.Pungent, auxiliary, guide));

    /// <summary>
    /// The rows fit 30 points for the middle of the 40 to 60 window, falling evenly to its edges,
    /// plus 0.6 for a second left. So 50 with 25 seconds gives 30 + 15 = 45, and 55 with 30 gives
    /// 15 + 18 = 33. Beyond the window, at 61, speed earns nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 25, 45)]
    [InlineData(50, 0, 30)]
    [InlineData(55, 30, 33)]
    [InlineData(61, 30, 0)]
    public void Pounding_is_scored_by_aim_and_speed(int completion, int secondsLeft, int expected) =>
        Assert.Equal(
            expected,
            new Brew { Completion = completion }.GetGradeOfDaoYao(
                new Pharmacy { CompletionDegree = (40, 60) },
                secondsLeft
            )
        );

    /// <summary>
    /// 42 and 50 are the middles of their windows and score the most, 47. In the last row the dose
    /// of 10 lies far outside, yet the fire at 51 still earns points in a window only four wide.
    /// </summary>
    [Theory]
    [InlineData(42, 50, 38, 62, 47)]
    [InlineData(46.9f, 53, 38, 62, 33)]
    [InlineData(10, 51, 48, 52, 24)]
    public void Decoction_is_scored_even_in_a_narrow_window(float drug, float fire, int from, int to, int expected) =>
        Assert.Equal(
            expected,
            new Brew { Drug = drug, Fire = fire }.GetGradeOfAoYao(
                new Pharmacy { Dosage = (30, 54), DurationOfFire = (from, to) },
                0
            )
        );

    private static DrugSituation Grade(string effects) => new() { DrugEffect = Effects(effects) };

    /// <summary>
    /// Entries are split at commas without trimming, so a space after a comma would break the
    /// parse. RemoveEmptyEntries makes a text without entries an empty list; otherwise Enum.Parse
    /// would get a blank name and throw.
    /// </summary>
    private static List<Effect> Effects(string text) =>
        [
            .. text.Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(entry => entry.Split(' '))
                .Select(words => new Effect
                {
                    Id = (int)Enum.Parse<EffectKind>(words[0]),
                    Level = (DrugEffectLevel)int.Parse(words[1]),
                }),
        ];
}
