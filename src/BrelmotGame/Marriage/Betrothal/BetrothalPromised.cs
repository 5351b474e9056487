using BrelmotGame.Events;
using BrelmotGame.Marriage.Matchmaking;
using BrelmotGame.Marriage.Wedding;

namespace BrelmotGame.Marriage.Betrothal;

/// <summary>
/// The matchmaker tells a woman that her elders have promised her to a man. The life keeps it until she confirms it,
/// which seals the betrothal, with the years to the wedding drawn once.
/// </summary>
[Saved]
public sealed class BetrothalPromised : OpenDecision
{
    private BetrothalPromised() { }

    public BetrothalPromised(Person groom, MatchmakerOrder order, int years)
    {
        (Groom, Order, Years) = (groom, order, years);
        var player = Life.Instance.Self;
        Words = T(
            "{0}家小姐温柔贤惠，{1}家老爷夫人也甚是欢喜，已为你与{1}家{2}{3}订下婚约，{4}完婚。",
            player.Surname,
            groom.Surname,
            GameUtility.GetMatchmakerOrder(order, Gender.Male).ToLowerInvariant(),
            groom.Name,
            GameUtility.YearsAhead(years)
        );
    }

    public Person Groom { get; private set; } = null!;
    public MatchmakerOrder Order { get; private set; }

    /// <summary>Until the wedding.</summary>
    public int Years { get; private set; }
    public string Words { get; private set; } = "";

    /// <summary>Tells her, and the history, the first time.</summary>
    public void Tell()
    {
        Notice.Record(Words);
        Ask();
    }

    private void Ask() =>
        KeepUntilClosed(FamilyDialogs.Ask(T("媒人回话"), Words, DialogStyle.Love).Option(T("确定"), Seal));

    /// <returns>False when she can no longer be betrothed to him.</returns>
    protected override bool AskAgain()
    {
        if (!Life.Instance.Self.IsMarriageable || Groom.IsDeath)
            return false;
        Ask();
        return true;
    }

    private void Seal()
    {
        var events = Life.Instance.EventInfo;
        events.Remove<MarriageContract>();
        events.Remove<WaitForProposeMarriage>();
        events.Remove<WaitForProposeMarriageAgain>();
        Marry.Betroth(Groom, Order, Years);
    }
}
