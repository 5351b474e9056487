namespace BrelmotGame.Foundation.Account;

/// <summary>The kinds of content that are unlocked for the whole account.</summary>
public enum UnlockType
{
    None,
    SpecialBirthDescription,
    CricketPlace,
    Cricket,
    Inn,
    RealEstate,
    VehiclesAndHorses,
    Tombstone,
    Jade,
    FiveGhostGatheringTreasure,
    Item,
    StudyPlace,
    Avatar,
}
