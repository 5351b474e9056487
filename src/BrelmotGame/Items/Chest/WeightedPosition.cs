namespace BrelmotGame.Items.Chest;

internal static class WeightedPosition
{
    /// <summary>Draws a weight and gives its position. Equal weights all fall on the first of them.</summary>
    public static int Draw(List<int> weights) =>
        weights.IndexOf(GameUtility.WeightToProbability(weight => weight, weights));
}
