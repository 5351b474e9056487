using BrelmotGame.Relations;

namespace BrelmotGame.Death.Passing;

/// <summary>A relative has died far away. The funeral waits some years for the player; then the estate is settled without them.</summary>
[Saved]
public sealed class DeathLater(int personId, Letter letter, string reason) : SpecialEvent
{
    private const int YearsOfWaiting = 3;

    public int Person { get; } = personId;
    public Letter Letter { get; } = letter;
    public int PassYear { get; private set; }
    public string Reason { get; } = reason;

    public override bool Conditions() =>
        PassYear > YearsOfWaiting || GameUtility.IsInSameCity(Life.Instance.FindPerson(Person));

    public override void Show()
    {
        if (Life.Instance.FindPerson(Person) is not { } dead)
            return;

        dead.InheritCashBox();
        if (!GameUtility.IsInSameCity(dead))
            Bereavement.SettleAffairs(dead);
        else if (dead.HasRelationship())
            Notice.Died(dead, Reason);
    }

    public override void NextYear() => PassYear++;
}
