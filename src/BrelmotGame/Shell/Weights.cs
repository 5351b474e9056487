namespace BrelmotGame.Shell;

public static class Weights
{
    /// <summary>Draws a position by weight. Equal weights all count towards the first of them.</summary>
    public static int Position(params int[] weights) =>
        Array.IndexOf(weights, GameUtility.WeightToProbability(weight => weight, weights));
}
