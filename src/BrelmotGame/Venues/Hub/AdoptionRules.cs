/*
 * Tests an adopter's record, marriage, age, housing and children in turn and returns the first
 * objection, so the order decides which reason is heard.
 */
namespace BrelmotGame.Venues.Hub;

/// <summary>What the matron of the foundling home asks of those who would adopt.</summary>
public static class AdoptionRules
{
    private const int LeastVirtue = 60;
    private const int LeastAge = 20;
    private const int LeastAgeAlone = 30;
    private const int EnoughChildren = 3;

    /// <summary>Her first objection, or null when she has none.</summary>
    public static string? Refusal(Life life)
    {
        var player = life.Self;
        var isWidowed =
            life.FindPerson(Appellation.DeadWife) != null || life.FindPerson(Appellation.DeadHusband) != null;
        if (life.IsAbandon || life.IsAbortion || player.Virtue.Value < LeastVirtue)
            return T("善堂的嬷嬷听闻了你平日之恶行，便拒绝了你的请求。");
        if (player.Lover == null && !isWidowed)
            return T("善堂的嬷嬷发觉你竟是独身一人，碍于礼法，婉拒了你的请求。");
        // Having passed the test above, a player with no lover is widowed. At 25 such a player is
        // refused, while a married one may go on.
        if (player.Lover == null && player.Age < LeastAgeAlone)
            return T("善堂的嬷嬷了解你的家庭情况后，认为你仍未准备好迎接一个孩子。");
        // With no lover the first comparison is false, leaving only the player's own age to count.
        if (player.Lover?.Age < LeastAge || player.Age < LeastAge)
            return T("善堂的嬷嬷认为你们夫妻二人还是过于年轻，无法好好照顾孩子。");
        if (life.PopulationNumberSum < 1)
            return T("善堂的嬷嬷询问了你的资产情况，发觉你并没有足够的房间来抚养这个孩子。");
        // Dead children are left out; three living ones are enough for a refusal.
        if (player.Children.Count(child => !child.IsDeath) >= EnoughChildren)
            return T("善堂的嬷嬷询问了你的儿女情况，认为你已儿孙满堂，并不需要再领养了。");
        return null;
    }
}
