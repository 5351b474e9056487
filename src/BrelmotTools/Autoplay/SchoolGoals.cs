using BrelmotGame.MedicalCareer.Clinics;

namespace BrelmotTools.Autoplay;

/// <summary>
/// What a player who studies in every life presses: school at the age for it, whether a boy at the private school or a
/// girl at a clinic, and every examination that is offered, after a failure too, so that a pass leads on to the next
/// school.
/// </summary>
public static class SchoolGoals
{
    private const string Sit = "参加";

    /// <summary>The dialogs that offer school, by title, with the choice that takes it.</summary>
    private static readonly (string Title, string Choice)[] s_Schools =
    [
        ("私塾", "万般皆下品，惟有读书高"),
        // A boy at work gives it up for school, and is asked again.
        ("私塾", "是"),
        ("幼学", "虽为女儿身，更要知书达理"),
    ];

    // A girl whose parents let her study picks a clinic from the list, and asks to be taken there.
    private const string Enrol = "期望就读";

    /// <summary>The titles of the dialogs that invite to an examination, or ask after a failure whether to go on.</summary>
    private static readonly string[] s_Examinations =
    [
        "童试",
        "乡试",
        "会试",
        "殿试",
        "尚药局择选",
        "药理考试",
        "疮疾伤折考试",
        "统考",
        "落第",
    ];

    private const string Dialog = "dialog ";

    /// <param name="place">As the autoplayer names it: a dialog is "dialog" and its title.</param>
    public static bool IsWanted(Widget widget, string place)
    {
        if (place == nameof(StudyPlacePanel))
            return widget is EntryRow
                && Life.Instance.Self is { LifeStatus: LifeStatus.Study, SchoolType: SchoolType.None };
        if (!place.StartsWith(Dialog, StringComparison.Ordinal))
            return false;
        var title = place[Dialog.Length..];
        var names = ScreenReader.NamesOf(widget).ToList();
        return s_Schools.Any(school => title == T(school.Title) && names.Contains(T(school.Choice)))
            || (names.Contains(T(Sit)) && s_Examinations.Any(exam => title == T(exam)))
            || names.Contains(T(Enrol));
    }
}
