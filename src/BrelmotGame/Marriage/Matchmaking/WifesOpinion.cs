/*
 * Puts the taking of a confidante to the player's living wife and hands the outcome to the
 * caller's callback. Ask either runs proceed at once or shows a dialog whose options run it later.
 * Refuse can lead back to Ask, so the two may loop until the wife agrees or the player overrides
 * her or drops the matter.
 */
using BrelmotGame.Events;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>A wife who has borne a living son may object to a confidante.</summary>
public static class WifesOpinion
{
    private const int ObjectionPercent = 35;
    private const int IgnoringHerCosts = 35;

    /// <param name="proceed">Runs if the player goes ahead, and is told whether a wife consented.</param>
    public static void Ask(Person confidante, Action<bool> proceed)
    {
        if (Life.Instance.Self.Lover is not { IsDeath: false } wife)
            proceed(false);
        else if (wife.Son.Exists(son => !son.IsDeath) && Probability(ObjectionPercent))
            Refuse(wife, confidante, proceed);
        else
            Notice
                .Ask(
                    DialogStyle.Love,
                    T("妻子意见"),
                    T("你的妻子{0}欣然同意你与{1}结为知己", wife.Name, confidante.Name)
                )
                .Option(T("表示感谢"), () => proceed(true));
    }

    private static void Refuse(Person wife, Person confidante, Action<bool> proceed)
    {
        // Each refusal costs 5 to 9, and proposing again draws afresh in Ask, so a second refusal
        // costs as much again.
        wife.Relationship.Modify(-GetRandomInclusive(5, 9));
        // The last option has no callback, so proceed does not run when the player thinks it over.
        Notice
            .Ask(DialogStyle.Love, T("妻子意见"), T("你的妻子{0}并不同意你与{1}结为知己", wife.Name, confidante.Name))
            .Option(T("无视妻意"), Ignore)
            .Option(T("再次提议"), () => Ask(confidante, proceed))
            .Option(T("我再想想"));

        void Ignore()
        {
            wife.Relationship.Modify(-IgnoringHerCosts);
            proceed(false);
        }
    }
}
