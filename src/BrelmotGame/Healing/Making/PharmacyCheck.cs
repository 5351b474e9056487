/*
 * Audits the loaded content for medicine making: the list of forms must match the ProcessingMode
 * values one to one, and the windows of forms and set medicines alike must be wide enough and
 * within reach.
 */
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Making;

/// <summary>Every form can be made, and every target window can be hit.</summary>
public sealed class PharmacyCheck : IContentCheck
{
    private const int NarrowestWindow = 12;

    public void Check(ContentAudit content)
    {
        var forms = content.Get<PrescriptionDatabase>().SuffixNames;
        // Sorting lets the rows stand in any order, while a missing or doubled form still breaks
        // the match.
        content.Require(
            forms.Select(row => row.Name).Order().SequenceEqual(Enum.GetValues<ProcessingMode>()),
            forms,
            "one row for each form"
        );
        foreach (var row in forms)
            CheckWindows(row, row.CompletionDegree, row.DurationOfFire, row.Dosage);
        foreach (var row in content.Get<PharmacyDatabase>().Pharmacies)
            CheckWindows(row, row.CompletionDegree, row.DurationOfFire, row.Dosage);

        void CheckWindows(object row, Vector2Int completion, Vector2Int fire, Vector2Int dose)
        {
            // At a width of 12 the six scoring bands are 2 points each. A window of 44 to 56
            // passes and 44 to 55 does not.
            content.Require(
                new[] { completion, fire, dose }.All(window => window.y - window.x >= NarrowestWindow),
                row,
                $"a window is at least {NarrowestWindow} wide"
            );
            // Both edges count: 20 to 32 passes, but 50 to 62 fails on its upper edge.
            content.Require(dose is { x: >= 20, y: <= 60 }, row, "six doses only reach a dose window within 20 to 60");
        }
    }
}
