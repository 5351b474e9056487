using BrelmotGame.Events;
using BrelmotGame.Venues;

namespace BrelmotGame.Healing.Clinic;

internal static class ClinicDialogs
{
    /// <summary>A notice headed by the icon of the clinic, or of the venue given.</summary>
    public static Question Tell(string title, string text, ActivitiesType venue = ActivitiesType.Hospital) =>
        Notice.Tell(DialogStyle.Activity, title, text).WithIcon(venue);

    /// <summary>A question headed by the icon of the clinic, or of the venue given; the caller adds the options.</summary>
    public static Question Ask(string title, string text, ActivitiesType venue = ActivitiesType.Hospital) =>
        Notice.Ask(DialogStyle.Activity, title, text).WithIcon(venue);

    public static void RefuseCredit(string title, string? text = null) =>
        Notice.ShortOfMoney(ShortOfMoney(title, text));

    public static Shortfall ShortOfMoney(string title, string? text = null) =>
        Shortfall.At(ActivitiesType.Hospital, title, text);

    /// <summary>The catalogue rows of a person's illnesses, in the order of falling ill.</summary>
    public static List<Sick> Diagnose(Person person) =>
        [.. person.Sicks.Select(held => DataBase.GetDatabase<SickDatabase>().GetSick(held.Name)).OfType<Sick>()];
}
