/*
 * Draws the year's strangers from the weighted news rows and keeps what they say in Messages. Open
 * clears the list and draws one batch on the year's first visit, while ScoutAgain adds a second
 * batch to what is already there. Both go through DrawBatch, which sets the number and usefulness
 * of the messages by the financial skill level and has Draw make each one.
 */
using BrelmotGame.Items.Chest;

namespace BrelmotGame.Items.Circle;

/// <summary>The strangers' messages of the year. The better the player's financial skill, the more, and the more of use.</summary>
public sealed class CircleBoard
{
    public List<CircleMessage> Messages { get; } = [];

    public static bool CanScoutAgain => Life.Instance.YearData.CheckFirstDoSomething(YearKeys.CirclePanelRefresh);

    /// <summary>The first visit of a year finds new messages.</summary>
    public void Open()
    {
        if (!Life.Instance.YearData.IsFirstDoSomething(YearKeys.OpenCirclePanel))
            return;
        Messages.Clear();
        DrawBatch();
    }

    /// <summary>Once a year the broker asks around a second time.</summary>
    public void ScoutAgain()
    {
        if (Life.Instance.YearData.IsFirstDoSomething(YearKeys.CirclePanelRefresh))
            DrawBatch();
    }

    private static CircleMessage Draw(Information row, int usefulChance)
    {
        var gender = row.GenderSpecial switch
        {
            GenderSpecial.Male => Gender.Male,
            GenderSpecial.Female => Gender.Female,
            _ => Utility.Random.GetRandom<Gender>(),
        };
        var stranger = new Person(gender, row.AgeRange.Random(), needInitLife: false, isInSameCity: true)
        {
            CustomIdentity = row.Identity.GetRandom(),
        };
        if (!Utility.Random.Probability(usefulChance))
            return new CircleMessage(stranger, row.UselessNews.GetRandom());

        var offer = row.AnAvailableInformation.GetRandom();
        // RealTimeLevel is rolled here, once, so the chance that the offer still stands stays
        // fixed until the message is answered.
        return new CircleMessage(stranger, offer.Information.GetRandom(), offer, offer.RealTimeLevel.Random());
    }

    private void DrawBatch()
    {
        var level = FinancialSkill.Level;
        // Level 4 gives a least of 3 and a cap of 5, so a roll of 4 to 6 ends as 4 or 5. At level
        // 0 the least is still 1.
        var least = Math.Max(level - level / 4, 1);
        var count = Math.Clamp(Utility.Random.GetRandomInclusive(level, level + 2), least, least + level / 4 + 1);
        var news = DataBase.GetDatabase<CashBoxDatabase>().News;
        for (var i = 0; i < count; i++)
            Messages.Add(Draw(GameUtility.WeightToProbability(row => row.Pro, news)!, usefulChance: level * 10 + 30));
    }
}
