/*
 * Cuts the player's ties to concubines, mistresses, children and a betrothed. Each method only
 * opens a question and returns; the work happens in the callback once the player confirms, so
 * callers must continue from onParted and not from the return. Sending away and dismissing just
 * remove the tie, abandoning a child also costs virtue and goodwill, and a betrothed may refuse.
 */
using BrelmotGame.Events;
using BrelmotGame.Marriage.Wedding;
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Parting;

/// <summary>Ending a tie other than marriage. Each asks first, and runs <c>onParted</c> only when the tie is cut.</summary>
public static class Partings
{
    public static void SendAway(Person concubine, Action onParted) =>
        Notice.Confirm(
            DialogStyle.Family,
            T("逐出"),
            T("你确定将其逐出家门吗？"),
            () =>
            {
                // The text is built while the tie still stands, since it names the concubine by
                // kinship.
                TellAndRecord(T("逐出"), T("你已将{0}逐出家门，从此往后再无瓜葛。", concubine.KinAndName));
                Player.RemoveLover(concubine);
                onParted();
            }
        );

    public static void Dismiss(Person mistress, Action onParted) =>
        Notice.Confirm(
            DialogStyle.Love,
            T("遣散"),
            T("是否要遣散{0}？", mistress.ShownName),
            () =>
            {
                Player.RemoveLover(mistress);
                onParted();
                Tell(T("遣散"), T("你已经遣散了{0}", mistress.ShownName), DialogStyle.Love);
            }
        );

    public static void Abandon(Person child, Action onParted)
    {
        Notice.Confirm(DialogStyle.Family, T("抛弃"), T("你确定要抛弃{0}吗？", child.ShownName), Disown);

        // Checks again on confirming that the child is still the player's, so a second
        // confirmation cannot charge the penalties twice.
        void Disown()
        {
            if (!Player.Children.Contains(child))
                return;
            Player.Virtue.Modify(-50);
            // OfType drops a parent who is null. Both parents lose 30 mood, and the one who is not
            // the player also loses 50 relationship, on top of the player's 50 virtue.
            foreach (var parent in new[] { child.Father, child.Mother }.OfType<Person>())
            {
                parent.RemoveChild(child);
                parent.Mood.Modify(-30);
                if (!parent.IsSelf())
                    parent.Relationship.Modify(-50);
            }
            // A foster child need not name the player as a parent.
            Player.RemoveChild(child);
            Notice.Record(T("你抛弃了{0}岁的{1}", child.Age, child.ShownName));
            Notice.Tell(DialogStyle.General, T("坏人"), T("你残忍的抛弃了{0}", child.ShownName), AnimType.Scale);
            Life.Instance.IsAbandon = true;
            onParted();
        }
    }

    /// <summary>Best between equals, and falling off faster when the player is the lesser match.</summary>
    public static double ReleaseChance(Person betrothed)
    {
        var lead = Player.MatchmakerScore - betrothed.MatchmakerScore;
        // Equal scores give 0.2. One point ahead gives (0.67 * -10 + 20) / 100, about 0.13, and
        // one point behind gives (-0.67 * 30 + 20) / 100 = 0. Larger gaps go below zero: three
        // ahead is 0, four ahead is negative.
        return (lead / 1.5 * (lead > 0 ? -10 : 30) + 20) / 100;
    }

    public static void BreakEngagement(Person betrothed, Action onParted)
    {
        var (title, name) = (T("解除婚约"), betrothed.ShownName);
        Notice.Confirm(DialogStyle.Love, title, T("是否要解除与{0}的婚约？", name), AskRelease);

        void AskRelease()
        {
            // Rolled after the player confirms; a refusal is told and recorded but changes nothing
            // else.
            if (!Probability(ReleaseChance(betrothed)))
            {
                TellAndRecord(title, T("{0}拒绝与你解除婚约", name), DialogStyle.Love);
                return;
            }

            Player.RemoveLover(betrothed);
            // Takes the wedding out of the pending events, or it would remain for an engagement
            // that no longer exists.
            Life.Instance.EventInfo.Remove<Marry>();
            onParted();
            TellAndRecord(title, T("你已经解除了与{0}的婚约", name), DialogStyle.Love);
        }
    }
}
