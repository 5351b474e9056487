namespace BrelmotGame.Items.Chest;

/// <summary>The halving of a money chest at a divorce.</summary>
public static class ChestSplit
{
    /// <summary>Takes the smaller half out of the chest, and out of the game.</summary>
    /// <returns>What was taken, in words.</returns>
    /// <summary>Halves the chest at the player's divorce, and tells what <paramref name="taker"/> took away.</summary>
    public static string PlayersDivorce(CashBox chest, string partner, string taker) =>
        TakeHalf(chest) is { } share
            ? T(
                "你已与{0}和离，你保留了自身全部资产。而钱柜中资产则你二人平分，{1}带走了钱柜中的{2}，从此之后你们再无瓜葛",
                partner,
                taker,
                share
            )
            : T("你已与{0}和离，你保留了自身全部资产。钱柜中空无一物，无可平分，从此之后你们再无瓜葛", partner);

    /// <returns>What was taken, or null when the chest held nothing to share.</returns>
    public static string? TakeHalf(CashBox chest)
    {
        string[] things =
        [
            Names(TakeHalf(chest.AssetData).Select(asset => asset.Name)),
            Names(TakeHalf(chest.InvestmentGoodsData).Select(goods => goods.Name)),
        ];
        var cash = chest.Money / 2;
        chest.Money -= cash;

        var named = string.Join(T("以及"), things.Where(names => names != ""));
        if (cash == 0)
            return named == "" ? null : named;
        var sum = GameUtility.GetMoneyDesc(cash);
        return named == "" ? sum : T("{0}和{1}", named, sum);
    }

    private static string Names(IEnumerable<string> names) => Markup.Escape(string.Join(T("、"), names));

    private static List<TThing> TakeHalf<TThing>(List<TThing> things)
    {
        var shuffled = things.ToList();
        Utility.Random.RealRandomList(shuffled);
        var taken = shuffled.GetRange(0, shuffled.Count / 2);
        taken.ForEach(thing => things.Remove(thing));
        return taken;
    }
}
