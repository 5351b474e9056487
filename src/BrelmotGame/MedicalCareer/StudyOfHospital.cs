namespace BrelmotGame.MedicalCareer;

/// <summary>A clinic, where girls study medicine and female doctors work.</summary>
public sealed class StudyOfHospital
{
    public int Id { get; set; }
    public Sprite Icon { get; set; }

    /// <summary>Also the employer named in its doctors' job records.</summary>
    public LocalText Name { get; set; } = LocalText.Empty;

    /// <summary>Its specialities.</summary>
    public List<string> GoodAt { get; set; } = [];
    public string CuratorName { get; set; } = "";
    public HospitalLevel HospitalLevel { get; set; }

    /// <summary>Tuition in coins.</summary>
    public Vector2Int Cost { get; set; }
    public string Des { get; set; } = "";
    public float SalaryMultiple { get; set; } = 1;

    /// <summary>What it asks of a doctor before hiring her.</summary>
    public List<ConditionMethod> GetInConditions { get; set; } = [];
}
