/*
 * Ends the second respite under the same condition as the first, RunsOutAt. It passes null to
 * RespiteRunOut, so she is offered no further plea, and her one answer leaves the match to the
 * elders against her will.
 */
namespace BrelmotGame.Marriage.Betrothal;

/// <summary>The second and last respite, won by pleading.</summary>
[Saved]
public sealed class WaitForProposeMarriageAgain(int waitYears, int totalWaitYears, int triggerAge, Person person)
    : FamilyEvent
{
    public int WaitYears { get; set; } = waitYears;
    /// <summary>
    /// Both respites together, quoted in the elders' reproach.
    /// </summary>
    public int TotalWaitYears { get; set; } = totalWaitYears;
    public int TriggerAge { get; set; } = triggerAge;
    public Person Person { get; set; } = person;

    public override bool Conditions() => WaitForProposeMarriage.RunsOutAt(TriggerAge);

    public override void Show() =>
        new RespiteRunOut(
            null,
            T(
                "{0}年之期已至，{1}未曾收到那{2}的聘书。你可知人活一世能有几个{3}年？事关终生幸福，你也该死心了。",
                WaitYears,
                Elders.Address,
                Person.Name,
                TotalWaitYears
            )
        ).Tell();
}
