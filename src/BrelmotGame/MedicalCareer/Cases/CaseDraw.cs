/*
 * Draws the year's patients for a medical post. YearsCases makes five to seven attempts; OneCase
 * picks a difficulty, then an illness within the post's reach, then a patient rank, and gives null
 * when no illness is open, so the list can come back empty. Illness picks lean on the player's own
 * tally of past cures.
 */
using BrelmotGame.Healing.Cases;
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.MedicalCareer.Cases;

/// <summary>Who comes to be treated. The post decides how hard the cases are and how grand the patients.</summary>
public static class CaseDraw
{
    private const int RememberedIllnesses = 10;
    private const int DrawsForANewIllness = 10;

    public static List<WaitingPatient> YearsCases(IMedicalPost post) =>
        [
            .. Enumerable
                .Range(0, Utility.Random.GetRandomInclusive(5, 7))
                .Select(_ => OneCase(post))
                .OfType<WaitingPatient>(),
        ];

    /// <summary>Illnesses that the player has often cured come back to her, each half as likely as the one before.</summary>
    public static Patient PickIllness(List<Patient> candidates, Dictionary<int, int> cures)
    {
        // The ten most cured are taken before the match against the candidates, so fewer than ten
        // may remain.
        var remembered = cures
            .OrderByDescending(cure => cure.Value)
            .Take(RememberedIllnesses)
            .Select(cure => candidates.Find(candidate => candidate.Id == cure.Key))
            .OfType<Patient>()
            .ToList();
        const int firstWeight = 1 << 11;
        // The extra last position stands for a new illness, at weight 512. With two remembered the
        // weights are 2048, 1024 and 512, or about 57, 29 and 14 percent; with none, only the new
        // illness can come up.
        var position = GameUtility.WeightToProbability(
            index => index < remembered.Count ? firstWeight >> index : firstWeight / 4,
            Enumerable.Range(0, remembered.Count + 1)
        );
        if (position < remembered.Count)
            return remembered[position];

        var illness = candidates.GetRandom();
        // Stops after ten draws, so an illness already cured can still be returned.
        for (var draws = 1; draws < DrawsForANewIllness && cures.ContainsKey(illness.Id); draws++)
            illness = candidates.GetRandom();
        return illness;
    }

    /// <summary>By <see cref="PatientRank"/>. A negative weight takes from the one after it.</summary>
    public static int[] RankWeights(IMedicalPost post)
    {
        if (post is MedicalOfficer { Rank: var rank })
            return [(int)(25 - 1.25 * (rank - 1)), (int)(75 - 2.5 * (rank - 1)), 10 - (rank - 1) / 3];
        // Integer division makes three bands: Ids 5 to 7 give 0, 2 to 4 give 1, 0 and 1 give 2. Id
        // 0 thus yields 5, -1 and 100.
        var tiersBelowTop = (7 - post.Id) / 3;
        return [5 - post.Id / 5, 55 - 28 * tiersBelowTop, 30 * tiersBelowTop + 40];
    }

    private static WaitingPatient? OneCase(IMedicalPost post)
    {
        var database = PrescriptionDatabase.Instance;
        // Id 4 weighs the difficulties 40, 40 and 19; Id 0 weighs them 100, 0 and -1.
        var difficulty = (Difficulty)Weights.Position(100 - 15 * post.Id, 10 * post.Id, 5 * post.Id - 1);
        var open = database.OrdinaryDisease.FindAll(illness => illness.OpenLevel <= post.Reach());
        if (open.Count == 0)
            return null;

        var fitting = open.FindAll(illness => illness.Difficulty == difficulty);
        var template = PickIllness(fitting.Count > 0 ? fitting : open, Life.Instance.MostEasyPatients);
        var identities = post is MedicalOfficer ? database.MedicalOfficerIdentity : database.MedicalJobIdentity;
        return new WaitingPatient(template, template.CreateCase(PickRank(post, template), identities));
    }

    private static PatientRank PickRank(IMedicalPost post, Patient template)
    {
        // Only ranks with a description may be drawn, because WaitingPatient looks up its
        // complaint by rank.
        var described = template.PatientRankDes.Keys.ToList();
        int[] weights =
        [
            .. RankWeights(post).Select((weight, rank) => described.Contains((PatientRank)rank) ? weight : 0),
        ];
        // Without a positive sum nothing is drawn by weight, and a rank that lacks a description
        // is replaced by a random described one.
        return weights.Sum() > 0 && (PatientRank)Weights.Position(weights) is var drawn && described.Contains(drawn)
            ? drawn
            : described.GetRandom();
    }
}
