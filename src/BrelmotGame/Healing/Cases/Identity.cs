/*
 * Describes a kind of patient and tests whether a standing, gender and age fit it.
 */
namespace BrelmotGame.Healing.Cases;

/// <summary>What kind of person a patient may be.</summary>
public sealed record Identity(string Name, Vector2Int Age, GenderSpecial GenderSpecial, PatientRank PatientRank)
{
    /// <summary>
    /// Both age bounds count. Only an identity reserved for the other gender is refused, so Neutral
    /// fits everyone.
    /// </summary>
    public bool Fits(PatientRank rank, Gender gender, int age) =>
        rank == PatientRank
        && age >= Age.x
        && age <= Age.y
        && GenderSpecial != (gender == Gender.Male ? GenderSpecial.Female : GenderSpecial.Male);
}
