namespace BrelmotFramework.Constants;

/// <summary>The framework's fixed texts, in a namespace of their own because the game has a class of this name.</summary>
public static class Constant
{
    public static class Ranking
    {
        /// <summary>The English ordinal of a rank: "1st", "12th", "22nd". Rank 0 is no rank and has no text.</summary>
        public static string Get(int ranking) => ranking == 0 ? "" : ranking + Suffix(ranking);

        private static string Suffix(int number) =>
            (number % 100, number % 10) switch
            {
                (>= 11 and <= 13, _) => "th",
                (_, 1) => "st",
                (_, 2) => "nd",
                (_, 3) => "rd",
                _ => "th",
            };
    }
}
