/*
 * Checks the texts and pictures that the matchmaker's screens draw from at random. The phrase
 * lists are gathered and tested alike, then the wedding texts and the birth-order icons get rules
 * of their own. Failures are reported through ContentAudit.Require with the object concerned.
 */
namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>The matchmaker is never at a loss for words, and her phrases join into sentences.</summary>
public sealed class MatchmakerCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        var patter = content.Get<DescriptionDatabase>().MatcherMaker;
        // A gender missing from a map becomes an empty list, so it fails the count rule below
        // instead of raising an exception.
        var praise =
            from map in new[]
            {
                patter.MatchmakerDescriptionOfLoverWithLooks,
                patter.MatchmakerDescriptionOfLoverWithVirtue,
                patter.MatchmakerDescriptionOfLoverWithPhysique,
                patter.MatchmakerDescriptionOfLoverWithKnowledge,
            }
            from gender in new[] { Gender.Male, Gender.Female }
            select map.GetValueOrDefault(gender) ?? [];
        foreach (
            var phrases in praise.Concat([
                patter.FirstFamilyDescription,
                patter.SecondFamilyDescription,
                patter.ChildeDescription,
            ])
        )
        {
            // Candidate and Proposal draw a random phrase from these lists, so each needs at least
            // one.
            content.Require(phrases.Count > 0, patter, "a list of phrases is empty");
            // The sentence templates add their own commas and full stops. The empty test comes
            // first, since an empty phrase has no last character to read.
            foreach (var phrase in phrases)
                content.Require(
                    phrase != "" && !char.IsPunctuation(phrase[^1]),
                    phrases,
                    $"'{phrase}' is empty or ends in punctuation"
                );
        }

        content.Require(
            patter.BridalChamberRunAwayDescription.Count > 0,
            patter,
            "there is no text for a failed escape"
        );
        // A verse without conditions, null or empty, is the fallback when no other verse suits the
        // person.
        foreach (var verses in new[] { patter.FemaleAfterBridalChamberDesc, patter.MaleAfterBridalChamberDesc })
            content.Require(
                verses.Exists(verse => verse.Condition is not { Count: > 0 }),
                patter,
                "one verse of each list must fit anybody"
            );
        // MarryWifePanel builds the icon name from the enum member, so a new or renamed member
        // needs a picture to match.
        foreach (var order in Enum.GetValues<MatchmakerOrder>())
            content.RequirePicture($"Icon/{order}", patter);
    }
}
