/*
 * Turns talent types, effects and levels into what the screens show: translated words, a colour
 * and picture paths. The word and colour lookups throw ArgumentOutOfRangeException for a value
 * without an arm, so a new enum member has to be added to each switch that may receive it. The
 * pictures that depend on a level share one path builder, which clamps the level instead of
 * throwing.
 */
using SkiaSharp;

namespace BrelmotGame.Shell;

public static partial class GameUtility
{
    private const int TalentArtLevels = 5;

    public static string GetTalentTypeName(TalentType type) =>
        type switch
        {
            TalentType.Power => T("权势"),
            TalentType.Wealth => T("财势"),
            TalentType.Life => T("命势"),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

    public static string GetTalentEffectTypeName(TalentEffectType effect) =>
        effect switch
        {
            TalentEffectType.Positive => T("盈"),
            TalentEffectType.Negative => T("缺"),
            _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, null),
        };

    public static string GetCoreTalentEffectTypeName(TalentEffectType effect) =>
        effect switch
        {
            TalentEffectType.Positive => IsEnglish ? "Lucky" : T("吉"),
            TalentEffectType.Negative => T("煞"),
            _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, null),
        };

    public static SKColor GetTalentEffectColor(TalentEffectType effect) =>
        effect switch
        {
            TalentEffectType.Positive => Constant.Color.PositiveEffectColor,
            TalentEffectType.Negative => Constant.Color.NegativeEffectColor,
            _ => throw new ArgumentOutOfRangeException(nameof(effect), effect, null),
        };

    public static Sprite GetEightDiagrams(TalentEffectType effect, int level) =>
        TalentArt(effect, "EightDiagrams", level);

    public static Sprite GetCoreTalentBackground(TalentEffectType effect, int level) => TalentArt(effect, "", level);

    public static Sprite GetCoreTalentTextBackground(TalentEffectType effect, int level) =>
        TalentArt(effect, "TextBackground", level);

    public static Sprite GetTalentTypeBackground(TalentType type) => $"UI/{type}TalentBackground";

    /// <summary>
    /// Levels count from 1 and picture numbers from 0: level 1 gives 0, level 5 gives 4, and a
    /// level of 0 or 9 is clamped to 0 or 4. Positive with EightDiagrams at level 3 becomes
    /// Talent/PositiveEightDiagrams2. The enum name is part of the path, so renaming a member
    /// changes the picture asked for.
    /// </summary>
    private static Sprite TalentArt(TalentEffectType effect, string kind, int level) =>
        $"Talent/{effect}{kind}{Math.Clamp(level - 1, 0, TalentArtLevels - 1)}";
}
