namespace BrelmotGame.Travel.Hunting;

/// <summary>What an animal does on reaching a node of its path.</summary>
public enum AnimalBehavior
{
    None = 0,
    Stun = 1,
    Eat = 2,
    Pet = 3,
    LevelUp = 4,
    Talk = 5,
    Sleep = 6,
    Drink = 7,
    Seat = 8,
    CrawlUnder = 9,
    Dig = 10,
    Lie = 11,
    Stand = 12,
    PushStand = 13,
    EnterHole = 15,
    RoarCawHawl = 20,
    Perching = 21,

    /// <summary>The end of a flight or a charge.</summary>
    Custom = 22,
}
