/*
 * Stocks the foundling home and settles what comes of playing with a child or asking to adopt one.
 * FillHome tops up Life.AdoptChild, PlayWith can raise a child's Relationship, and TryAdopt uses
 * that same value as the chance of consent, so play improves the odds. On success the child gains
 * its parents, moves to the player's city and leaves the home.
 */
using BrelmotGame.Events;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Children;

/// <summary>Meeting the children of the foundling home, and taking one in.</summary>
public static class Adoption
{
    private const int MostFoundlings = 4;
    private const int AwkwardEq = 30;

    private static Life Life => Life.Instance;
    private static Person Player => Life.Self;

    /// <summary>
    /// The bounds belong to the upper step: 33 is already the middle one and 66 the highest.
    /// </summary>
    public static string GetLoveDes(float value) =>
        value switch
        {
            < 33 => T("不喜"),
            < 66 => T("普通"),
            _ => T("喜爱"),
        };

    /// <summary>Brings the home up to this year's size.</summary>
    public static void FillHome()
    {
        // A sequence value of 50 gives 50 * 4 / 100 + 1 = 3, and 0 still gives 1. Children already
        // there stay, even if they exceed the size.
        var size = GetSequenceValue(0) * MostFoundlings / 100 + 1;
        while (Life.AdoptChild.Count < size)
            Life.AdoptChild.Add(NewFoundling());
    }

    /// <returns>How it went.</returns>
    public static string PlayWith(Person child)
    {
        // This refusal returns before the year's key is consulted, so it does not use up the
        // year's play with the child.
        if (Player.Eq.Value < AwkwardEq && Probability(50))
            return T("他拒绝了你的邀请");
        if (!Life.YearData.IsFirstDoSomething(YearKeys.Adopt(child.Id)))
            return T("玩的有些累了，休息会吧。");

        child.isPlayWith = true;
        // Eq 40 gives a 0.4 chance of a gain; otherwise the fondness stays as it was.
        if (!Probability(Player.Eq.Value / 100))
            return T("他似乎反应平平");
        var gain = GetRandomInclusive(3, 10);
        child.Relationship.Modify(gain);
        return T("你与他玩耍增加了{0}点好感", gain);
    }

    /// <returns>Whether the child came home.</returns>
    public static bool TryAdopt(Person child)
    {
        if (Player.Children.Contains(child))
            return false;
        // A Relationship of 70 means a 0.7 chance that the child agrees.
        if (!Probability(child.Relationship.Value / 100))
        {
            Notice.Tell(DialogStyle.Official, T("善堂"), T("他看了看你，摇摇头后退了两步。"), AnimType.Scale);
            return false;
        }

        // OfType drops a null lover, so a single player becomes the only parent. Each parent's
        // gender decides whether Mother or Father is set.
        foreach (var parent in new[] { Player.Lover, Player }.OfType<Person>())
        {
            parent.AddChild(child);
            if (parent.Gender == Gender.Female)
                child.Mother = parent;
            else
                child.Father = parent;
        }
        child.Appellation = child.Gender == Gender.Male ? Appellation.FosterSon : Appellation.FosterDaughter;
        // Home and present whereabouts are separate, so both are moved.
        child.GotoOtherCity(Player.AreaData.RegionIndex, Player.AreaData.ProvinceIndex);
        child.GotoOtherNowStayCity(Player.AreaData.RegionIndex, Player.AreaData.ProvinceIndex);
        Life.AdoptChild.Remove(child);
        Notice.Born(child, T("你俩手牵着手，善堂的嬷嬷笑着让你为其起个名字"), T("领养"));
        return true;
    }

    private static Person NewFoundling()
    {
        var gender = Probability(50) ? Gender.Male : Gender.Female;
        var child = new Person(gender, null, null, GetRandomInclusive(3, 10), isInSameCity: true)
        {
            LastName = "",
            FirstName = Kinfolk.Names.GetAdoptName(gender),
            Appellation = Appellation.Foundling,
            adoptNeedYear = GetRandomInclusive(1, 2),
        };
        // Looks 60 gives a starting fondness of 45 to 75; the clamp keeps extremes within 0 to
        // 100.
        child.Relationship.Value = Math.Clamp(Player.Looks.Value + GetRandomInclusive(-15, 15), 0, 100);
        // Knowledge is capped at 30, while Virtue and Physique are raised to at least 20 and 30.
        child.Knowledge.Value = Math.Min(child.Knowledge.Value, 30);
        child.Virtue.Value = Math.Max(child.Virtue.Value, 20);
        child.Physique.Value = Math.Max(child.Physique.Value, 30);
        return child;
    }
}
