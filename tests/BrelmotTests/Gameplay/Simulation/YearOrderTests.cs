/*
 * Fixes the order in which a year's steps run, for one person and for the world in its phases. The
 * expected lists are written out by hand and compared with what YearSteps declares, without
 * running any step. Adding, removing, renaming or moving a step therefore fails here until the
 * matching list is changed too.
 */
namespace BrelmotTests.Gameplay.Simulation;

public sealed class YearOrderTests
{
    /// <summary>The year of one person, as the features declare it. A pleasure house keeps its courtesans from some steps.</summary>
    private static readonly string[] s_PersonsYear =
    [
        "OpenYearsBooks",
        "HaveThingsNextYear",
        "ChangedPropertyByYears",
        "HaveBirthday",
        "RiskSuddenDeath",
        "RiskOldAge",
        "ProgressSicks",
        "LoseFertility",
        "ConsiderRemarriage",
        "RiskRecapture",
        "WorkYear, except courtesans",
        "GetStyleName, except courtesans",
        "MeetIncidents, except courtesans",
        "TakeFamilyTurns, except courtesans",
        "StudyYear, except courtesans",
        "CloseYear",
    ];

    /// <summary>The year of the world, phase by phase.</summary>
    private static readonly (YearPhase Phase, string[] Steps)[] s_WorldsYear =
    [
        (YearPhase.Opening, ["IsLandAcquisition"]),
        (YearPhase.AfterPlayer, ["AdvanceCalendar", "DeliverLetters", "GrantTalentVehicles", "CricketSession"]),
        (
            YearPhase.World,
            [
                "ReviewSubordinates",
                "AdvanceChests",
                "AdvanceMarkets",
                "FadeRegionalFavour",
                "FoundlingHome",
                "AgeLetters",
            ]
        ),
        (
            YearPhase.WhileAlive,
            [
                "GoverningNextYear",
                "AdvancePleasureHouses",
                "Childhood",
                "DrawAnimalPrices",
                "CricketCompetitionInfo",
                "Party",
                "CountDownTablets",
            ]
        ),
    ];

    [Fact]
    public void The_year_runs_its_declared_steps_in_their_order()
    {
        // The suffix is built from the ExceptCourtesans flag, so the comparison covers who skips a
        // step as well as its place.
        Assert.Equal(
            s_PersonsYear,
            YearSteps.OfPerson.Select(step => step.ExceptCourtesans ? $"{step.Name}, except courtesans" : step.Name)
        );
        // Each phase is flattened to one line of text, because arrays inside tuples would compare
        // by reference. The actual side walks all YearPhase values in ascending order, so a phase
        // missing from the expected list shows up as an extra line.
        Assert.Equal(
            s_WorldsYear.Select(phase => $"{phase.Phase}: {string.Join(", ", phase.Steps)}"),
            Enum.GetValues<YearPhase>()
                .Select(phase => $"{phase}: {string.Join(", ", YearSteps.OfWorld(phase).Select(step => step.Name))}")
        );
    }
}
