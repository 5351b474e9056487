/*
 * Prices in liveliness what is said and done in a room, as pairs of a lower and an upper figure
 * that RoomVisit hands to Room.Spend. OfDepth picks the pair for a guest's line in a conversation:
 * depths 1 to 5 rise in three steps, and any other depth gives (0, 0), so long exchanges stop
 * draining the room.
 */
namespace BrelmotGame.Parties.Rooms;

/// <summary>The liveliness that each thing said or done takes out of a room.</summary>
public static class RoomCosts
{
    /// <summary>
    /// Reached through OfDepth. RoomVisit.Dialogue starts at depth 2, so a first reply to a topic
    /// costs 10 to 15, and the first answer to that reply, at depth 3, costs 20 to 25.
    /// </summary>
    public static readonly Vector2Int NPCLevelOneTwoCost = (10, 15);
    public static readonly Vector2Int NPCLevelThreeFourCost = (20, 25);
    public static readonly Vector2Int NPCLevelFiveCost = (25, 30);
    public static readonly Vector2Int NPCEasyWordCost = (0, 3);
    public static readonly Vector2Int NPCSelfIntroductionCost = (5, 10);
    public static readonly Vector2Int NPCStartGameCost = (10, 20);
    public static readonly Vector2Int NPCShowSkillCost = (10, 20);
    public static readonly Vector2Int NPCShowItemCost = (5, 10);
    public static readonly Vector2Int NPCBidItemCost = (3, 5);
    public static readonly Vector2Int NPCAppraisalItemCost = (2, 5);
    public static readonly Vector2Int NPCMoveOrLeaveItemCost = (1, 5);
    public static readonly Vector2Int RequestIntroductionCost = (5, 10);
    public static readonly Vector2Int InvitationToFightCost = (10, 20);
    public static readonly Vector2Int StartGameCost = (15, 20);
    public static readonly Vector2Int ShowSkillCost = (10, 20);
    public static readonly Vector2Int ReplyCost = (2, 5);
    public static readonly Vector2Int AskForIdentityCost = (5, 10);
    public static readonly Vector2Int ShowItemCost = (5, 10);
    public static readonly Vector2Int BidItemCost = (3, 5);
    public static readonly Vector2Int AppraisalItemCost = (2, 5);

    /// <summary>A guest's reply costs more the deeper into a conversation it lies, until it is free.</summary>
    public static Vector2Int OfDepth(int depth) =>
        depth switch
        {
            1 or 2 => NPCLevelOneTwoCost,
            3 or 4 => NPCLevelThreeFourCost,
            5 => NPCLevelFiveCost,
            _ => (0, 0),
        };
}
