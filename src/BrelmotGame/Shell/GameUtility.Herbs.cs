/*
 * Turns the properties of herbs into words. Effects are written as a name followed by signs: the
 * sign comes from whether the level is above zero and the count from its absolute value, so -2
 * gives "--" and 0 would give no sign at all. GetDrugEffects joins these with spaces, and an empty
 * sequence gives an empty string. The enum lookups throw for an unlisted value, so each new member
 * needs its word here.
 */
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    /// <summary>One to three plus or minus signs, the same in every language.</summary>
    public static string GetDrugEffectLevel(DrugEffectLevel level) => new(level > 0 ? '+' : '-', Math.Abs((int)level));

    /// <summary>Each effect's name with its signs.</summary>
    public static string GetDrugEffects(IEnumerable<Effect> effects) =>
        string.Join(' ', effects.Select(effect => effect.Name + GetDrugEffectLevel(effect.Level)));

    /// <summary>
    /// Covers the same five elements as GetFiveElementsColor, so a new element needs an arm in
    /// both.
    /// </summary>
    public static string GetDrugFiveElements(FiveElements element) =>
        element switch
        {
            FiveElements.Gold => T("属金"),
            FiveElements.Wood => T("属木"),
            FiveElements.Water => T("属水"),
            FiveElements.Fire => T("属火"),
            FiveElements.Soil => T("属土"),
            _ => throw new ArgumentOutOfRangeException(nameof(element)),
        };

    /// <summary>
    /// None has a word of its own, so a herb without a nature still gets a label.
    /// </summary>
    public static string GetDrugYinYang(YinYang nature) =>
        nature switch
        {
            YinYang.None => T("无性"),
            YinYang.Yin => T("性阴"),
            YinYang.Yang => T("性阳"),
            _ => throw new ArgumentOutOfRangeException(nameof(nature)),
        };

    /// <summary>
    /// None is the neutral step between Cool and Warm and has its own word; it does not mean that
    /// the property is missing.
    /// </summary>
    public static string GetDrugPropertyLevel(DrugPropertyLevel property) =>
        property switch
        {
            DrugPropertyLevel.Cold => T("性寒"),
            DrugPropertyLevel.Cool => T("性凉"),
            DrugPropertyLevel.None => T("性平"),
            DrugPropertyLevel.Warm => T("性温"),
            DrugPropertyLevel.Hot => T("性热"),
            _ => throw new ArgumentOutOfRangeException(nameof(property)),
        };

    /// <summary>
    /// Has to list the same members as GetQualityColor, or a quality could have a word but no
    /// colour.
    /// </summary>
    public static string GetDrugQuality(DrugQuality quality) =>
        quality switch
        {
            DrugQuality.Inferior => T("劣质"),
            DrugQuality.Common => T("普通"),
            DrugQuality.Potent => T("强效"),
            DrugQuality.Outstanding => T("出众"),
            DrugQuality.Perfect => T("完美"),
            _ => throw new ArgumentOutOfRangeException(nameof(quality)),
        };

    /// <summary>
    /// Names the part a herb plays in a prescription, and throws for a role outside these three.
    /// </summary>
    public static string GetMedicinalTypeName(MedicinalType role) =>
        role switch
        {
            MedicinalType.DrugRecommendation => T("药引"),
            MedicinalType.AuxiliaryDrug => T("辅材"),
            MedicinalType.MainDrug => T("主材"),
            _ => throw new ArgumentOutOfRangeException(nameof(role)),
        };
}
