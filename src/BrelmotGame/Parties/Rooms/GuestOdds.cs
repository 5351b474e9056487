namespace BrelmotGame.Parties.Rooms;

/// <summary>How a guest takes what the player asks or offers. Chances run from 0 to 1.</summary>
public static class GuestOdds
{
    private const int GiftsThatCount = 3;
    private const long GiftStepCoins = 1_000_000;
    private const int RelationshipPerGiftStep = 25;
    private const int BefriendSequenceIndex = 5;

    public static double PrivateChat(PersonInfo guest) => Math.Round(guest.Person.Relationship.Value) / 100;

    public static double Gift(PersonInfo guest) => 0.4 + 0.5 * Closeness(guest) - 0.1 * guest.GiftGivingFailuresTimes;

    public static double Introduction(PersonInfo guest) => 0.45 + 0.55 * Closeness(guest);

    /// <summary>The bar is drawn once a year, so asking again does not help.</summary>
    public static bool WillBefriend(Person player) =>
        player.Eq.Value > Utility.Random.GetSequenceValue(BefriendSequenceIndex);

    public static long RelationshipForGift(PersonInfo guest, long worth) =>
        guest.NumberOfGiftsReceived < GiftsThatCount ? worth / GiftStepCoins * RelationshipPerGiftStep : 0;

    private static double Closeness(PersonInfo guest) =>
        Math.Clamp(
            (guest.Person.Relationship.Value - Constant.Value.AtFirstSight)
                / (Constant.Value.ProfoundFriendship - Constant.Value.AtFirstSight),
            0,
            1
        );
}
