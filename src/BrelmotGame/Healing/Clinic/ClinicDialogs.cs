using BrelmotGame.Events;
using BrelmotGame.Venues;

namespace BrelmotGame.Healing.Clinic;

internal static class ClinicDialogs
{
    public static DialogObj Tell(string title, string text) =>
        Notice.Tell(DialogStyle.Activity, title, text).SetActivityType(ActivitiesType.Hospital);

    public static DialogObj Ask(string title, string text) =>
        Notice.Ask(DialogStyle.Activity, title, text).SetActivityType(ActivitiesType.Hospital);

    public static void RefuseCredit(string title, string? text = null) =>
        Notice.ShortOfMoney(ShortOfMoney(title, text));

    public static Shortfall ShortOfMoney(string title, string? text = null) =>
        Shortfall.At(ActivitiesType.Hospital, title, text);

    /// <summary>The catalogue rows of a person's illnesses, in the order of falling ill.</summary>
    public static List<Sick> Diagnose(Person person) =>
        [.. person.Sicks.Select(held => DataBase.GetDatabase<SickDatabase>().GetSick(held.Name)).OfType<Sick>()];
}
