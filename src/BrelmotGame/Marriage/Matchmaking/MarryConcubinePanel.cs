/*
 * Lists lesser matches and leads from a chosen row to a proposal. A caller gets the panel, calls
 * GenerateGirls to fill it, and uses the returned count to judge whether the search succeeded. For
 * the player a choice goes to Concubinage, and secret sweethearts join the list; for a child it
 * goes to ChildMatch.
 */
using BrelmotGame.Marriage.Children;

namespace BrelmotGame.Marriage.Matchmaking;

/// <summary>Matches other than the player's first: a confidante, or a spouse for a grown child.</summary>
public sealed class MarryConcubinePanel : PanelControl
{
    private const float PortraitSize = 148;

    /// <summary>
    /// Set by Build, which must have run before GenerateGirls fills the screen.
    /// </summary>
    private ListScreen m_Screen = null!;

    /// <returns>The number of main candidates.</returns>
    public int GenerateGirls(Person person, float additionalScore, bool isForSelf, bool isActive)
    {
        // The title tells the two uses apart, since one panel serves both.
        m_Screen.Title = isForSelf ? T("填 房") : T("说 亲");
        m_Screen.CloseButton.Visible = person.IsSelf() || isActive;

        // The shortlist takes the gender opposite to the seeker's, so a daughter is shown men in
        // spite of the method's name.
        var matches = Shortlist.OfLesserMatches(person, additionalScore);
        var rows = matches.All.ConvertAll(match =>
            match.Row(new AvatarIcon(match.Person.Avatar, PortraitSize), () => Show(match))
        );
        if (isForSelf)
        {
            // Sweethearts land at random places among the rows, but they are not part of the
            // returned count.
            foreach (var friend in Concubinage.Sweethearts())
                Shortlist.InsertAnywhere(rows, FriendRow(friend));
        }
        else
        {
            LastPanel = null;
        }
        m_Screen.SetChildren(rows);
        return matches.Main.Count;

        void Show(Candidate match)
        {
            var dialog = FamilyDialogs
                .MatchmakerAsks(match.Title, match.Description)
                .AvatarAfterTitle(match.Person.Avatar);
            // The same row leads to different proposals; isActive matters only to the child's.
            if (isForSelf)
                dialog.Option(T("差媒提亲"), () => Concubinage.Propose(match));
            else
                dialog.Option(T("差媒议亲"), () => ChildMatch.Propose(person, match, isActive));
            dialog.Option(T("我再看看"));
        }
    }

    protected override Widget Build() => m_Screen = new ListScreen(T("填 房"), Return);

    private static EntryRow FriendRow(Person friend) =>
        new PersonRow(
            friend,
            T("{0}岁", GameUtility.GetAgeToChinese(friend.Age)),
            () => ShowFriend(friend)
        ).WithTrailing(new Picture("Icon/LoverHeart", 72));

    private static void ShowFriend(Person friend) =>
        FamilyDialogs
            .MatchmakerAsks(friend.Name, T("你与她已私定终身，情投意合"))
            .Option(T("差媒提亲"), () => Concubinage.Propose(friend))
            .Option(T("我再看看"));
}
