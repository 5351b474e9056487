using static BrelmotGame.Venues.Inn.Innkeeper;

namespace BrelmotGame.Venues.Inn;

/// <summary>Who sits in the lobby, and what comes of talking to them.</summary>
public static class Lobby
{
    public const int MostGuests = 7;
    public const int ChatKinds = 5;
    private const int FewestGuests = 5;

    /// <summary>
    /// Chats with a guest and tells how it went. The year's first chat teaches something; a guest talked to just before
    /// is tired; any other makes small talk.
    /// </summary>
    public static void Chat(InnManData guest)
    {
        var (row, name, named) = (guest.InnMan, guest.Name, guest.InSentence);
        var last = Stage.Current.Shared<LastTalk>();
        if (Year.IsFirstDoSomething(YearKeys.ChatWithPerson))
        {
            var topic = row.Chat.GetRandom();
            Say(
                row.IsAnimal
                    ? T("你与{0}{1}，相谈甚欢，与动物交谈的能力增长了。", named, topic)
                    : T("你与{0}{1}，相谈甚欢，与人交谈的能力增长了。", named, topic)
            );
            Life.Instance.Self.MyInfluence.Apply(row.Result);
        }
        else if (row.Name.Source == last.Guest)
            Say(row.IsAnimal ? T("{0}有些乏了，见到你就跑了", name) : T("{0}有些乏了，换个人聊吧", name));
        else
            Say(ChatWithPerson(Utility.Random.GetRandomInclusive(1, ChatKinds), name, named, row.IsAnimal)!);
        last.Guest = row.Name.Source;

        static void Say(string text) => TellAndRecord(T("闲谈"), text);
    }

    /// <summary>Draws a year's guests, half of them special. A pool that runs dry leaves its seats empty.</summary>
    public static List<InnMan> Seat(IReadOnlyList<InnMan> rows)
    {
        var count = Utility.Random.GetRandomInclusive(FewestGuests, MostGuests);
        var special = rows.Where(row => row is { IsSpecial: true, ShowProbability: > 0 }).ToList();
        var ordinary = rows.Where(row => !row.IsSpecial).ToList();
        List<InnMan> seated = [];
        for (var seat = 0; seat < count; seat++)
        {
            var pool = seat < count / 2 ? special : ordinary;
            if (pool.Count == 0)
                continue;
            var row =
                pool == special
                    ? GameUtility.WeightToProbability(each => each.ShowProbability, pool)!
                    : pool.GetRandom();
            pool.Remove(row);
            seated.Add(row);
        }

        Utility.Random.RealRandomList(seated);
        return seated;
    }

    /// <summary>How an idle chat of one kind, from 1 to <see cref="ChatKinds"/>, went; null for any other kind.</summary>
    /// <param name="named">The guest's name inside a sentence.</param>
    public static string? ChatWithPerson(int type, string name, string named, bool isAnimal) =>
        (type, isAnimal) switch
        {
            (1, _) => T("你与{0}闲聊良久，相谈甚欢", named),
            (2, false) => T("你与{0}闲聊良久，有些乏累，便告辞了", named),
            (2, true) => T("你与{0}闲聊良久，有些乏累，便睡着了", named),
            (3, false) => T("{0}不便与你聊天", name),
            (3, true) => T("{0}瞅了你一眼，没有搭理", name),
            (4, false) => T("你与{0}闲聊良久，不觉天色渐沉，便告辞了", named),
            (4, true) => T("你与{0}闲聊良久，不觉天色渐沉，便离开了", named),
            (5, false) => T("你与{0}闲聊良久，后其友人至，便告辞了", named),
            (5, true) => T("你与{0}闲聊良久，后其腹中饥饿，便离开了", named),
            _ => null,
        };

    // Kept for the run, as the lobby's screen kept it: who was talked to last, in any year.
    private sealed class LastTalk
    {
        public string Guest = "";
    }
}
