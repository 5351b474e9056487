/*
 * Handles a letter of the player's from choosing a recipient to the reply. CanReceive, SuggestBody
 * and QuotePostage serve the writing; Send then pays and settles everything at once. It rolls for
 * arrival and lets either Answer or Apologise fill in the reply. Coins, goodwill and an agreed
 * move therefore change on sending, though the player learns of them when the reply is collected.
 */
using static BrelmotFramework.Runtime.Utility.Random;
using static BrelmotGame.Relations.Telling;

namespace BrelmotGame.Relations.Post;

/// <summary>A letter from the player: what it costs, whether it arrives, and what comes back.</summary>
/// <param name="enclosed">Coins sent along. They stay with the player if the letter is lost.</param>
public sealed class Correspondence(Person recipient, LetterType topic, long enclosed)
{
    private const int YoungestRecipient = 14;
    private const long HighestPostage = 300_000;
    private const long LeastRemittance = 150_000;
    private const int FondRelationship = 70;
    private const int LastMonth = 12;

    private static RunningBusinessDatabase Bodies => DataBase.GetDatabase<RunningBusinessDatabase>();

    private double Kilometres =>
        PostRoad.KilometresFromPlayer(recipient.NowStayAreaData.RegionIndex, recipient.NowStayAreaData.ProvinceIndex);

    /// <summary>
    /// Relatives and friends qualify if they are alive, at least 14 and in another city than the
    /// player.
    /// </summary>
    public static bool CanReceive(Person person) =>
        (person.HasRelatives() || person.Appellation == Appellation.Friend)
        && person is { IsDeath: false, Age: >= YoungestRecipient }
        && !GameUtility.IsInSameCity(person);

    public static string SuggestBody(Person recipient, LetterType topic) =>
        Pick(Bodies.SendLetter, text => text.LetterType == topic && text.Fits(recipient));

    /// <summary>
    /// Every 25 kilometres add one to the figure compared, which starts at -6. At 1000 km it is 40
    /// - 6 = 34, giving 90; at 3000 km it is 114, giving 60. Beyond roughly 3150 km the chance is
    /// 0.
    /// </summary>
    public static int ArrivalPercent(double kilometres) =>
        ((int)(kilometres / 3000 * 120) - 6) switch
        {
            < 10 => 95,
            < 40 => 90,
            < 70 => 80,
            < 100 => 70,
            < 120 => 60,
            _ => 0,
        };

    /// <summary>
    /// Drawn at random, so two calls differ: quote once and hand that same sum to Send.
    /// </summary>
    public long QuotePostage()
    {
        var carriage = GetRandomInclusive(3000, 4000) + (int)(Kilometres / 500);
        // Between 3 and 10 per cent of the coins enclosed: 100,000 coins add 3,000 to 10,000, and
        // none add nothing.
        var insurance = (long)(GetRandomInclusive(3, 10) / 100m * enclosed);
        return Math.Min(carriage + insurance, HighestPostage);
    }

    /// <summary>Pays, and posts the reply at once; it can be collected some months on.</summary>
    public Letter Send(long postage)
    {
        // Uses up the year's letter, which PostCounter.Write checks. Like the postage, it is spent
        // even if the letter is lost.
        ThisYear.DoSomething(YearKeys.SendLetter);
        Player.Purse.Charge(postage);

        var delay = GetRandomInclusive(3, 5) + PostRoad.ElapsedMonths;
        var reply = GameUtility.NewLetter(recipient, topic, "");
        reply.IsReply = true;
        // Whole-number division: with a vitality of 60 and a delay of 5 it gives 12 - 55 / 10 = 7.
        // Answer then sets Month to 5 + 7 = 12.
        reply.WriteMonth = Math.Clamp(LastMonth - (ThisYear.Vitality.Value - delay) / 10, 1, LastMonth);
        if (Probability(ArrivalPercent(Kilometres)))
            Answer(reply, delay);
        else
            Apologise(reply);
        return reply;
    }

    /// <summary>
    /// Picks at random among the fitting texts; if none fits, the letter carries a notice saying so
    /// instead of failing.
    /// </summary>
    private static string Pick(List<LetterTopicDes> texts, Predicate<LetterTopicDes> fits) =>
        texts.FindAll(fits) is { Count: > 0 } fitting ? fitting.GetRandom().Describe : T("没有找到信件描述");

    /// <summary>
    /// Replaces topic, text and signature with a postman's apology, collectable in the last month.
    /// The recipient is left untouched.
    /// </summary>
    private static void Apologise(Letter reply)
    {
        reply.LetterType = LetterType.PostStationApology;
        reply.Msg = Pick(Bodies.LetterReplies, text => text.LetterType == LetterType.PostStationApology);
        reply.Sender = T("邮差 {0}", DataBase.GetDatabase<NameDatabase>().GetRandomMaleName());
        reply.Month = LastMonth;
    }

    private void Answer(Letter reply, int delay)
    {
        // Paid before the topic is handled, so the enclosed coins already count when the
        // recipient's purse is tested.
        Player.Purse.Pay(recipient, enclosed);
        // Carries out the topic's effect and yields the answer, which then selects a text of
        // agreement or refusal.
        var agrees = topic switch
        {
            LetterType.TakeMoney => Remit(reply),
            LetterType.Move => AgreeToMove(delay),
            _ => TakeGreeting(),
        };
        reply.Msg = Pick(
            Bodies.LetterReplies,
            text => text.LetterType == topic && text.IsAgree == agrees && text.Fits(recipient)
        );
        reply.Month = Math.Clamp(delay + reply.WriteMonth, 1, LastMonth);
    }

    /// <summary>
    /// The relationship must be above 70, so exactly 70 is not enough.
    /// </summary>
    private bool IsFondAndHasOver(long coins) =>
        recipient.Relationship.Value > FondRelationship && recipient.Purse.Holds(coins, leaving: 1);

    private bool Remit(Letter reply)
    {
        // TryAdd fails when the key is already there, so this both tests and marks the request. A
        // refused request counts as well.
        var hasAskedLately = !ThisYear.SomeYearsReset.TryAdd(YearKeys.WantMoney, 1);
        // A fond recipient with means gives 80, or 60 when asked before; anyone else gives 0 or
        // less.
        if (!Probability((IsFondAndHasOver(30_000) ? 80 : 0) - (hasAskedLately ? 20 : 0)))
            return false;

        // A recipient with 2,000,000 draws 60,000 to 300,000, and a draw below 150,000 is raised
        // to that.
        reply.Money = Math.Max((long)(GetRandomInclusive(3, 15) / 100m * recipient.Money.Value), LeastRemittance);
        recipient.Purse.Charge(reply.Money);
        if (Probability(50))
            recipient.Relationship.Modify(-GetRandomInclusive(5, 10));
        return true;
    }

    private bool AgreeToMove(int delay)
    {
        // Even a cool or poor recipient has a chance of 5, unlike with a request for money.
        var agrees = Probability(IsFondAndHasOver(500_000) ? 50 : 5);
        if (agrees && recipient.CanMove())
            Life.Instance.RunningBusinessEventInfo.Add(
                new MoveToOtherCity(2 * delay, recipient.Id, Player.NowStayAreaData)
            );
        return agrees;
    }

    /// <summary>
    /// Takes every topic but money and moving. It always agrees, so replies on those topics need
    /// IsAgree set to be found.
    /// </summary>
    private bool TakeGreeting()
    {
        recipient.Relationship.Modify(GetRandomInclusive(5, 10));
        return true;
    }
}
