/*
 * Hands a child its starting belongings in one go once it is old enough. Show looks up the default
 * bag, equips it, and then adds talent items and perhaps a travel permit. The bag has to come
 * first, since it provides the slots that the rest go into. The heirloom from the previous life is
 * handled last and does not depend on the bag being found.
 */
using BrelmotGame.Crickets;

namespace BrelmotGame.Items.Bag;

/// <summary>At three a child is given its first bag, with whatever its talents and its last life have left it.</summary>
[Saved]
public sealed class ClaimBackpack : SpecialEvent
{
    private const int FirstBagAge = 3;
    private const int PermitYears = 14;

    public override bool Conditions() => Life.Instance.Self.Age >= FirstBagAge;

    public override void Show()
    {
        var life = Life.Instance;
        var items = DataBase.GetDatabase<ItemDatabase>();
        // If the default id does not lead to a BackpackItem, the bag, the talent items and the
        // permit are all skipped.
        if (items.Find(ItemType.Equipment, Constant.Value.DefaultBackPackId) is BackpackItem bag)
        {
            GiveBag(life.Self, bag);
            foreach (var itemPara in life.TalentValue.ItemParas)
                GiveTalentItem(life.Self, items.GetItem(itemPara)?.CreateItemData());
            if (life.TalentValue.IsBringTravelPermit)
                GivePermit(life.Self, items.Find(ItemType.Equipment, ItemIds.TravelPermit));
        }
        GiveHeirloom(life);
    }

    private static void GiveBag(Person player, BackpackItem bag)
    {
        var text = T(
            "你年岁渐长，会有些个人物品需要存放，{0}给了你一个自己缝制的小布包",
            player.GetFamilyEldersAppellation().Item1
        );
        Notice
            .Put(Question.Ask(DialogStyle.Family, T("惊喜")))
            .PictureAfterTitle(bag.Icon)
            .Text(text)
            .Option(T("确定"));
        HistoryRecord.AddDescribe(text);
        player.EquipItem(new BackpackData(bag, 0));
    }

    private static void GiveTalentItem(Person player, ItemData? item)
    {
        // An unknown item or one that does not fit is passed over silently, and the loop goes on
        // with the next.
        if (item is null || player.Backpack.IsFull(item, 1))
            return;
        // A cricket pot is not put in the bag; GetItem below is called for it as for the others.
        if (item is not CricketPotData)
            player.Backpack.AddItem(item, 1);
        player.GetItem(item, 1);
    }

    private static void GivePermit(Person player, Item? row)
    {
        if (row?.CreateItemData() is not MissionData permit)
            return;
        // The term is set on the new permit before it goes into the bag.
        permit.UsageTime = PermitYears;
        player.Backpack.AddItem(permit, 1);
    }

    private static void GiveHeirloom(Life life)
    {
        if (!life.isRandomItemNextLife)
        {
            Log.Debug("没有资格随机物品给下一世");
        }
        else if (life.nextLifeItem is ({ } item, var count))
        {
            Log.Debug($"添加上一世传来的物品：{item.Name}   数量：{count}");
            life.Self.Backpack.AddItem(item, count);
        }
    }
}
