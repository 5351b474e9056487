namespace BrelmotGame.MedicalCareer.Staff;

/// <summary>Every training has a picture and can succeed, and failing it is a loss.</summary>
public sealed class TrainingCheck : IContentCheck
{
    public void Check(ContentAudit content)
    {
        foreach (var training in content.Get<MedicalOfficerDatabase>().TrainingContents)
        {
            content.RequirePicture(training.Icon, training);
            content.Require(training.Probability is > 0 and <= 100, training, "Probability must be 1 to 100");
            content.Require(training.FailGive.y < 0, training, "FailGive must be negative");
        }
    }
}
