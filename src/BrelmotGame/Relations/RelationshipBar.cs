/*
 * Turns a relationship value into a bar fraction and builds the bar, whose track colour tells a
 * sworn friend's second filling from the first.
 */
using BrelmotGame.Relations.Friendship;

namespace BrelmotGame.Relations;

/// <summary>A friend's bar fills twice: up to the pledge, and again, on purple, beyond it.</summary>
public static class RelationshipBar
{
    private const float Full = 100;
    private const float Half = SwornBondOffer.Threshold;

    private static readonly SKColor s_IntimateTrack = new(174, 95, 255);

    /// <summary>
    /// Anyone who is not a friend is measured against 100, so 40 gives 0.4. A friend at exactly
    /// Half has a full bar before the pledge and an empty one after it.
    /// </summary>
    public static float Fraction(Person person) =>
        !person.IsFriends() ? person.Relationship.Value / Full
        : person.IsBecomeIntimateFriend ? (person.Relationship.Value - Half) / Half
        : person.Relationship.Value / Half;

    public static StatBar Of(Person person, string label, float labelWidth = 0)
    {
        var bar = new StatBar(label, Fraction(person), labelWidth: labelWidth);
        if (person.IsFriends() && person.IsBecomeIntimateFriend)
            bar.Bar.Background = s_IntimateTrack;
        return bar;
    }
}
