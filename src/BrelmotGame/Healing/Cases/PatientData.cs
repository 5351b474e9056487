using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Healing.Cases;

/// <summary>One patient's case, made from a <see cref="Patient"/> template.</summary>
[Saved]
public sealed class PatientData
{
    /// <summary>The <see cref="Type"/> of a case that a cold medicine makes worse.</summary>
    public const int ColdType = 1;

    /// <summary>The <see cref="Type"/> of a case that a hot medicine makes worse.</summary>
    public const int HotType = 2;

    /// <summary>The template's id.</summary>
    public int Id { get; set; }
    public required Person Person { get; set; }
    public Difficulty Difficulty { get; set; }

    /// <summary>0 for an ordinary case.</summary>
    public int Type { get; set; }
    public int SuccessGive { get; set; }
    public int FailGive { get; set; }
    public PatientRank PatientRank { get; set; }

    /// <summary>The template's own list: never change it.</summary>
    public List<Effect> Effects { get; set; } = [];
}
