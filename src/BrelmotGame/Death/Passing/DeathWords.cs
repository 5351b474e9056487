namespace BrelmotGame.Death.Passing;

/// <summary>
/// How a death is told. Most reasons name a cause ("风寒", "a fall into the river") and read after 因 or "of"; old
/// age and an end the player chose at the moat name none, so each has sentences of its own. A reason is kept as it
/// was shown, in the language of that moment, so it is known by its source text in any language.
/// </summary>
public static class DeathWords
{
    /// <summary>The reasons the city moat records when the player ends a life of their own will.</summary>
    private static readonly string[] s_Chosen = [Source("结束"), Source("结束这一生")];

    public static bool IsNatural(string reason) => NaturalDeath.Is(reason);

    public static bool IsChosen(string reason) =>
        s_Chosen.Any(cause => reason == cause || Game.Localization.TranslationsOf(cause).Contains(reason));
}
