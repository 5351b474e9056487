/*
 * Trades investment goods with a stranger: selling takes one unit from the chest for Price, while
 * buying pays Due and stores all units on offer.
 */
using BrelmotGame.Items.Chest;

namespace BrelmotGame.Items.Circle;

internal class GoodsDeal(CashBox chest, Person stranger, long price, InvestmentGoodsData goods)
    : CircleDeal(chest, stranger, price)
{
    protected override IConsignable Thing => goods;
    protected override string Description => goods.Desc;

    protected override void Sell()
    {
        // The deal's goods are only a sample of what is wanted, so the unit has to come from the
        // player's own matching entry.
        if (Chest.InvestmentGoodsData.Find(goods.IsSame) is not { } entry)
        {
            Refuse(T("你好像没有这个物品呢"));
            return;
        }

        Chest.TakeUnits(entry, 1);
        Chest.Money += Price;
        Chest.GetList.Append(T("出售{0}", goods.Name), Price);
        Announce(T("向{2}出售{0}，得到{1}", goods.Name, GameUtility.GetMoneyDesc(Price), Who));
    }

    protected override void Buy()
    {
        // When the chest refuses the sum, nothing is booked or stored.
        if (!Chest.ChangedMoney(Due))
            return;
        var text = T("向{2}购买{3}个{0}，花费{1}", goods.Name, GameUtility.GetMoneyDesc(Due), Who, goods.Number);
        Acquire(Due, T("向{0}购买{1}", Who, goods.Name), text);
    }
}
