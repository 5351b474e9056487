/*
 * Runs the small yearly encounters with relatives and friends. Each method tests a year key first;
 * the simple visits then end in Enjoy, which tells and records the text and raises the
 * relationship by an amount from Warming. ToBanquet leaves the meal to its callback, and
 * ShowMyMind rolls for a later marriage contract instead of raising the relationship.
 */
using BrelmotGame.Events;
using BrelmotGame.Marriage.Betrothal;
using BrelmotGame.Relations.Family;
using BrelmotGame.Venues;
using BrelmotGame.Venues.Hub;
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Friendship;

/// <summary>The everyday ways of spending time with someone. Each counts once a year.</summary>
public static class Visits
{
    private const float VisitRate = 0.03f;
    private const float PlayRate = 0.01f;

    private static DescriptionDatabase Descriptions => DataBase.GetDatabase<DescriptionDatabase>();

    /// <summary>A share of the distance that is left to a perfect relationship.</summary>
    public static int Warming(Person person, float rate = VisitRate) => (int)((100 - person.Relationship.Value) * rate);

    /// <summary>
    /// A repeat within the year still tells and records a pleasant time, but brings no warmth and
    /// no chance of pocket money.
    /// </summary>
    public static void CloseTo(Person person)
    {
        var pleasantTime = T("你和{0}相处的很愉快", person.KinAndName);
        if (!ThisYear.IsFirstDoSomething(YearKeys.CloseTo(person.Id)))
        {
            TellAndRecord(T("亲近"), pleasantTime);
            return;
        }

        // There may be no scene for the two conditions; the null then passes through to the
        // fallback text below.
        var scene = Descriptions
            .GetRandomCloseDescription(Player.MyCondition, person.MyCondition)
            ?.Replace("{0}", person.HeOrShe);
        Enjoy(person, T("亲近"), (scene ?? pleasantTime) + T("，{0}跟我变得亲近了", person.KinAndName));
        PocketMoney.MaybeFromSibling(person);
    }

    public static void Greet(Person parent)
    {
        // Keyed by appellation, not by id, so people with the same appellation share one greeting
        // a year.
        if (ThisYear.IsFirstDoSomething(YearKeys.Greeting(parent.Appellation)))
            Enjoy(
                parent,
                T("请安"),
                Descriptions.GreetingGiftDescription(Player.MyCondition, parent.MyCondition)
                    ?? T("我向{0}请安了", parent.Kin)
            );
        else
            Tell(T("请安"), T("你的{0}已经乏了", parent.Kin));
    }

    public static void Play(Person friend)
    {
        // Play warms at a third of the usual rate: at a relationship of 0 it adds 1 + 1 = 2, where
        // a visit adds 3 + 1 = 4.
        if (ThisYear.IsFirstDoSomething(YearKeys.PlayWith(friend.Id)))
            Enjoy(
                friend,
                T("玩耍"),
                Descriptions.PlayGiftDescription(Player.MyCondition, friend.MyCondition)
                    ?? T("我与{0}一同玩耍", friend.Kin),
                PlayRate
            );
        else
            Tell(T("玩耍"), T("{0}已经累了，不想再与你玩耍了。", friend.Kin));
    }

    public static void Chat(Person friend)
    {
        if (!ThisYear.IsFirstDoSomething(YearKeys.Chat(friend.Id)))
        {
            Tell(T("聊天"), T("你的{0}已经与你聊过天了", friend.KinAndName));
            return;
        }

        // Set only by the first chat of the year, since a repeat has returned above.
        friend.IsUpFriend = true;
        Enjoy(
            friend,
            T("聊天"),
            Descriptions.ChatDescription(Player.MyCondition, friend.MyCondition)
                ?? T("我和{0}聊了会儿天", friend.KinAndName)
        );
    }

    /// <summary>Runs <paramref name="orderFood"/>, unless the friend has been the player's guest this year.</summary>
    public static void ToBanquet(Person friend, Action orderFood)
    {
        if (ThisYear.IsFirstDoSomething(YearKeys.Banquet(friend.Id)))
            orderFood();
        else
            Entrances.Tell(ActivitiesType.Inn, T("吃过了"), T("你今年已经请过了"));
    }

    /// <summary>A grown woman lets a close friend see that she would marry him.</summary>
    public static void ShowMyMind(Person friend)
    {
        // Comes before the year key, so when either is not an adult nothing is said and the key is
        // not touched.
        if (!friend.IsAdult || !Player.IsAdult)
            return;
        if (!ThisYear.IsFirstDoSomething(YearKeys.ShowMyMind(friend.Id)))
        {
            Notice.Tell(DialogStyle.Friend, T("表明心意"), T("你今年已经暗示过了{0}", friend.ShownName));
            return;
        }

        Notice.Tell(DialogStyle.Friend, T("表明心意"), T("你暗示了{0}", friend.ShownName));
        if (!Probability(MarriageContract.ChanceFrom(friend)))
        {
            Notice.Tell(
                DialogStyle.Friend,
                T("落花有意"),
                T("他明白了暗示，却言对你只是好友而已，他心中已有心仪者，婉拒了你的心意")
            );
            return;
        }

        Notice.Tell(
            DialogStyle.Friend,
            T("心有灵犀"),
            T("他明白了你的暗示，欢喜雀跃，原来他亦心仪你久已。他许诺不日便会送上聘书，待礼数完备娶你过门")
        );
        // The contract gets the player's age plus 1 or 2: a player of 20 gives 21 or 22.
        Life.Instance.EventInfo.Add(new MarriageContract(Player.Age + GetRandomInclusive(1, 2), friend));
    }

    /// <summary>
    /// Warming drops the fraction, so the extra 1 keeps a visit from being worth nothing near 100.
    /// At 40 the usual rate gives 1.8, cut to 1, and the visit adds 2.
    /// </summary>
    private static void Enjoy(Person person, string title, string text, float rate = VisitRate)
    {
        TellAndRecord(title, text);
        person.Relationship.Modify(Warming(person, rate) + 1);
    }
}
