/*
 * Moves money between the household chest and the husband when the chest's waiting time is up,
 * provided the player is one of the couple. PlayIfDue counts the round and draws the next wait,
 * then ChooseScene picks a direction from the round number, the husband's knowledge and a roll.
 * PayIn and PayOut either carry out the transfer with a spoken line or, when the decision is the
 * player's, open a ChestRequest. The round must be counted before the scene is chosen, because
 * ChooseScene reads Cycle.
 */
namespace BrelmotGame.Items.Chest;

/// <summary>Every few years money passes between the chest of the player's household and the husband's purse.</summary>
public static class SpouseMoneyEvent
{
    public enum Scene
    {
        None,
        HusbandPaysIn,
        ChestPaysOut,
    }

    /// <summary>Stats and ages count in steps of this many points.</summary>
    private const int Step = 26;
    /// <summary>
    /// A round whose number divides by this pays out whatever the roll, as long as the chest holds
    /// money.
    /// </summary>
    private const int PayOutEvery = 6;

    private static SpouseMoneyTexts Texts => DataBase.GetDatabase<CashBoxDatabase>().SpouseMoney;

    public static void PlayIfDue(CashBox chest, Person owner)
    {
        if (owner.Lover is not { } spouse || !(owner.IsSelf() || spouse.IsSelf()))
            return;
        // An empty chest returns before the counters are reset, so the event stays due and can
        // play once there is money.
        if (chest.NowCycleTime < chest.NeedCycleTime || chest.Money == 0)
            return;

        var (player, partner) = owner.IsSelf() ? (owner, spouse) : (spouse, owner);
        // The husband is worked out from the player's gender, not from who owns the chest.
        var husband = player.Gender == Gender.Female ? partner : player;
        chest.Cycle++;
        chest.NowCycleTime = 0;
        chest.NeedCycleTime = DrawWait(partner.Relationship.Value);

        var scene = ChooseScene(chest, husband.Knowledge.Value, Utility.Random.GetRandomInclusive(0, 100));
        // When the husband himself holds the chest, the round is still counted and a new wait
        // drawn, but no money moves.
        if (husband == owner)
            return;
        if (scene == Scene.HusbandPaysIn)
            PayIn(chest, husband);
        else if (scene == Scene.ChestPaysOut)
            PayOut(chest, husband);
    }

    /// <param name="roll">0 to 100.</param>
    public static Scene ChooseScene(CashBox chest, float husbandKnowledge, int roll)
    {
        // Knowledge lowers the chance of a payout. At 52 the term is (int)(52 / 26 * 10) / 2 = 10,
        // so the threshold is 40: rolls 0 to 39 pay out, 40 to 49 pay in, and 50 to 100 do
        // nothing.
        var threshold = 50 - (int)(husbandKnowledge / Step * 10) / 2;
        if (chest.Money >= 1 && (chest.Cycle % PayOutEvery == 0 || roll < threshold))
            return Scene.ChestPaysOut;
        return roll < 50 ? Scene.HusbandPaysIn : Scene.None;
    }

    /// <summary>Years until the next time. A couple on poor terms talks about money every year.</summary>
    private static int DrawWait(float relationship)
    {
        // Closeness sharpens the weights around position 2. A relationship of 52 gives closeness 2
        // and the weights 60, 80, 100, 80, 60, 40; closeness 0 gives six weights of 100.
        var closeness = (int)(relationship / Step);
        return Weights.Position([.. Enumerable.Range(0, 6).Select(i => 100 - Math.Abs(10 * closeness * (i - 2)))]);
    }

    private static long DrawShareOfSalary(Person husband)
    {
        // Whole-number division makes this move in steps. At age 52 oldAge is 0 and the range is
        // 25 to 50 percent; at age 80 oldAge is 15 and the range is 15 to 25 percent. Without a
        // current job the share is 0, and PayIn then ends without a scene.
        var oldAge = 15 * (husband.Age / (3 * Step));
        var least = 5 * (husband.Age / Step) - oldAge + 15;
        var percent = Utility.Random.GetRandomInclusive(least, least - oldAge + 25);
        return (husband.CareerPath.CurrentJobData?.Salary ?? 0) * percent / 100;
    }

    private static void PayIn(CashBox chest, Person husband)
    {
        var share = DrawShareOfSalary(husband);
        var purse = husband.Money.Value;
        if (share < 1 || purse < 1)
            return;

        if (!husband.IsSelf())
        {
            ChestDialogs.TellAndRecord(SpouseMoneyTexts.Said(Texts.HusbandFillsChest, chest));
            husband.Purse.Charge(share);
            chest.Money += share;
            return;
        }

        // The player as husband is asked instead of charged. The suggested sum is capped by his
        // purse: a share of 800 with 300 in hand suggests 300.
        new ChestRequest(
            chest,
            husband,
            ChestRequest.Way.PayIn,
            SpouseMoneyTexts.Said(Texts.WifeAsksForMore, chest),
            Math.Min(share, purse),
            purse
        ).Ask();
    }

    private static void PayOut(CashBox chest, Person husband)
    {
        // Between 5 and 10 percent of the chest, cut down to whole copper, so a chest of 9 yields
        // 0.
        var share = (long)(Utility.Random.GetRandom(0.05f, 0.1f) * chest.Money);
        // A husband who is the player receives the money unasked. Otherwise the player is the
        // wife's side of the couple and decides on his request.
        if (husband.IsSelf())
        {
            ChestDialogs.TellAndRecord(SpouseMoneyTexts.Said(Texts.WifeSlipsSome, chest));
            chest.Withdraw(husband, share);
            return;
        }

        new ChestRequest(
            chest,
            husband,
            ChestRequest.Way.PayOut,
            SpouseMoneyTexts.Said(Texts.HusbandAsksForSome, chest),
            share,
            chest.Money
        ).Ask();
    }
}
