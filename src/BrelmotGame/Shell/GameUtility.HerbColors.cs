/*
 * Maps herb properties, qualities and difficulties to the colours they are shown in. The lookups
 * by enum hold no colours themselves but pick from Constant.Color, and several share one entry, so
 * changing a constant recolours more than one kind of label. Each of them throws
 * ArgumentOutOfRangeException for an unlisted value, so a new enum member needs an arm here before
 * it can be shown. GetStrokeColor differs: it matches the exact red component and gives white for
 * any other, so 69 finds its outline but 70 gets white.
 */
using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    /// <summary>
    /// Gold shares its colour with Yang, and Water with the Cold property, so those pairs cannot be
    /// told apart by colour alone.
    /// </summary>
    public static SKColor GetFiveElementsColor(FiveElements element) =>
        element switch
        {
            FiveElements.Gold => Constant.Color.Yang,
            FiveElements.Wood => Constant.Color.Wood,
            FiveElements.Water => Constant.Color.Cold,
            FiveElements.Fire => Constant.Color.Fire,
            FiveElements.Soil => Constant.Color.Soil,
            _ => throw new ArgumentOutOfRangeException(nameof(element)),
        };

    /// <summary>
    /// None is a valid nature with the ordinary colour, not an error.
    /// </summary>
    public static SKColor GetYinYangColor(YinYang nature) =>
        nature switch
        {
            YinYang.None => Constant.Color.Ordinary,
            YinYang.Yin => Constant.Color.Yin,
            YinYang.Yang => Constant.Color.Yang,
            _ => throw new ArgumentOutOfRangeException(nameof(nature)),
        };

    /// <summary>
    /// Runs from Cold to Hot with None as the neutral middle. Warm borrows the Yang colour and Hot
    /// the Fire colour.
    /// </summary>
    public static SKColor GetYDrugPropertyLevelColor(DrugPropertyLevel property) =>
        property switch
        {
            DrugPropertyLevel.Cold => Constant.Color.Cold,
            DrugPropertyLevel.Cool => Constant.Color.Cool,
            DrugPropertyLevel.None => Constant.Color.Ordinary,
            DrugPropertyLevel.Warm => Constant.Color.Yang,
            DrugPropertyLevel.Hot => Constant.Color.Fire,
            _ => throw new ArgumentOutOfRangeException(nameof(property)),
        };

    /// <summary>
    /// Flavours have no colours of their own: the five real ones reuse Fire, Wood, Yang, Soil and
    /// Cold, and None takes the ordinary colour.
    /// </summary>
    public static SKColor GetMedicinalFlavorColor(MedicinalFlavor flavor) =>
        flavor switch
        {
            MedicinalFlavor.None => Constant.Color.Ordinary,
            MedicinalFlavor.Pungent => Constant.Color.Fire,
            MedicinalFlavor.Sweet => Constant.Color.Wood,
            MedicinalFlavor.Acid => Constant.Color.Yang,
            MedicinalFlavor.Bitter => Constant.Color.Soil,
            MedicinalFlavor.Salty => Constant.Color.Cold,
            _ => throw new ArgumentOutOfRangeException(nameof(flavor)),
        };

    /// <summary>
    /// Each quality has a constant of its own name. GetDifficultyColor borrows three of them, so a
    /// change here shows there too.
    /// </summary>
    public static SKColor GetQualityColor(DrugQuality quality) =>
        quality switch
        {
            DrugQuality.Inferior => Constant.Color.Inferior,
            DrugQuality.Common => Constant.Color.Common,
            DrugQuality.Potent => Constant.Color.Potent,
            DrugQuality.Outstanding => Constant.Color.Outstanding,
            DrugQuality.Perfect => Constant.Color.Perfect,
            _ => throw new ArgumentOutOfRangeException(nameof(quality)),
        };

    /// <summary>
    /// Reuses the quality colours and skips Inferior and Potent: Hard looks like Perfect, and
    /// Medium like Outstanding.
    /// </summary>
    public static SKColor GetDifficultyColor(Difficulty difficulty) =>
        difficulty switch
        {
            Difficulty.Simple => Constant.Color.Common,
            Difficulty.Medium => Constant.Color.Outstanding,
            Difficulty.Hard => Constant.Color.Perfect,
            _ => throw new ArgumentOutOfRangeException(nameof(difficulty)),
        };

    /// <summary>The outline of the text on a tag, by the red component of the tag's colour.</summary>
    public static SKColor GetStrokeColor(byte red) =>
        red switch
        {
            69 => new(0, 156, 70),
            112 => new(30, 93, 162),
            141 => new(1, 144, 182),
            175 => new(119, 96, 0),
            186 => new(126, 125, 125),
            199 => new(150, 47, 179),
            227 => new(163, 115, 26),
            232 => new(192, 52, 38),
            _ => SKColors.White,
        };
}
