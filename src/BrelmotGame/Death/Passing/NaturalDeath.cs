namespace BrelmotGame.Death.Passing;

/// <summary>
/// Dying of old age, the one cause that is told in other words than the rest. A cause is kept as it was shown, in the
/// language of that moment, so it is known by its source text in any language.
/// </summary>
public static class NaturalDeath
{
    private static readonly string s_Cause = Source("自然死亡");

    /// <summary>The cause as it is shown now.</summary>
    public static string Reason => T(s_Cause);

    public static bool Is(string reason) =>
        reason == s_Cause || Game.Localization.TranslationsOf(s_Cause).Contains(reason);
}
