namespace BrelmotGame.Simulation;

/// <summary>A feature's steps of the year. Every class that implements it is found by reflection.</summary>
public interface IYearSteps
{
    IEnumerable<YearStep> Steps { get; }
}
