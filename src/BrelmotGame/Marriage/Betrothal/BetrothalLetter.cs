using BrelmotGame.Events;
using static BrelmotFramework.Runtime.Utility.Random;

namespace BrelmotGame.Marriage.Betrothal;

/// <summary>A suitor's letter to a woman's elders, and their judgement of him.</summary>
[Saved]
public abstract class BetrothalLetter(int triggerAge, Person person) : FamilyEvent
{
    public int TriggerAge { get; set; } = triggerAge;

    /// <summary>The suitor.</summary>
    public Person Person { get; set; } = person;

    protected override bool HasLapsed => Player.Lover is not null || Player.HasFiancée;

    private static Person? AwaitedMan =>
        Life.EventInfo.Get<WaitForProposeMarriage>()?.SelectPerson
        ?? Life.EventInfo.Get<WaitForProposeMarriageAgain>()?.Person;

    public override bool Conditions() =>
        Player.Age >= TriggerAge && Player.IsAdult && Person is { IsAdult: true, IsDeath: false, m_Lover: Person.NoId };

    /// <summary>The elders read the letter and put their judgement to their daughter.</summary>
    protected void Decide() => new BetrothalVerdict(Person, Person == AwaitedMan, GetRandom(2) == 1).Tell();
}
