namespace BrelmotGame.Simulation;

public sealed partial class Person
{
    public List<SickData> Sicks { get; set; } = [];
    public List<AddictionData> Addictions { get; set; } = [];
    public List<InjusticeData> Injustice { get; set; } = [];

    /// <summary>The yearly chance of dying of old age, as a fraction. It only grows.</summary>
    public float DeathProbability { get; set; }
}
