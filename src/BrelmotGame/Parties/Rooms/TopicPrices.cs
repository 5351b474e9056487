/*
 * Fixed prices in topic points; the bottom bar prints three of them on its tiles, which by itself
 * charges nothing.
 */
namespace BrelmotGame.Parties.Rooms;

/// <summary>What the player's actions cost in topic points.</summary>
public static class TopicPrices
{
    public const int ShowItem = 15;
    public const int StartGame = 25;
    public const int ShowSkill = 25;
    public const int StartTopic = 25;
    public const int AskIdentity = 10;
    public const int PrivateChat = 25;
    public const int Introduction = 25;
    public const int Challenge = 15;
}
