namespace BrelmotGame.Death.Passing;

/// <summary>
/// How a death is told. Most reasons name a cause ("风寒", "a fall into the river") and read after 因 or "of"; old
/// age and an end the player chose at the moat name none, so each has sentences of its own.
/// </summary>
public static class DeathWords
{
    public static bool IsNatural(string reason) => reason == T("自然死亡");

    /// <summary>The reasons the city moat records when the player ends a life of their own will.</summary>
    public static bool IsChosen(string reason) => reason == T("结束") || reason == T("结束这一生");
}
