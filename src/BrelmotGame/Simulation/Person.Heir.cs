namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    /// <summary>The one whom a testament names, while they live; otherwise the heir by custom.</summary>
    public Person? Heir => Find(BeneficiaryId) is { IsDeath: false } named ? named : GetDefaultHeir();

    /// <summary>Who succeeds this person when no testament names anyone.</summary>
    public Person? GetDefaultHeir()
    {
        var sons = Living(Son).OrderByDescending(son => son.Age).ToList();
        var daughterAtHome = Living(Daughter)
            .Where(daughter => daughter is { Appellation: Appellation.DaughterOfWife, Lover: null })
            .MaxBy(daughter => daughter.Age);
        var child = IsSelf()
            ? sons.Find(son => son.Appellation == Appellation.SonOfWife)
                ?? daughterAtHome
                ?? sons.Find(son => son.Appellation == Appellation.SonOfConcubine)
            : sons.FirstOrDefault() ?? daughterAtHome;

        return child
            ?? Living(Brother).MinBy(brother => brother.Age)
            ?? (IsAlive(Lover) ? Lover : Living(Concubine).MinBy(concubine => concubine.Age));
    }

    /// <summary>The player's family elder, whoever is asked: father, else mother, else the eldest brother.</summary>
    public Person? GetFamilyEldersPerson() =>
        Player.LivingParents.FirstOrDefault() ?? Living(Player.Brother).MaxBy(brother => brother.Age);
}
