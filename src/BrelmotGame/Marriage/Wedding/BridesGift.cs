/*
 * Works out a bride's dowry from her matchmaker score and birth order, pays it and tells the
 * player of it. For builds the gift, HandOver moves money and house to the player, and Announce
 * only shows and records them. Paying and telling are separate so that the wedding can hand the
 * gift over at once and announce it the next morning, even from a copy rebuilt out of saved
 * values.
 */
using BrelmotGame.Careers.Governing;
using BrelmotGame.Events;
using BrelmotGame.Marriage.Matchmaking;
using BrelmotGame.Property.Houses;

namespace BrelmotGame.Marriage.Wedding;

/// <summary>What a bride's family gives the groom: copper coins and, if they stand high, a house.</summary>
public sealed record BridesGift(long Money, RealEstateData? House)
{
    /// <summary>
    /// Rows must stay in falling order of Score, because For takes the first one the score reaches.
    /// A score of 11.5 misses 12 and lands on 11: 250,000 or 200,000 coins, and the house (0, 5).
    /// </summary>
    private static readonly (int Score, long FirstBorn, long Other, (int Developer, int Template)? House)[] s_Grades =
    [
        (13, 350_000, 350_000, (0, 0)),
        (12, 300_000, 300_000, (0, 5)),
        (11, 250_000, 200_000, (0, 5)),
        (10, 200_000, 150_000, (2, 2)),
        (9, 150_000, 100_000, (2, 2)),
        (8, 150_000, 100_000, (2, 0)),
        (7, 80_000, 50_000, (2, 0)),
        (6, 80_000, 50_000, null),
        (5, 40_000, 30_000, null),
        (4, 30_000, 20_000, null),
    ];

    private static Person Player => Life.Instance.Self;

    public static BridesGift For(float matchmakerScore, MatchmakerOrder order)
    {
        var grade = s_Grades.FirstOrDefault(grade => matchmakerScore >= grade.Score);
        // Orders up to OnlyChild take the FirstBorn sum. A score below 4 matches no row and leaves
        // the default tuple, hence no money and no house. The pattern also fails on a null House,
        // so Build is not called for the lower grades.
        return new(
            order <= MatchmakerOrder.OnlyChild ? grade.FirstBorn : grade.Other,
            grade.House is var (developer, template) ? Build(developer, template) : null
        );
    }

    public void HandOver()
    {
        Player.Purse.Receive(Money);
        if (House is not null)
            Player.AddAsset(House);
    }

    public void Announce(Person bride)
    {
        if (Money > 0)
        {
            Notice
                .Tell(
                    DialogStyle.Love,
                    T("彩礼"),
                    T("{0}家已经将彩礼送至，家中长辈从中划出部分予我成家所用", bride.Surname)
                )
                .Money(Money, T("<size=36>彩礼钱</size> "));
            Record(GameUtility.GetMoneyDesc(Money));
        }
        if (House is not null)
        {
            Notice.Tell(DialogStyle.Love, T("彩礼"), House.Name).PictureAfterTitle(House.GetIcon());
            Record(House.Name);
        }

        void Record(string share) =>
            Notice.Record(T("{0}家已经将彩礼送至，家中长辈从中划出{1}予我成家所用", bride.Surname, share));
    }

    /// <summary>
    /// Gives null when the database has no such template, and the gift then goes without a house.
    /// </summary>
    private static RealEstateData? Build(int developer, int template) =>
        DataBase.GetDatabase<RealEstateDatabase>().FindRealEstate(developer, template)?.Create(developer);
}
