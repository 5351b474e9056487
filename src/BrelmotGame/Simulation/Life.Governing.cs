using BrelmotGame.Careers;
using BrelmotGame.Careers.Governing;
using BrelmotGame.Property.Geography;

namespace BrelmotGame.Simulation;

public sealed partial class Life
{
    /// <summary>Term ends since the last review. It outlasts the post, and even the life.</summary>
    private int m_Spendyear;

    /// <summary>The open dossiers on the official's desk.</summary>
    public List<HandlingFiles> Dossiers { get; set; } = [];

    /// <summary>An area of one of the levels in <see cref="GovernedAreas"/>, if the country has any.</summary>
    public CityData? AskForCityData(int type) => GovernedAreas.OfLevel(type);

    /// <summary>Counts a term end. True at every second one, when the official is reviewed.</summary>
    public bool CountTermEnd()
    {
        m_Spendyear = (m_Spendyear + 1) % 2;
        return m_Spendyear == 0;
    }

    public void GoverningNextYear() => GoverningTerm.NextYear();

    /// <summary>A new life or an heir starts with a clear desk.</summary>
    public void ResetGoverning()
    {
        Task.Clear();
        Dossiers.Clear();
        TaskGoldSum = TaskFoodSum = TaskDossierNumberSum = 0;
        IsFirstYear = false;
    }
}
