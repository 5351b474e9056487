namespace BrelmotGame.Items.Chest;

/// <summary>What a couple says when money passes between the household's chest and the husband's purse.</summary>
public sealed class SpouseMoneyTexts
{
    public List<string> WifeSlipsSome { get; set; } = [];
    public List<string> HusbandFillsChest { get; set; } = [];
    public List<string> WifeAsksForMore { get; set; } = [];
    public List<string> HusbandAsksForSome { get; set; } = [];

    public IEnumerable<List<string>> All => [WifeSlipsSome, HusbandFillsChest, WifeAsksForMore, HusbandAsksForSome];

    /// <summary>
    /// A line of the list that the chest has not yet heard, drawn at random. Once all are said the list starts again,
    /// with any line but the last, so no line comes twice while another waits and none twice running.
    /// </summary>
    public static string Said(List<string> lines, CashBox chest)
    {
        var unsaid = lines.Where(line => !chest.Said.Contains(line)).ToList();
        if (unsaid.Count == 0)
        {
            var last = chest.Said.LastOrDefault(lines.Contains);
            chest.Said.RemoveAll(lines.Contains);
            unsaid = lines.Count > 1 ? [.. lines.Where(line => line != last)] : lines;
        }

        var said = unsaid.GetRandom();
        chest.Said.Add(said);
        return said;
    }
}
