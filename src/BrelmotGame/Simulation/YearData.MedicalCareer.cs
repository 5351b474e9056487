using BrelmotGame.MedicalCareer.Cases;
using BrelmotGame.MedicalCareer.Clinics;

namespace BrelmotGame.Simulation;

// None of this is saved: a loaded life has lost its patients, and draws its clinics anew.
public sealed partial class YearData
{
    [NotSaved]
    private List<WaitingPatient>? m_WaitingPatients;

    [NotSaved]
    private Dictionary<string, List<ClinicOffer>>? m_ClinicOffers;

    public List<WaitingPatient> WaitingPatients => m_WaitingPatients ??= [];

    /// <summary>The clinics on offer under a once-a-year key, drawn when they are first asked for in a year.</summary>
    public List<ClinicOffer> ClinicOffers(string key, Func<List<ClinicOffer>> draw)
    {
        m_ClinicOffers ??= [];
        if (IsFirstDoSomething(key) || !m_ClinicOffers.ContainsKey(key))
            m_ClinicOffers[key] = draw();
        return m_ClinicOffers[key];
    }
}
