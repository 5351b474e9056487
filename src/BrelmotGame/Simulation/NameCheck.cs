/*
 * Audits the name lists before play relies on drawing from them: each list must have entries
 * without duplicates, and the lists of name parts must also keep their entries short. DoctorName,
 * Eunuch and MoveName join only the first pass, so their entries may be longer.
 */
namespace BrelmotGame.Simulation;

/// <summary>Every picker has names to pick from, and a drawn name is no longer than a typed one may be.</summary>
public sealed class NameCheck : IContentCheck
{
    /// <summary>
    /// Compared with string.Length, which counts UTF-16 units, so a rare character stored as a
    /// surrogate pair uses up both.
    /// </summary>
    private const int LongestPart = 2;

    public void Check(ContentAudit content)
    {
        var names = content.Get<NameDatabase>();
        List<string>[] parts =
        [
            names.LastName,
            names.MaleFirstName,
            names.FemaleFirstName,
            names.LowMaleFirstName,
            names.LowFemaleFirstName,
            names.MaleStyleName,
            names.FemaleStyleName,
            names.StrayOfMale,
            names.StrayOfFemale,
        ];
        foreach (var list in parts.Concat([names.DoctorName, names.Eunuch, names.MoveName]))
        {
            content.Require(list.Count > 0, list, "a list of names is empty");
            content.RequireUnique(list, name => name, "name");
        }
        foreach (var list in parts)
        foreach (var name in list)
            content.Require(name.Length <= LongestPart, list, $"'{name}' has more than two characters");
    }
}
