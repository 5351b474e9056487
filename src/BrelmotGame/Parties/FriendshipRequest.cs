/*
 * Asks the player whether to befriend a guest, and follows either choice with a short answer
 * placed after the request. Only Accept changes the game, by making the friendship and raising the
 * player's mood.
 */
namespace BrelmotGame.Parties;

/// <summary>A guest who has taken to the player asks to be friends.</summary>
public static class FriendshipRequest
{
    private const int MoodGain = 10;

    public static void Show(PersonInfo guest)
    {
        var request = Question
            .Ask(DialogStyle.General, guest.GetName())
            .Text(T("{0}想要与你结交", guest.GetName()))
            .AvatarAfterTitle(guest.Person.Avatar);
        // The options are added in a second statement because their callbacks use request, which
        // must be declared first.
        request
            .Option(T("同意"), () => Notice.Put(Accept(guest), after: request))
            .Option(T("拒绝"), () => Notice.Put(Answer(T("你拒绝了对方的结交请求")), after: request));
        Notice.Put(request);
    }

    /// <summary>
    /// Runs when the player agrees, not when Show builds the question, so nothing changes before
    /// then.
    /// </summary>
    private static Question Accept(PersonInfo guest)
    {
        guest.Befriend();
        Life.Instance.Self.Mood.Modify(MoodGain);
        var isMan = guest.Person.Gender == Gender.Male;
        return Answer(isMan ? T("在下{0}，还望多多指教", guest.GetName()) : T("小女子这厢有礼了"))
            .AvatarAfterTitle(guest.Person.Avatar);
    }

    private static Question Answer(string text) =>
        Question.Tell(DialogStyle.Friend, T("结识"), AnimType.Scale).Text(text);
}
