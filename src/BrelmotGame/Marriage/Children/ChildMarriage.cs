/*
 * Weds a child or grandchild to the partner chosen earlier, once both are adults and the child is
 * old enough. The event stores only ids and looks both people up anew at each step, so a death or
 * disappearance shows in HasLapsed. A due event goes through Show to ChildMatch.Wed, while
 * OnLapsed releases whoever remains.
 */
using BrelmotGame.Events;

namespace BrelmotGame.Marriage.Children;

/// <summary>The wedding of a child or grandchild whose match the matchmaker made.</summary>
[Saved]
public sealed class ChildMarriage(int triggerAge, int personId, int loverId) : FamilyEvent
{
    /// <summary>The child's age, not the player's.</summary>
    public int TriggerAge { get; set; } = triggerAge;
    public int PersonId { get; set; } = personId;
    public int LoverId { get; set; } = loverId;

    protected override bool HasLapsed => Child is not { IsDeath: false } || Betrothed is not { IsDeath: false };

    private Person? Child => Life.FindPerson(PersonId);
    private Person? Betrothed => Life.FindPerson(LoverId);

    /// <summary>
    /// The age is a minimum, so a wedding held up by a betrothed who is still a minor can take
    /// place in a later year.
    /// </summary>
    public override bool Conditions() =>
        Child is { IsAdult: true } child && child.Age >= TriggerAge && Betrothed is { IsAdult: true };

    public override void Show()
    {
        if (Child is not { } child || Betrothed is not { } betrothed)
            return;
        Notice
            .Tell(
                DialogStyle.Love,
                T("成亲"),
                T("你的{0}与{1}完成了婚礼，有情人终成眷属。", child.KinAndNameInSentence(), betrothed.Name)
            )
            .PictureAfterTitle("Marry/Bows");
        ChildMatch.Wed(child, betrothed);
    }

    protected override void OnLapsed()
    {
        // Cleared only while it still points to the other of the pair, so a bond formed with
        // someone else is kept.
        if (Child is { } child && child.m_Lover == LoverId)
            child.m_Lover = Person.NoId;
        if (Betrothed is { } betrothed && betrothed.m_Lover == PersonId)
            betrothed.m_Lover = Person.NoId;
    }
}
