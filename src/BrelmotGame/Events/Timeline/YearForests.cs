/*
 * Names the forests that YearlyDraw and EventTimeline draw events from, each paired with a dialog
 * style and flags. YearlyDraw's sources pick most of them by the player's circumstances and pass
 * them through ForestKind.NameFor, which settles the name for the player's sex. The order here has
 * no effect on the draw: the order of trial and the percentages stand in YearlyDraw.
 */
namespace BrelmotGame.Events.Timeline;

/// <summary>The forests of a free year's draw, about the player's kin, friends, work and school, and of ill luck.</summary>
public static class YearForests
{
    /// <summary>
    /// Tried ahead of the age windows and the other sources in a pass, and by this very name,
    /// without NameFor.
    /// </summary>
    public static readonly ForestName Interaction = new("InteractionEvent", new(DialogStyle.Friend));
    public static readonly ForestName Lover = new(
        "LoverThings",
        new(DialogStyle.Love) { HasTwin = true, IsAdult = true }
    );
    public static readonly ForestName Concubine = new("ConcubineEvent", new(DialogStyle.Love) { IsAdult = true });
    public static readonly ForestName Children = new(
        "ChildrenThings",
        new(DialogStyle.Family) { HasTwin = true, IsChaste = true }
    );
    public static readonly ForestName Grandson = new("GrandsonEvent", new(DialogStyle.Family) { IsChaste = true });
    /// <summary>
    /// Drawn only when both parents are on record and in the player's city and at least one is
    /// alive, so one dead parent does not rule it out.
    /// </summary>
    public static readonly ForestName Parents = new("ParentsThings", new(DialogStyle.Family) { HasTwin = true });
    public static readonly ForestName Brother = new("BrotherEvent", new(DialogStyle.Family) { HasTwin = true });
    public static readonly ForestName Sister = new("SisterEvent", new(DialogStyle.Family) { HasTwin = true });
    public static readonly ForestName Friend = new("FriendEvent", new(DialogStyle.Friend));
    public static readonly ForestName Administration = new("Administration", new(DialogStyle.Official));
    public static readonly ForestName MedicalOfficer = new("MedicalOfficerEvent", new(DialogStyle.Work));
    public static readonly ForestName MedicalJob = new("MedicalJobEvent", new(DialogStyle.Work));
    /// <summary>
    /// YearlyDraw.SchoolForest maps the player's SchoolType to one school forest at most, so the
    /// school forests never compete within a pass.
    /// </summary>
    public static readonly ForestName PrivateSchool = new("PrivateSchool", new(DialogStyle.School) { IsChaste = true });
    public static readonly ForestName PrefecturalSchool = new(
        "PrefecturalSchool",
        new(DialogStyle.School) { IsChaste = true }
    );
    public static readonly ForestName ImperialCollege = new(
        "ImperialCollege",
        new(DialogStyle.School) { IsChaste = true }
    );
    public static readonly ForestName PalaceMedicalSchool = new(
        "StudyInShangYaoJuEvent",
        new(DialogStyle.School) { IsChaste = true }
    );
    public static readonly ForestName ClinicSchool = new(
        "StudyInHospitalEvent",
        new(DialogStyle.School) { IsChaste = true }
    );
    public static readonly ForestName Universal = new("Universal", new(DialogStyle.General) { HasTwin = true });
    public static readonly ForestName News = new("News", new(DialogStyle.General));
    /// <summary>
    /// Not a source of YearlyDraw: EventTimeline.PlayBadLuck shows it through MustRandomForEvent,
    /// so its trees can come again within one life once those that hold have all been met.
    /// </summary>
    public static readonly ForestName BadLuck = new("BadLuckEvent", new(DialogStyle.General) { Unconditional = 5 });
}
