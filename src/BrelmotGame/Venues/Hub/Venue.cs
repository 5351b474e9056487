namespace BrelmotGame.Venues.Hub;

/// <summary>An entry of the activities hub. Its key is also the name of its icon; its texts are source texts.</summary>
public sealed record Venue(string Key, string Label, int FromAge, string Note)
{
    private static readonly Venue[] s_All =
    [
        new("Medical", Source("医馆"), 1, Source("望闻问切，抓药调养")),
        new("SeekDoctor", Source("求医"), 18, Source("遍访名医，也问偏方")),
        new("Inn", Source("客栈"), 6, Source("打尖住店，听南来北往的闲话")),
        new("OfficialResidence", Source("官府"), 18, Source("击鼓鸣冤，办理文书")),
        new("Matchmaker", Source("媒人"), 18, Source("托人说一门好亲事")) { IsForMen = true },
        new("GamblingHouse", Source("博坊"), 8, Source("骰子一响，十赌九输"))
        {
            Exists = () => BuildConfiguration.Instance.R18,
        },
        new("Whorehouse", Source("瓦舍"), 18, Source("灯火楼台，丝竹不歇")),
        new("Party", Source("会友"), 13, Source("赴一场雅集，结几位新交")),
        new("Temple", Source("寺庙"), 3, Source("上香求签，听晨钟暮鼓")),
        new("MartialArtsMuseum", Source("武馆"), 8, Source("打熬筋骨，开弓习射")),
        new("GroceryMarket", Source("杂市"), 6, Source("百货云集，什么都有得卖")),
        new("Cricket", Source("促织"), 6, Source("捉虫养虫，盆中论英雄")) { Exists = GameUtility.CanShowCricket },
        new("Adopt", Source("善堂"), 20, Source("给无依的孩子一个家")),
        new("RemoteMountains", Source("深山"), 16, Source("云深林密，鸟兽出没")),
        new("PostStation", Source("驿站"), 18, Source("车马往来，书信由此发出")),
        new("CityGate", Source("城门"), 18, Source("出了此门，便是远方")),
        new("CityMoat", Source("结束此生"), 20, Source("就此搁笔，了却这一世")),
    ];

    private bool IsForMen { get; init; }

    private Func<bool> Exists { get; init; } = () => true;

    public static IEnumerable<Venue> InThisBuild() => s_All.Where(venue => venue.Exists());

    /// <summary>Why the entry is greyed out, or null when it is not.</summary>
    public string? RefusalOf(Person player) =>
        IsForMen && player.Gender == Gender.Female ? T("女子须等媒人上门")
        : player.Age < FromAge ? T("年满{0}岁方可前往", FromAge)
        : null;
}
