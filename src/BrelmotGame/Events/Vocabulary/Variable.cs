/*
 * Finds the people that an event's variables stand for, among the player's family, friends and the
 * other persons of the life. Random picks of children, friends, concubines and siblings go through
 * AnyAtHand, which wants them alive and in the same city. Grandchildren are found by appellation
 * among the life's persons and may live elsewhere. A null result makes the conditions that name
 * the variable fail.
 */
namespace BrelmotGame.Events.Vocabulary;

/// <summary>The persons and records that a tree can speak of. Each gives null when nobody fits.</summary>
public sealed partial class Variable
{
    /// <summary>
    /// A fresh query on each read, so it reflects deaths and births since the last one.
    /// </summary>
    public static IEnumerable<Person> LivingGrandchildren =>
        Living(
            Appellation.Grandson,
            Appellation.Granddaughter,
            Appellation.OuterGrandson,
            Appellation.OuterGranddaughter
        );

    private static Person Player => Life.Instance.Self;

    [MethodConfig]
    public Person Me() => Player;

    /// <summary>
    /// Parents and lover are returned as stored, without the tests for life and city that AnyAtHand
    /// makes.
    /// </summary>
    [MethodConfig]
    public Person? MyFather() => Player.Father;

    [MethodConfig]
    public Person? MyMother() => Player.Mother;

    [MethodConfig]
    public Person? MyLover() => Player.Lover;

    [MethodConfig]
    public Person? MyRandomChild() => AnyAtHand(Player.Children) ?? Nobody("没有活着的孩子");

    /// <param name="index">Counted from 1.</param>
    [MethodConfig]
    public Person? MyNumberChild(int index) => Player.Children.ElementAtOrDefault(index - 1) ?? Nobody("没有这个孩子");

    [MethodConfig]
    public Person? MyRandomFriend() => AnyAtHand(Player.Friends) ?? Nobody("没有活着并在你身边的朋友");

    [MethodConfig]
    public Person? MyRandomConcubine() => AnyAtHand(Player.Concubine) ?? Nobody("没有活着的妾室");

    /// <param name="index">Counted from 0.</param>
    [MethodConfig]
    public Person? MyConcubine(int index) => Player.Concubine.ElementAtOrDefault(index) ?? Nobody("没有这个妾室");

    [MethodConfig]
    public Person? MyRandomBrother() => AnyAtHand(Player.Brother) ?? Nobody("没有活着的兄弟");

    [MethodConfig]
    public Person? MyRandomSister() => AnyAtHand(Player.Sister) ?? Nobody("没有活着的姐妹");

    /// <summary>
    /// Gives null without a log line, unlike the picks that end in Nobody.
    /// </summary>
    [MethodConfig]
    public Person? MyRandomGrandson() => Any(Living(Appellation.Grandson, Appellation.OuterGrandson));

    [MethodConfig]
    public Person? MyRandomGranddaughter() => Any(Living(Appellation.Granddaughter, Appellation.OuterGranddaughter));

    /// <summary>A grandchild of either sex, for a tree that tells the same of both.</summary>
    [MethodConfig]
    public Person? MyRandomGrandchild() => Any(LivingGrandchildren);

    private static IEnumerable<Person> Living(params Appellation[] kinds) =>
        Life.Instance.Persons.Values.Where(person => kinds.Contains(person.Appellation) && !person.IsDeath);

    private static Person? AnyAtHand(List<Person> persons) =>
        Any(persons.Where(person => !person.IsDeath && GameUtility.IsInSameCity(person)));

    /// <summary>
    /// Made into a list first, so the filter runs once for both the count and the draw, and
    /// GetRandom is not called on an empty list.
    /// </summary>
    private static Person? Any(IEnumerable<Person> persons) =>
        persons.ToList() is { Count: > 0 } list ? list.GetRandom() : null;

    /// <summary>
    /// Returns a null Person, so it can stand after ?? and log the reason in the same expression.
    /// </summary>
    private static Person? Nobody(string why)
    {
        Log.Info($"<color=red>{why}</color>");
        return null;
    }
}
