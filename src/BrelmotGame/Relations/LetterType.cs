namespace BrelmotGame.Relations;

/// <summary>What a letter is about. Only a label: every letter is collected and read alike.</summary>
public enum LetterType
{
    None = 1,
    Greet,
    Move,
    TakeMoney,
    GreetingsFromOthers,
    MarriageOfChildren,
    MarriageOfSelf,
    NameForChild,
    DeathOfRelatives,
    PostStationApology,
}
