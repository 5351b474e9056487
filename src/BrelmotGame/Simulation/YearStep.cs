using BrelmotGame.Base;

namespace BrelmotGame.Simulation;

/// <summary>
/// One step of the year, declared by its feature in an <see cref="IYearSteps"/>. The steps of a person, and the steps
/// of the world within one phase, run by their order, the lowest first.
/// </summary>
/// <param name="Name">The rule it runs, as the test of the year's order names it.</param>
public abstract record YearStep(string Name, int Order) : IPlaced
{
    int IPlaced.Place => Order;
}

/// <summary>A step of every person's year (<see cref="Person.NextYear"/>).</summary>
/// <param name="ExceptCourtesans">A courtesan of a pleasure house lives by the house's rules, not by this step.</param>
public sealed record PersonStep(string Name, int Order, Action<Person> Run, bool ExceptCourtesans = false)
    : YearStep(Name, Order);

/// <summary>A step of the world's year (<see cref="Life.NextYear"/>).</summary>
public sealed record WorldStep(string Name, YearPhase Phase, int Order, Action<Life> Run) : YearStep(Name, Order);
