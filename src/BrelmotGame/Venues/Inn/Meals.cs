/*
 * Picks who may be invited to a meal at the inn, prices the dishes and applies a finished meal.
 * The ordering screens take guests and the bill from here, check the purse themselves, then call
 * Treat or Feast. Both charge the cost, raise the guests' fondness through Warm, and end in
 * Finish, which moves the player's mood and records the event.
 */
using BrelmotGame.Relations;
using static BrelmotGame.Venues.Inn.Innkeeper;

namespace BrelmotGame.Venues.Inn;

/// <summary>Who can be asked to a meal at the inn, and what the meal does.</summary>
public static class Meals
{
    private const int YoungestGuest = 6;
    private const int YoungestInPrivateRoom = 5;
    private const int WarmestStep = 5;

    private static Person Player => Life.Instance.Self;

    /// <summary>
    /// Sorted by the declared order of Appellation, the oldest first within each.
    /// </summary>
    public static IEnumerable<Person> GuestsForTwo() =>
        PersonsAtHand(YoungestGuest)
            .Where(person =>
                person.Appellation
                    is not (
                        Appellation.None
                        or Appellation.Stranger
                        or Appellation.Whore
                        or Appellation.Me
                        or Appellation.Fiancé
                        or Appellation.Fiancée
                        or Appellation.Servant
                        or Appellation.Teacher
                    )
            )
            .OrderBy(person => person.Appellation)
            .ThenByDescending(person => person.Age);

    public static IEnumerable<Person> GuestsForPrivateRoom() =>
        PersonsAtHand(YoungestInPrivateRoom).Where(person => person.HasRelationship() && !person.IsSelf());

    /// <summary>
    /// The price is worked out dish by dish and then summed. An empty slot counts as a dish of cost
    /// 0.
    /// </summary>
    public static long Bill(IEnumerable<VegetableColor?> dishes) => dishes.Sum(dish => Price(dish?.Cost ?? 0));

    /// <summary>A meal for two. A guest who is fond enough for the size of the bill gets to the counter first.</summary>
    public static void Treat(Person guest, long cost)
    {
        // Half the square root of the bill in silver, cut to a whole number: 36 silver gives 3,
        // less than 4 gives 0, and 100 or more gives the full 5.
        var step = Math.Clamp((int)(0.5 * Math.Sqrt((double)cost / GameUtility.CoinsPerSilver)), 0, WarmestStep);
        var fondness = guest.Relationship.Value;
        // At fondness 60 a bill of 10 silver passes the first test, 60 against 50, and the guest
        // then pays with a chance of 12. A bill of 12 silver fails it.
        var guestPays = fondness > 5 * (cost / GameUtility.CoinsPerSilver) && Utility.Random.Probability(fondness / 5d);
        (guestPays ? guest : Player).Purse.Charge(cost);
        Warm(guest, guestPays ? step * 0.5f : step);
        Finish(
            guestPays
                ? T("你与{0}吃了一顿很好的饭。在付钱的时候，{0}率先找掌柜结了账", guest.Kin)
                : T("你与{0}吃了一顿很好的饭", guest.Kin)
        );
    }

    /// <summary>The private room's banquet. The dishes set only the price; a guest warms according to their salary.</summary>
    public static void Feast(IReadOnlyList<Person> guests, long cost)
    {
        Year.DoSomething(YearKeys.PrivateRoomToPerson);
        foreach (var guest in guests)
        {
            // Income sets both ends of the draw: 3 gives exactly 3, 12 draws between 5 and 12, and
            // 20 or more draws between 5 and 20. No income, or a negative one, gives 0.
            float salary = guest.CareerPath.AnnualIncome();
            Warm(guest, Utility.Random.GetRandomInRange(Math.Clamp(salary, 0, 5), Math.Clamp(salary, 0, 20)));
        }

        Player.Purse.Charge(cost);
        Finish(
            T("你请{0}吃了一顿很好的饭", string.Join(IsEnglish ? ", " : "、", guests.Select(guest => guest.KinAndName)))
        );
    }

    private static IEnumerable<Person> PersonsAtHand(int youngest) =>
        Life.Instance.Persons.Values.Where(person =>
            person.Age >= youngest && !person.IsDeath && GameUtility.IsInSameCity(person)
        );

    private static void Warm(Person guest, float gain)
    {
        guest.Relationship.Modify(gain);
        if (guest.IsFriends())
            guest.IsUpFriend = true;
    }

    private static void Finish(string text)
    {
        Player.Mood.Modify(Utility.Random.GetRandomInclusive(-1, 2));
        TellAndRecord(T("宴请"), text);
    }
}
