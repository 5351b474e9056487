/*
 * Shows brides or grooms and passes the player's choice on. GenerateGirls and GenerateBoy each
 * draw a new shortlist, replace the rows and return a count to the caller. A bride's dialog leads
 * to Proposal.Send. A groom is seen through an AvatarMask that his row and dialog share, and
 * choosing him leads to ArrangeMarriageTwo. Where the close button is hidden, an added row offers
 * another way out.
 */
using BrelmotGame.Marriage.Betrothal;

namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>The brides or grooms put before the player. A match that the elders arranged cannot simply be closed.</summary>
public sealed class MarryWifePanel : PanelControl
{
    private const float RowPortrait = 148;
    private const float DialogPortrait = 320;

    /// <summary>
    /// Created in Build; the generating methods and SetReturnActive rely on it.
    /// </summary>
    private ListScreen m_Screen = null!;

    /// <returns>The number of main candidates.</returns>
    public int GenerateGirls(Person person, bool isActive, float additionalScore)
    {
        var brides = Shortlist.OfBrides(person, additionalScore);
        SetReturnActive(isActive);
        m_Screen.SetChildren(
            brides.All.Select(bride =>
                bride.Row(new Medallion($"Icon/{bride.Family.Order}"), () => ShowBride(bride, isActive))
            )
        );
        // An arranged list has no close button, so this row lets the player try to refuse.
        // Proposal decides whether that works.
        if (!isActive)
            m_Screen.Add(new EntryRow("RefuseMatchmaker", T("拒绝说媒"), Proposal.RefuseArrangement));
        return brides.Main.Count;
    }

    /// <returns>The number of men listed.</returns>
    public int GenerateBoy(Person person, bool isActive)
    {
        var grooms = Shortlist.OfGrooms(person);
        // The button is hidden for grooms in both cases; the last row gives up or elopes instead.
        SetReturnActive(false);
        // Each groom gets his own mask. The first main candidate is the recommended one and starts
        // with three strips instead of four. Main[0] is read only while a groom is being turned
        // into a row, so an empty shortlist never reaches it.
        m_Screen.SetChildren(
            grooms.All.Select(groom => GroomRow(groom, new AvatarMask(isRecommended: groom == grooms.Main[0])))
        );
        m_Screen.Add(
            isActive
                ? new EntryRow("RefuseMatchmaker", T("放弃"), Proposal.GiveUp)
                : new EntryRow("ReadyToElope", T("准备私奔"), () => Elopement.ShowElopementDialog([]))
        );
        // Counts the extras too, unlike GenerateGirls, which returns just the main candidates.
        return grooms.All.Count;
    }

    public void SetReturnActive(bool active) => m_Screen.CloseButton.Visible = active;

    protected override Widget Build() => m_Screen = new ListScreen(T("谈婚论嫁"), Return);

    private static void ShowBride(Candidate bride, bool isActive) =>
        FamilyDialogs
            .MatchmakerAsks(bride.Title, bride.Description)
            .Option(T("差媒提亲"), () => Proposal.Send(bride, isActive))
            .Option(T("我再看看"));

    private static EntryRow GroomRow(Candidate groom, AvatarMask mask)
    {
        var avatar = groom.Person.Avatar;
        // The stack stays in the row as a fixed frame, so Peek can swap the picture inside without
        // rebuilding the row.
        var portrait = new Stack { mask.Over(avatar, RowPortrait) };
        return groom.Row(portrait, Show);

        void Show()
        {
            var dialog = FamilyDialogs
                .MatchmakerAsks(groom.Title, groom.Description)
                .WidgetAfterTitle(mask.Over(avatar, DialogPortrait));
            // HasLook is set by the first peek, so each groom can be peeked at once, even if that
            // peek moved no strip.
            if (!mask.HasLook)
                dialog.Option(T("偷看"), Peek);
            dialog.Option(T("就他吧"), Choose).Option(T("我再看看"));
        }

        void Peek()
        {
            // The mask changes first, then the row is redrawn and the dialog reopened from it. An
            // Eq of 33 gives 1 plus a draw from -1 to 1, so between none and two strips go.
            mask.Peek(Player.Eq.Value);
            portrait.SetChildren([mask.Over(avatar, RowPortrait)]);
            Show();
        }

        void Choose()
        {
            ArrangeMarriageTwo.ShowObedienceDialog(groom.Person, groom.Family.Order);
            HideAllPanel();
        }
    }
}
