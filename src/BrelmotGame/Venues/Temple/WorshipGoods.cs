namespace BrelmotGame.Venues.Temple;

/// <summary>What a large donation builds.</summary>
/// <param name="Cost">The donations that build it, in copper, both ends included.</param>
/// <param name="Unit">The measure word, or in English the article.</param>
public sealed record WorshipGoods(Vector2Int Cost, string Unit, string Name)
{
    public bool IsBuiltBy(long amount) => Cost.x <= amount && amount <= Cost.y;
}
