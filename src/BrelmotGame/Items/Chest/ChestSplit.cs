namespace BrelmotGame.Items.Chest;

/// <summary>The halving of a money chest at a divorce.</summary>
public static class ChestSplit
{
    /// <summary>Takes the smaller half out of the chest, and out of the game.</summary>
    /// <returns>What was taken, in words.</returns>
    public static string TakeHalf(CashBox chest)
    {
        string[] things =
        [
            Names(TakeHalf(chest.AssetData).Select(asset => asset.Name)),
            Names(TakeHalf(chest.InvestmentGoodsData).Select(goods => goods.Name)),
        ];
        var cash = chest.Money / 2;
        chest.Money -= cash;

        var named = string.Join(T("以及"), things.Where(names => names != ""));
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
