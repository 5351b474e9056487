/*
 * Drives the running game for the simulation tests through the statics Life.Instance and
 * Dialog.Queue, so a test must have its TestGame started before calling in. Relatives are
 * registered with the life first and then linked to the player; dialogs are found by title and
 * answered by option label.
 */
using BrelmotGame.Events.Dialogs;

namespace BrelmotTests.Gameplay.Simulation;

/// <summary>Builds the people around the player, and answers dialogs without the screen.</summary>
internal static class Household
{
    public static Person Player => Life.Instance.Self;

    public static Person Add(Appellation appellation, Gender gender, int age, int relationship = 50)
    {
        var person = new Person(gender, age, needInitLife: false, isInSameCity: true) { Appellation = appellation };
        Life.Instance.PutInto(person);
        person.LifeStatus = LifeStatus.UnEmployed;
        person.Physique.Value = 100;
        person.Relationship.Value = relationship;
        return person;
    }

    public static Person Marry(int age = 25)
    {
        var isMan = Player.Gender == Gender.Male;
        var spouse = Add(Appellation.Stranger, isMan ? Gender.Female : Gender.Male, age);
        // SetLover gives the appellation to its argument, so the pair is linked from both sides:
        // with a male player the spouse becomes Wife and the player Husband.
        Player.SetLover(spouse, isMan ? Appellation.Wife : Appellation.Husband);
        spouse.SetLover(Player, isMan ? Appellation.Husband : Appellation.Wife);
        return spouse;
    }

    public static Person AddChild(Appellation appellation, Gender gender, int age)
    {
        var child = Add(appellation, gender, age);
        Player.AddChild(child);
        return child;
    }

    public static void SendAway(Person person)
    {
        // Region 0 maps to 1 and any other to 0, so the target always differs from the player's
        // present region.
        var elsewhere = Player.NowStayAreaData.RegionIndex == 0 ? 1 : 0;
        person.GotoOtherNowStayCity(elsewhere, 0);
    }

    /// <summary>
    /// Fails on a repeated title as well as on a missing one.
    /// </summary>
    public static DialogObj Queued(string title) => Assert.Single(Dialog.Queue, dialog => dialog.Title == title);

    public static void Answer(string title, string option) =>
        Queued(title).Options.Single(each => each.Label == option).Press();

    public static bool HistoryHas(string text) => Life.Instance.Records.Exists(line => line.Contains(text));
}
