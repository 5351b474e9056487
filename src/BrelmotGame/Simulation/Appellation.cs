namespace BrelmotGame.Simulation;

/// <summary>How a person is related to the current player. Saved lives hold these numbers.</summary>
public enum Appellation
{
    None = 0,
    Stranger = 1,
    Friend = 2,
    Whore = 3,
    Me = 4,
    Father = 5,
    Mother = 6,
    FatherInLaw = 7,
    MotherInLaw = 8,
    BoyFriend = 9,
    GirlFriend = 10,
    Fiancé = 11,
    Fiancée = 12,
    Husband = 13,
    Wife = 14,
    Concubine = 15,
    SonOfWife = 16,
    DaughterOfWife = 17,
    FosterSon = 18,
    FosterDaughter = 19,
    Brother = 20,
    YoungerBrother = 21,
    Sister = 22,
    YoungerSister = 23,
    Grandson = 24,
    Granddaughter = 25,
    OuterGrandson = 26,
    OuterGranddaughter = 27,
    GreatGrandson = 28,
    GreatGranddaughter = 29,

    /// <summary>A daughter's husband: in-laws are named after the relative through whom they come.</summary>
    DaughterInLaw = 30,

    /// <summary>A son's wife.</summary>
    SonInLaw = 31,

    /// <summary>A granddaughter's husband.</summary>
    GranddaughterInLaw = 32,

    /// <summary>A grandson's wife.</summary>
    GrandsonInLaw = 33,
    DeadWife = 34,
    DeadHusband = 35,
    SonOfConcubine = 36,
    DaughterOfConcubine = 37,
    Servant = 38,
    Mistress = 39,
    IllegitimateSon = 40,
    IllegitimateDaughter = 41,
    Grandfather = 42,
    GrandMather = 43,

    /// <summary>The teacher of someone else in the family.</summary>
    Teacher = 44,
    Apprentice = 45,

    /// <summary>A subordinate in the player's service.</summary>
    DelegateUnder = 46,
    OutGrandfather = 47,
    OutGrandMather = 48,
    MyTeacher = 49,
    Foundling = 50,

    /// <summary>A daughter's betrothed.</summary>
    FiancéOfChild = 51,

    /// <summary>A son's betrothed.</summary>
    FiancéeOfChild = 52,
    OutGranddaughterInLaw = 53,
    OutGrandsonInLaw = 54,

    /// <summary>A granddaughter's betrothed.</summary>
    FiancéOfGrand = 55,

    /// <summary>A grandson's betrothed.</summary>
    FiancéeGrand = 56,
}
