/*
 * Audits the first-birthday content against what OneYearOldCatchThing relies on when it draws. It
 * requires enough groups, something for either gender in each group, careers that fit whoever may
 * grab them, and a way to each hidden career.
 */
using BrelmotGame.Careers;

namespace BrelmotGame.Marriage.Grab;

/// <summary>Any child can be offered a full table, and every hidden career can be come by.</summary>
public sealed class DrawLotsCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var groups = content.Get<DrawLotsDatabase>().DrawLotsCollections;
        var careers = content.Get<CareerDatabase>().CareerTree;
        var lots = groups.SelectMany(group => group.Lots).ToList();

        // Groups are drawn without being put back, so the largest table needs that many different
        // ones.
        content.Require(groups.Count >= OneYearOldCatchThing.MostGroups, groups, "there are too few groups");
        foreach (var group in groups)
        foreach (var gender in new[] { Gender.Male, Gender.Female })
            content.Require(
                group.Lots.Exists(lot => GameUtility.CompareGender(lot.GenderLimit, gender)),
                group,
                $"no object is for {gender}"
            );
        // A career limited to one gender needs an object with the same limit; a neutral object
        // pointing to it fails, since either gender could grab it.
        foreach (var lot in lots.Where(lot => lot.CareerId != Person.NoId))
            content.Require(
                careers.Exists(career =>
                    career.Id == lot.CareerId
                    && (career.GenderRequire == GenderSpecial.Neutral || career.GenderRequire == lot.GenderLimit)
                ),
                lot,
                $"career {lot.CareerId} is not open to everyone who may grab this"
            );
        foreach (var career in careers.Where(career => career.CareerType == CareerType.Hidden))
            content.Require(
                lots.Exists(lot => lot.CareerId == career.Id),
                groups,
                $"no object points to hidden career {career.Id}"
            );
    }
}
