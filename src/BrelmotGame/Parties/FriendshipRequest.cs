namespace BrelmotGame.Parties;

/// <summary>A guest who has taken to the player asks to be friends.</summary>
public static class FriendshipRequest
{
    private const int MoodGain = 10;

    public static void Show(PersonInfo guest)
    {
        var request = PartyDialogs.Ask(guest.GetName(), T("{0}想要与你结交", guest.GetName()));
        request
            .AddAvatarAfterTitle(guest.Person.Avatar)
            .AddOption(T("同意"), () => Accept(guest).AddAfter(request))
            .AddOption(T("拒绝"), () => Answer(T("你拒绝了对方的结交请求")).AddAfter(request));
    }

    private static DialogObj Accept(PersonInfo guest)
    {
        guest.Befriend();
        Life.Instance.Self.Mood.Modify(MoodGain);
        var isMan = guest.Person.Gender == Gender.Male;
        return Answer(isMan ? T("在下{0}，还望多多指教", guest.GetName()) : T("小女子这厢有礼了"))
            .AddAvatarAfterTitle(guest.Person.Avatar);
    }

    private static DialogObj Answer(string text) =>
        DialogStylePrefab
            .Dialog(DialogType.AnywhereDestroy, DialogStyle.Friend, AnimType.Scale)
            .SetTitle(T("结识"))
            .AddText(text);
}
