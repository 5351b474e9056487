/*
 * Audits the epitaph phrases and the tombstone looks when content is checked, reporting each
 * broken rule through ContentAudit.Require against the list or row concerned. The three phrase
 * lists must all end in a row that fits any life, and the looks must agree with the unlock seeds.
 */
using System.Text;

namespace BrelmotGame.Death.Tombs;

/// <summary>Every life must find an epitaph, the same one each time, and every look must be within reach.</summary>
public sealed class TombCheck : IContentCheck
{
    private const int EpitaphArguments = 6;

    public void Check(ContentAudit content)
    {
        var texts = content.Get<TombInfoDatabase>();
        foreach (var rows in new[] { texts.StudyState, texts.Character, texts.Evaluate })
        {
            // FindIndex gives the first row without conditions, so in a list of 5 it must be 4; an
            // earlier one would hide the rows after it. The count is tested first because an empty
            // list would pass as -1 == -1.
            content.Require(
                rows.Count > 0 && rows.FindIndex(row => row.Conditions is null or []) == rows.Count - 1,
                rows,
                "the last row, and only the last, has no conditions"
            );
            foreach (var row in rows)
            {
                // The minimum count is the highest placeholder plus one, so {5} needs 6 and
                // passes, while {6} needs 7 and fails.
                content.Require(
                    CompositeFormat.Parse(row.Description).MinimumArgumentCount <= EpitaphArguments,
                    row,
                    "an epitaph knows only {0} to {5}"
                );
                content.Require(
                    row.Conditions?.Exists(method => method.Name == nameof(Condition.GetProbability)) != true,
                    row,
                    "an epitaph is not left to chance"
                );
            }
        }

        var looks = content.Get<SpecialTombstoneDatabase>().Prefab;
        var seeds = UnlockSeeds.Of(UnlockType.Tombstone).ToList();
        content.Require(seeds.TrueForAll(id => id < looks.Count), looks, "a look that every account owns is missing");
        foreach (var look in looks)
        {
            // Compares both ways: a seeded look must have type None, and a look of type None must
            // be seeded.
            content.Require(
                seeds.Contains(look.Id) == (look.UnlockTombType == UnlockTombType.None),
                look,
                "only the looks owned from the start have no way to unlock them"
            );
            if (look.UnlockTombType is UnlockTombType.Ads or UnlockTombType.Money)
                content.Require(look.Value > 0, look, "the look needs a price");
        }
    }
}
