/*
 * Audits the relationship texts and places, so that gaps show up in the audit rather than in play.
 * Check covers pledge places and close texts itself and hands the letters to CheckLetters, which
 * tests close kin and Friend against three topics.
 */
using BrelmotGame.Items.Chest;

namespace BrelmotGame.Relations;

/// <summary>Every letter has a text, every visit a scene, and every pledge a place.</summary>
public sealed class RelationsCheck : IContentCheck
{
    private const int LeastUnconditionalScenes = 5;

    public void Check(ContentAudit content)
    {
        CheckLetters(content);

        var bonds = content.Get<RelationshipPromotionDatabase>();
        content.Require(
            bonds.PrivatePlacesForHomosexual.Count > 0 && bonds.PrivatePlacesForHeterosexual.Count > 0,
            bonds,
            "a pledge needs a place"
        );

        var scenes = content.Get<DescriptionDatabase>().RelationshipInteraction.CloseDescriptionDescription;
        // Rows with neither condition fit any pair, so at least five remain when all conditional
        // rows are ruled out.
        content.Require(
            scenes.Count(row => row is { ConditionMy: null, ConditionOhter: null }) >= LeastUnconditionalScenes,
            scenes,
            "too few close texts suit everyone"
        );
        // Removing {0} first means that any opening brace still left marks another placeholder:
        // "{0} smiles" passes, while "{1} smiles" or a final full stop fails.
        foreach (var row in scenes)
            content.Require(
                !char.IsPunctuation(row.Msg[^1]) && !row.Msg.Replace("{0}", "").Contains('{'),
                row,
                "a close text may hold only {0} and ends without punctuation"
            );
    }

    private static void CheckLetters(ContentAudit content)
    {
        var letters = content.Get<RunningBusinessDatabase>();
        var groups = content.Get<CashBoxDatabase>().AppellationGroup;
        content.Require(
            letters.LetterReplies.Exists(text => text.LetterType == LetterType.PostStationApology),
            letters,
            "a lost letter has no apology"
        );
        foreach (var kin in Enum.GetValues<Appellation>().Where(kin => kin.IsCloseKin() || kin == Appellation.Friend))
        {
            foreach (var topic in (LetterType[])[LetterType.Greet, LetterType.Move, LetterType.TakeMoney])
            {
                // Gathers whether each fitting reply agrees. Greet needs only an agreeing one;
                // Move and TakeMoney need both kinds, so two agreeing replies alone fail for Move.
                var answers = letters.LetterReplies.FindAll(Fits).ConvertAll(text => text.IsAgree);
                content.Require(letters.SendLetter.Exists(Fits), letters, $"no {topic} letter to a {kin}");
                content.Require(
                    answers.Contains(true) && (topic == LetterType.Greet || answers.Contains(false)),
                    letters,
                    $"a {kin} lacks an answer to {topic}"
                );

                // A text names its recipients through a group id, so it fits only when that group
                // exists and lists the kin.
                bool Fits(LetterTopicDes text) =>
                    text.LetterType == topic
                    && groups.Exists(group => group.Id == text.Appellations && group.Appellations.Contains(kin));
            }
        }
    }
}
