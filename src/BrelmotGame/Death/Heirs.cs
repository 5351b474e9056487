namespace BrelmotGame.Death;

/// <summary>Who may follow the player, living persons only: by kinship, and the eldest first among equals.</summary>
public static class Heirs
{
    /// <summary>Those as whom the game can go on. Grandchildren count through a dead child too.</summary>
    public static List<Person> Successors(Person player) => InOrder(Descendants(player));

    /// <summary>Those whom a testament can name.</summary>
    public static List<Person> Beneficiaries(Person player) =>
        InOrder([.. Descendants(player), player.Lover, player.Father, player.Mother]);

    private static IEnumerable<Person> Descendants(Person player) =>
        player.Children.SelectMany(child => child.Children.Prepend(child));

    private static List<Person> InOrder(IEnumerable<Person?> persons) =>
        [
            .. persons
                .OfType<Person>()
                .Where(person => !person.IsDeath)
                .Distinct()
                .OrderBy(person => GameUtility.GetAppellationIndexToMyIndex(person.Appellation))
                .ThenByDescending(person => person.Age),
        ];
}
