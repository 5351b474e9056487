using BrelmotGame.Property;
using BrelmotGame.Property.Houses;

namespace BrelmotGame.Items.Chest;

/// <summary>The dowry of a daughter or the bride price of a son, paid from a chest. Either way the bride receives it.</summary>
public sealed class WeddingGift(CashBox chest, Person descendant)
{
    private const long LeastCustomary = 10_000;
    private const long MostCustomary = 500_000;

    public bool IsDowry => descendant.Gender == Gender.Female;
    public string Title => IsDowry ? T("嫁妆") : T("彩礼");
    public Person Bride => IsDowry ? descendant : descendant.Lover ?? descendant;

    /// <summary>Hands over the cash and the deeds, as far as the chest still holds them.</summary>
    public void Give(long cash, IEnumerable<AssetData> things)
    {
        foreach (var thing in things.Where(chest.Release))
        {
            (thing as RealEstateData)?.SetLivePerson(null);
            Bride.AddAsset(thing);
        }
        chest.Withdraw(Bride, cash);
    }

    /// <summary>Pays what the family's means and affection call for, going into debt if need be.</summary>
    public void GiveCustomary()
    {
        var purse = Life.Instance.Self.Money;
        var amount = DrawCustomary(Math.Max(chest.Money, purse.Value));
        var (name, money) = (descendant.GetAppellationAndName(), GameUtility.GetMoneyDesc(amount));
        string text;
        if (chest.ChangedMoney(amount))
        {
            chest.CostList.Append(IsDowry ? T("{0}的嫁妆", name) : T("{0}的彩礼", name), amount);
            text = IsDowry ? T("你给你的{0}{1}，做为嫁妆", name, money) : T("你给你的{0}{1}，做为彩礼", name, money);
        }
        else
        {
            purse.Modify(-amount);
            text = IsDowry
                ? T("尽管银钱不足，但你还是拼拼凑凑给了你{0}{1}当做嫁妆", name, money)
                : T("尽管银钱不足，但你还是拼拼凑凑给了你{0}{1}当做彩礼", name, money);
        }
        ChestDialogs.Tell(Title, text);
        HistoryRecord.AddDescribe(text);
        Bride.Purse.Receive(amount);
    }

    private long DrawCustomary(long means)
    {
        var thrift = 0.1f * (Weights.Position(1, 2, 4, 8, 16, 32, 16, 8, 4, 2) + 1);
        var share = descendant.Relationship.Value / 100 * 0.1f + (IsDowry ? 0.4f : 0.6f) - thrift;
        return Math.Clamp(
            (long)(share * Math.Clamp(means, LeastCustomary, MostCustomary)),
            LeastCustomary,
            MostCustomary
        );
    }
}
