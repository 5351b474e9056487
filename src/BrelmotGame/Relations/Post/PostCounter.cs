using BrelmotGame.Events;
using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Post;

/// <summary>The ways in to writing and collecting letters.</summary>
public static class PostCounter
{
    /// <summary>The letters that have reached the post station.</summary>
    public static List<Letter> Arrived => Life.Instance.Letters.FindAll(letter => letter.IsShow || letter.IsDue);

    public static bool HasUnread => Arrived.Exists(letter => !letter.IsRead);

    /// <summary>One letter a year, and a second for watching a video.</summary>
    public static void Write(PanelControl from, Person? recipient = null)
    {
        if (ThisYear.CheckFirstDoSomething(YearKeys.SendLetter))
            OpenSheet();
        else if (!ThisYear.CheckFirstDoSomething(YearKeys.SendLetterForAds))
            Notice.Tell(DialogStyle.Activity, T("驿站"), T("你今年已经在驿站寄出了足够多的信件，还是先等等再寄吧。"));
        else
            Notice
                .Ask(DialogStyle.Activity, T("驿站"), T("你已寄出一封信，是否要去驿站再写一封呢？"))
                .AdOption(T("再写一封"), () => Game.Ads.ShowRewardVideo(WriteAgain))
                .Option(T("我再想想"));

        void WriteAgain(bool isEarned)
        {
            if (!isEarned || !ThisYear.IsFirstDoSomething(YearKeys.SendLetterForAds))
                return;
            ThisYear.Reopen(YearKeys.SendLetter);
            OpenSheet();
        }

        void OpenSheet() => PanelControl.SwitchPanel<SendLetterPanel>(from, panel => panel.ChoosePerson(recipient));
    }

    public static void Collect(PanelControl from)
    {
        if (Arrived.Count > 0)
            PanelControl.SwitchPanel<ReceiveLetterPanel>(from);
        else
            Explain(T("驿站中没有你未收取的信件哦，还是过些日子再来吧。"));
    }

    /// <summary>A letter that still holds money is kept, read or not.</summary>
    public static void DestroyRead() => Life.Instance.Letters.RemoveAll(letter => letter is { IsRead: true, Money: 0 });

    internal static void Explain(string text) => Entrances.Tell(ActivitiesType.PostStation, T("信件"), text);
}
