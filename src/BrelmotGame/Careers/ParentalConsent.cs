/*
 * Works out a percentage from the open-mindedness and score of the living parents, or from the
 * girl's own score when neither lives.
 */
namespace BrelmotGame.Careers;

/// <summary>Whether a girl may study medicine. Open-minded and well-placed parents agree more readily.</summary>
public static class ParentalConsent
{
    /// <summary>
    /// A score of 5 adds nothing to the chance, and a lower one takes from it.
    /// </summary>
    private const float OrdinaryStanding = 5f;
    private const int MostWithParents = 90;

    /// <summary>In percent.</summary>
    public static int Chance(Person girl) =>
        (Living(girl.Father), Living(girl.Mother)) switch
        {
            ({ } father, { } mother) => ChanceWith(
                father,
                (mother.EnlightenedDegree.Value + 2 * father.EnlightenedDegree.Value) / 3
            ),
            ({ } father, null) => ChanceWith(father, father.EnlightenedDegree.Value),
            (null, { } mother) => ChanceWith(mother, mother.EnlightenedDegree.Value),
            _ => (int)((GameUtility.GetAiScore(girl) - OrdinaryStanding) * 5) + 80,
        };

    private static Person? Living(Person? parent) => parent is { IsDeath: false } ? parent : null;

    /// <summary>
    /// At score 5 and openness 50 the sum is 20 + 0 + 40 = 60; at score 10 and openness 100 it is
    /// 40 + 20 + 40 = 100, cut to 90.
    /// </summary>
    private static int ChanceWith(Person head, float openMindedness) =>
        Math.Clamp(
            (int)(openMindedness / 100 * 40) + (int)((GameUtility.GetAiScore(head) - OrdinaryStanding) * 4) + 40,
            0,
            MostWithParents
        );
}
