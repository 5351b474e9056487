namespace BrelmotGame.Parties.Authored;

/// <summary>One kind of party: who may come, where it is held and what is talked about.</summary>
public sealed class PartyConfig
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public string KeyWords { get; set; } = "";

    /// <summary>The picture on the invitation.</summary>
    public Sprite Icon { get; set; }
    public GenderSpecial GenderSpecial { get; set; } = GenderSpecial.Neutral;

    /// <summary>The ages that are let in, and those of the strangers who come.</summary>
    public Vector2Int AgeRange { get; set; }
    public List<int> MainPartyTheme { get; set; } = [];
    public List<PartyThemeWeight> SubPartyTheme { get; set; } = [];

    /// <summary>What is asked of the player, though not of those brought along.</summary>
    public List<ConditionMethod>? Condition { get; set; }
    public List<PartyLocation> Locations { get; set; } = [];

    public bool Suits(Person person) =>
        GameUtility.CompareGender(GenderSpecial, person.Gender) && AgeRange.IsInRange(person.Age);

    public bool Admits(Person player, IEnumerable<Person> companions) =>
        player.MyCondition.CheckConditions(Condition) && companions.Prepend(player).All(Suits);
}

/// <summary>A side topic, and how often the talk strays to it.</summary>
[Saved]
public sealed record PartyThemeWeight(int Id, int Weight);
