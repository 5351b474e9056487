namespace BrelmotGame.Items.Chest;

/// <summary>What a couple says when money passes between the chest and the husband's purse, a list a scene.</summary>
public sealed class SpouseMoneyTexts
{
    public List<string> WifeSlipsSome { get; set; } = [];
    public List<string> HusbandFillsChest { get; set; } = [];
    public List<string> WifeAsksForMore { get; set; } = [];
    public List<string> HusbandAsksForSome { get; set; } = [];

    public IEnumerable<List<string>> All => [WifeSlipsSome, HusbandFillsChest, WifeAsksForMore, HusbandAsksForSome];

    /// <summary>The lines are said in turn, by the chest's count of its times, so no two times running read alike.</summary>
    public static string Said(List<string> lines, CashBox chest) => lines[chest.Cycle % lines.Count];
}
