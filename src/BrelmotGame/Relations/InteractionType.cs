namespace BrelmotGame.Relations;

/// <summary>
/// What the player can do with a person, in the order of the buttons. Each name is also that of its icon, and each value
/// its place among the buttons. A kind that leads into another feature is offered and handled by that feature's
/// <see cref="Interaction"/>, declared at the kind's place under the kind's name.
/// </summary>
public enum InteractionType
{
    CloseTo = 0,
    Greeting = 1,
    Play = 2,
    Give = 3,
    HaveABaby = 4,
    AskForMoney = 5,
    GiveMoney = 6,
    PlaceSomeone = 7,

    /// <summary>The crickets' match, declared by them.</summary>
    CricketBattle = 8,
    ArrangeMarriage = 9,
    GiveAConcubineTheStatusOfLegitimateWife = 10,
    Concubinage = 11,
    Divorce = 12,
    DivorceWithConcubine = 13,
    Abandon = 14,
    ExhortToLeave = 15,
    BreakEngagement = 16,
    Demobilize = 17,
    Chat = 18,
    Promote = 19,

    /// <summary>The parties' invitation, declared by them.</summary>
    InviteParty = 20,
    ToBanquet = 21,
    ShowMyMind = 22,
    TeachingPrescription = 23,
    Educate = 24,
    Teach = 25,
    CashBox = 26,
    AskHusband = 27,
    SetCashBox = 28,
    ArrangeMarriageForMe = 29,
    SendLetter = 30,
}
