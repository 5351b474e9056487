namespace BrelmotGame.Property;

internal static class Coins
{
    /// <summary>Copper coins to a tael of silver.</summary>
    public const long PerTael = 1000;
}
