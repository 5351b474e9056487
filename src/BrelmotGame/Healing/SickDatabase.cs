namespace BrelmotGame.Healing;

/// <summary>Illnesses and addictions.</summary>
public sealed class SickDatabase : Database
{
    public List<Sick> Sicks { get; set; } = [];
    public List<Addiction> Addictions { get; set; } = [];

    /// <summary>Looks up by the source text of the name, as records hold it.</summary>
    public Sick? GetSick(string sickName) => Sicks.Find(sick => sick.Name.Source == sickName);

    /// <inheritdoc cref="GetSick"/>
    public Addiction? GetAddiction(string addictionName) =>
        Addictions.Find(addiction => addiction.Name.Source == addictionName);

    public Sick RandomSick() => Sicks.GetRandom();

    public Addiction RandomAddiction() => Addictions.GetRandom();

    public override void OnLoaded()
    {
        Number(Sicks, (sick, id) => sick.InstanceID = id);
        Number(Addictions, (addiction, id) => addiction.InstanceID = id);
    }
}
