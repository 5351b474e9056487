/*
 * Holds the medical ladders, gathering places and training, and looks up posts by rank or id. The
 * lookups return null when nothing matches.
 */
namespace BrelmotGame.MedicalCareer;

/// <summary>The two medical ladders, and the places and training that go with them.</summary>
public sealed class MedicalOfficerDatabase : Database
{
    public List<MedicalOfficer> MedicalOfficers { get; set; } = [];
    public List<MedicalJob> MedicalJob { get; set; } = [];
    public List<PrescriptionPlace> PrescriptionPlaces { get; set; } = [];
    public List<TrainingContents> TrainingContents { get; set; } = [];

    public MedicalOfficer? GetMedicalOfficersOfRank(int rank) => MedicalOfficers.Find(post => post.Rank == rank);

    public MedicalOfficer? GetMedicalOfficersOfId(int id) => MedicalOfficers.Find(post => post.Id == id);

    public MedicalJob? GetMedicalJobOfId(int id) => MedicalJob.Find(post => post.Id == id);

    /// <summary>
    /// Ids are set from the lists on loading, so reordering a ladder shifts the ids that other
    /// rules compare, such as the doctors' limit in Delegate.
    /// </summary>
    public override void OnLoaded()
    {
        Number(MedicalOfficers, (post, id) => post.Id = id);
        Number(MedicalJob, (post, id) => post.Id = id);
        Number(PrescriptionPlaces, (place, id) => place.Id = id);
        Number(TrainingContents, (training, id) => training.Id = id);
    }
}
