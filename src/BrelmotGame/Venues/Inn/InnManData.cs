namespace BrelmotGame.Venues.Inn;

/// <summary>A seated guest: the row, and a person made for it who is neither registered nor saved.</summary>
public sealed record InnManData(InnMan InnMan, Person Person)
{
    public string Name => InnMan.IsSpecial ? InnMan.Name : Person.LastName + InnMan.Name;

    /// <summary>The name after other words of a sentence, where English writes "the Counter Cat" with a small "the".</summary>
    public string InSentence =>
        IsEnglish && Name.StartsWith("The ", StringComparison.Ordinal) ? "the " + Name[4..] : Name;

    /// <summary>English would need a case of the pronoun for each sentence, so it repeats the name.</summary>
    public string Pronoun =>
        IsEnglish ? Name
        : InnMan.IsAnimal ? T("它")
        : Person.Gender == Gender.Male ? T("他")
        : T("她");

    public static InnManData Of(InnMan row)
    {
        var gender = row.Gender ?? (Utility.Random.Probability(50) ? Gender.Male : Gender.Female);
        var age = Utility.Random.GetRandom(row.AgeRange.x, row.AgeRange.y);
        return new(row, new Person(gender, age, needInitLife: true, isInSameCity: true) { FirstName = row.Name });
    }

    public Widget Portrait(float size) =>
        InnMan.IsSpecial ? new Picture(InnMan.Icon, size) : new AvatarIcon(Person.Avatar, size);
}
