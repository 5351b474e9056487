namespace BrelmotGame.Simulation;

/// <summary>Whom a career or an object is meant for. Its numbers differ from those of <see cref="Gender"/>.</summary>
public enum GenderSpecial
{
    Male,
    Female,
    Neutral,
}
