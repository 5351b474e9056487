/*
 * Requires of the illness catalogue what lookups by id and by name rely on.
 */
namespace BrelmotGame.Healing;

/// <summary>Names are keys, every illness ends, and the rows that rules name exist.</summary>
public sealed class SickCheck : IContentCheck
{
    /// <summary>
    /// Ids follow list order, so the count must exceed this: 19 illnesses pass, 18 do not.
    /// </summary>
    private const int HighestNamedId = 18;

    public void Check(ContentAudit content)
    {
        var catalogue = content.Get<SickDatabase>();
        content.Require(
            catalogue.Sicks.Count > HighestNamedId,
            catalogue.Sicks,
            "roads and brawls name illnesses up to id 18"
        );
        content.Require(
            catalogue.GetAddiction("赌瘾") is not null,
            catalogue.Addictions,
            "the dice game needs the addiction 赌瘾"
        );
        // GetSick and GetAddiction return the first match, so a second row of the same name could
        // never be found.
        content.RequireUnique(catalogue.Sicks, sick => sick.Name.Source, "illness");
        content.RequireUnique(catalogue.Addictions, addiction => addiction.Name.Source, "addiction");
        // IllnessTime defaults to int.MaxValue, so a row that leaves it out fails here.
        foreach (var sick in catalogue.Sicks)
            content.Require(sick.IllnessTime is > 0 and < int.MaxValue, sick, "an illness needs an IllnessTime");
    }
}
