/*
 * Ties two status screens to the player's situation: boys in study see the imperial examinations,
 * girls in home education their school. A player has one LifeStatus, so both conditions cannot
 * hold together.
 */
using BrelmotGame.Exams.HomeSchool;

namespace BrelmotGame.Exams;

/// <summary>What the main screen's status button shows a pupil.</summary>
public static class ExamsStatus
{
    public static readonly StatusScreen Schoolboy = new(
        10,
        player => player is { LifeStatus: LifeStatus.Study, Gender: Gender.Male },
        StudyDialog.ShowImperialExaminationInformation
    );

    public static readonly StatusScreen HomeSchool = new(
        40,
        player => player.LifeStatus == LifeStatus.WomenEducation,
        HomeSchoolDialogs.ShowStatus
    );
}
