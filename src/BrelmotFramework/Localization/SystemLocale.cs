/*
 * Turns a locale string into a game language by lower-casing it, cutting it into parts and looking
 * up the first part in a table. Chinese alone also depends on the second part, so that case is
 * tested before the table is read.
 */
namespace BrelmotFramework.Localization;

/// <summary>Names the language of a locale such as "zh_TW.UTF-8" or "en-GB".</summary>
public static class SystemLocale
{
    /// <summary>
    /// Keys must be lower case, since the locale is lower-cased before the lookup. The "zh" entry
    /// answers only for Chinese whose second part names no traditional script or region.
    /// </summary>
    private static readonly Dictionary<string, Language> s_Languages = new()
    {
        ["af"] = Language.Afrikaans,
        ["ar"] = Language.Arabic,
        ["be"] = Language.Belarusian,
        ["bg"] = Language.Bulgarian,
        ["ca"] = Language.Catalan,
        ["cs"] = Language.Czech,
        ["da"] = Language.Danish,
        ["de"] = Language.German,
        ["el"] = Language.Greek,
        ["en"] = Language.English,
        ["es"] = Language.Spanish,
        ["et"] = Language.Estonian,
        ["eu"] = Language.Basque,
        ["fi"] = Language.Finnish,
        ["fo"] = Language.Faroese,
        ["fr"] = Language.French,
        ["he"] = Language.Hebrew,
        ["hu"] = Language.Hungarian,
        ["id"] = Language.Indonesian,
        ["is"] = Language.Icelandic,
        ["it"] = Language.Italian,
        ["ja"] = Language.Japanese,
        ["ko"] = Language.Korean,
        ["lt"] = Language.Lithuanian,
        ["lv"] = Language.Latvian,
        ["nb"] = Language.Norwegian,
        ["nl"] = Language.Dutch,
        ["no"] = Language.Norwegian,
        ["pl"] = Language.Polish,
        ["pt"] = Language.PortuguesePortugal,
        ["ro"] = Language.Romanian,
        ["ru"] = Language.Russian,
        ["sh"] = Language.SerboCroatian,
        ["sk"] = Language.Slovak,
        ["sl"] = Language.Slovenian,
        ["sv"] = Language.Swedish,
        ["th"] = Language.Thai,
        ["tr"] = Language.Turkish,
        ["uk"] = Language.Ukrainian,
        ["vi"] = Language.Vietnamese,
        ["zh"] = Language.ChineseSimplified,
    };

    /// <summary>
    /// "zh_TW.UTF-8" splits into "zh", "tw", "utf", "8" and gives ChineseTraditional, while
    /// "zh-Hans-TW" has "hans" second and gives ChineseSimplified. Null, empty or unlisted locales
    /// give the enum's default value.
    /// </summary>
    public static Language ToLanguage(string? locale) =>
        (locale ?? "").ToLowerInvariant().Split('_', '-', '.') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
            var parts => s_Languages.GetValueOrDefault(parts[0]),
        };
}
