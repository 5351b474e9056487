using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Cases;

/// <summary>A patient who is waiting for a medicine, with what the doctor's career makes of the outcome.</summary>
/// <param name="Grade">Grades a made medicine for this case.</param>
public sealed record CaseVisit(
    Patient Template,
    PatientData Case,
    Func<MedicineData, int> Grade,
    Action OnCured,
    Action OnFailed
)
{
    public void Treat(MedicineData medicine)
    {
        if (Grade(medicine) > CaseGrading.CureGrade)
        {
            OnCured();
            Notice.Tell(DialogStyle.Official, T("治疗成功"), T("治疗成功，他已痊愈了！"), AnimType.Scale);
        }
        else
        {
            OnFailed();
            Notice.Tell(DialogStyle.Official, T("治疗失败"), T("治疗失败，他仍患病！"), AnimType.Scale);
        }
    }
}
