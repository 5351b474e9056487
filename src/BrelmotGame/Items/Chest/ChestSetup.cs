/*
 * Sets up a household's chest, either straight away for a wife or by asking a player husband for a
 * sum. SetUp first applies the purse and chance conditions, then picks the path by the person's
 * gender. SetUpForWife moves a tenth of the husband's purse and, for a player wife, a settlement
 * by his standing; AskHusband leaves the work to Confirm, which runs when he agrees. Both reuse a
 * chest that is already there and put it under the wife's id before handing it over.
 */
using BrelmotGame.Property;

namespace BrelmotGame.Items.Chest;

/// <summary>A husband sets up the household's chest and gives his wife the key.</summary>
public static class ChestSetup
{
    /// <summary>A male player with less in his purse has nothing to set up a chest with.</summary>
    public const long LeastPurse = 10;

    /// <summary>What a husband of some standing adds for a player wife, best first.</summary>
    internal static readonly (int Score, int Developer, int House, long Cash)[] Settlements =
    [
        (13, 0, 0, 15_000),
        (11, 0, 5, 10_000),
        (9, 2, 2, 5_000),
        (7, 2, 0, 3_000),
        (5, 2, 0, 0),
    ];

    /// <summary>
    /// The chance pro counts only when isActive is false; an active call skips the roll. A man who
    /// is not the player, or a player husband without a wife, matches neither path, and nothing
    /// happens.
    /// </summary>
    public static void SetUp(Person person, bool isActive, int pro, Action? onSetUp)
    {
        var player = Life.Instance.Self;
        if (player.Gender == Gender.Male && !player.Purse.Holds(LeastPurse))
            return;
        if (!isActive && !Utility.Random.Probability(pro))
            return;

        if (person.Gender == Gender.Female)
            SetUpForWife(person);
        else if (person.IsSelf() && person.Lover is { } wife)
            AskHusband(person, wife, onSetUp);
    }

    /// <summary>
    /// Whole copper, rounded down: 12,345 gives 1,234 and 9 gives 0. A purse in debt also gives 0.
    /// </summary>
    private static long TenthOfPurse(Person husband) => Math.Max(husband.Money.Value / 10, 0);

    private static void SetUpForWife(Person wife)
    {
        var chest = wife.CashBox ?? new CashBox();
        chest.Person = wife.Id;
        // Without a husband there is no one to pay in or to share the key, so the chest is
        // registered for her alone, with no cash added.
        if (wife.Lover is not { } husband)
        {
            wife.AddCashBox(chest);
            return;
        }

        chest.Deposit(husband, TenthOfPurse(husband));
        if (wife.IsSelf())
        {
            // The settlement must be in before the text is made, since that reads the chest's
            // cash. A husband with 20,000 and a standing of 9 brings 2,000 and then 5,000, so a
            // new chest is announced with 7,000.
            AddSettlement(chest, husband);
            var text = T(
                "你的丈夫给予你{0}用于设立钱柜，并将钱柜钥匙交于你，从今往后家庭资产将由你打理（钱柜系统开放）",
                GameUtility.GetMoneyDesc(chest.Money)
            );
            ChestDialogs.TellAndRecord(text);
        }
        wife.GetCashBox(chest);
    }

    private static void AddSettlement(CashBox chest, Person husband)
    {
        var standing = GameUtility.GetAiScore(husband);
        // The rows run from the highest score down, so the first one reached is the best: a
        // standing of 10 takes the row for 9. Below 5 there is none, and the loop body does not
        // run.
        foreach (var (_, developer, template, cash) in Settlements.Where(row => standing >= row.Score).Take(1))
        {
            var deed = new AssetPara
            {
                Type = AssetsType.House,
                DevelopersId = developer,
                AssetId = template,
            };
            if (GameUtility.GetAsset(deed) is { } house)
                chest.Keep(house);
            // Unlike Deposit, this does not limit the sum to what his purse holds; the chest
            // receives the row's cash in full.
            husband.Purse.Charge(cash);
            chest.Money += cash;
        }
    }

    private static void AskHusband(Person husband, Person wife, Action? onSetUp)
    {
        // The method returns with the question still open. A chest is made or handed over only in
        // Confirm, so refusing leaves everything as it was.
        Notice
            .Put(Question.Ask(DialogStyle.Family, T("钱柜")))
            .Text(T("你要给妻子多少钱设立钱柜？"))
            .AddAmount(T("给予"), 0, husband.Money.Value, TenthOfPurse(husband), out var amount)
            .Option(T("确定"), Confirm)
            .Option(T("拒绝建立"));

        void Confirm()
        {
            var chest = husband.CashBox ?? new CashBox();
            chest.Person = wife.Id;
            husband.GetCashBox(chest);

            // When the wife had a chest already, hers has taken the place of the new one.
            var given = husband.CashBox!.Deposit(husband, amount.Value);
            // The callback comes after the deposit, so whatever it shows already includes the
            // money.
            onSetUp?.Invoke();
            HistoryRecord.AddDescribe(T("你给了你的妻子{0}用以设立钱柜", GameUtility.GetMoneyDesc(given)));
        }
    }
}
