/*
 * Writes the two texts that PrescriptionRules.Draft puts on a new prescription. The name comes
 * first, typed or made up, and is then passed to GetDes, which escapes it and builds the recipe
 * around it. Both draw at random, so the same herbs can give different texts on each call.
 */
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Composing;

/// <summary>The name and the written recipe of a composed prescription.</summary>
public static class RecipeText
{
    /// <summary>The typed name, or else one made up from the herbs, followed by the form. It is not escaped.</summary>
    public static string GetPrescriptionName(
        ProcessingMode form,
        Medicinal main,
        Medicinal? auxiliary,
        string typedName = "",
        bool isResearched = false
    ) =>
        Join(
            typedName != "" ? typedName : MakeUpName(main, auxiliary, isResearched),
            GameUtility.GetPrescriptionName(form)
        );

    /// <summary>The recipe, as marked-up text.</summary>
    public static string GetDes(
        string name,
        ProcessingMode form,
        Medicinal main,
        Medicinal? auxiliary,
        Medicinal? guide,
        bool isResearched = false
    )
    {
        var weight = Utility.Random.GetRandomInclusive(15, 50);
        var text = T("{0}，取{1}{2}克", Markup.Escape(name), main.Name, GameUtility.GetAgeToChinese(weight));
        if (auxiliary is not null)
        {
            // Keeps the auxiliary herb at least 8 grams lighter than the main one. A main weight
            // of 15 caps it at 7, so it still gets 5 to 7 grams.
            var lesser = Math.Min(Utility.Random.GetRandomInclusive(5, 30), weight - 8);
            text += T(
                isResearched ? Source(",{0}{1}克") : Source("，{0}{1}克"),
                auxiliary.Name,
                GameUtility.GetAgeToChinese(lesser)
            );
        }
        // Drawn without regard to the form; only the closing step about the fire depends on it.
        text += T("，{0}", PrescriptionDatabase.Instance.ProcessingMode.GetRandom());
        if (guide is not null)
            text += T(
                "，辅以{0}克{1}为引",
                GameUtility.GetAgeToChinese(Utility.Random.GetRandomInclusive(1, 5)),
                guide.Name
            );
        return text + T("，{0}，即配置完成。", GameUtility.GetPrescriptionFire(form));
    }

    /// <summary>
    /// English names are joined with a space and not shortened.
    /// </summary>
    private static bool IsEnglish => Life.Instance.Language == Language.English;

    /// <summary>
    /// Three patterns with equal chances: the main herb alone, shortened names, or the main herb
    /// with an adjective. In Chinese a four-character name shortens to its first two characters, or
    /// to its first three when isResearched is set, which drops only the last.
    /// </summary>
    private static string MakeUpName(Medicinal main, Medicinal? auxiliary, bool isResearched) =>
        Utility.Random.GetRandomInclusive(1, 3) switch
        {
            1 => main.Name,
            2 => auxiliary is null
                ? Shorten(main.Name, isResearched)
                : Join(Shorten(main.Name, isResearched), Shorten(auxiliary.Name, isResearched)),
            _ => Join(main.Name, PrescriptionDatabase.Instance.Adj.GetRandom()),
        };

    // Two characters still name a herb in Chinese; two letters would not.
    private static string Shorten(string name, bool isResearched) =>
        IsEnglish ? name : name[..(isResearched ? name.Length - 1 : Math.Min(2, name.Length))];

    private static string Join(string first, string second) => IsEnglish ? $"{first} {second}" : first + second;
}
