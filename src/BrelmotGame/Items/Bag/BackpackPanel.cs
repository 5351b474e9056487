/*
 * Shows what the player carries and wears as tiles on tabs, and doubles as an item picker for
 * other screens. GetSomething opens it with a callback, which turns a tile click into a choice
 * instead of the usual item dialog. The pending callback is the state that ties picking, leaving
 * and resetting together. Picking answers and then leaves, while leaving without a pick answers
 * with nothing. The tabs are wired up once in Build and filled again by Refresh.
 */
using BrelmotGame.Healing.Pharmacology;

namespace BrelmotGame.Items.Bag;

/// <summary>The player's bag on six pages. Another screen can open it to have an item picked.</summary>
public sealed class BackpackPanel : PanelControl
{
    private const int TilesAcross = 4;

    private readonly Tab m_BackpackTab = new();
    private Action<bool, ItemData?, int>? m_GetSomethingCallback;

    private static Backpack Bag => Player.Backpack;

    /// <summary>Opens the bag as a picker. The callback hears once whether something was handed over, what, and how many.</summary>
    public static void GetSomething(PanelControl panel, Action<bool, ItemData?, int> callback) =>
        SwitchPanel<BackpackPanel>(panel, bag => bag.m_GetSomethingCallback = callback, PanelType.GetOtherPanelAsync);

    public void Refresh() => m_BackpackTab.RefreshEnableTab();

    public override void Return()
    {
        // Leaving without a pick still answers the waiting screen, with false, null and 0. After a
        // pick the callback is already cleared, so this does nothing.
        Answer(null, 0);
        base.Return();
        LastPanel = null;
    }

    public override void ResetPanel()
    {
        base.ResetPanel();
        // A reset drops the pending request without answering it, unlike Return.
        m_GetSomethingCallback = null;
    }

    protected override Widget Build()
    {
        m_BackpackTab
            .AddTab(T("全部"), Everything)
            .AddTab(T("书籍"), () => Grids(ItemJudge.IsBook), T("行囊里没有书籍"))
            .AddTab(T("丹药"), () => Grids(ItemJudge.IsMedicineOrHerbs), T("行囊里没有丹药"))
            .AddTab(IsEnglish ? "Equipment" : T("装备"), Equipment)
            .AddTab(T("奇物"), () => Grids(ItemJudge.IsExotic), T("行囊里没有奇物"))
            .AddTab(T("杂物"), () => Grids(ItemJudge.IsOther), T("行囊里没有杂物"))
            .Refresh();
        OnShow += Refresh;
        return new Screen(T("行囊"), Return) { m_BackpackTab };
    }

    private static ItemTile Tile(ItemData item, int count, bool isSpecial, Action onClick) =>
        new ItemTile(item.GetIcon(), Markup.Escape(item.Name), onClick, item.Heap ? $"{count}" : "")
        {
            item is MedicinalData herb ? new Stars(herb.Quality, herb.Quality, 30).Aligned(Align.Center) : null,
        }.With(tile => tile.BorderColor = isSpecial ? Theme.Jade : tile.BorderColor);

    private static Widget EmptySlot() =>
        new()
        {
            Height = 212,
            CornerRadius = Theme.Radius,
            Background = Theme.Wash.Faded(0.6f),
        };

    private IEnumerable<Widget> Everything()
    {
        yield return new SectionTitle(T("通用可存放：{0}/{1}", Bag.ItemSlots.Count, Bag.MaxSlotCount));
        yield return Tiles(Bag.ItemSlots, Bag.MaxSlotCount);
        // A bag whose judge is Nothing has no specialised section, so the page ends after the
        // general slots.
        if (Bag.SpecialJudgeFunc == ItemJudge.Nothing)
            yield break;
        yield return new SectionTitle(T("特化可存放：{0}/{1}", Bag.SpecialItemSlots.Count, Bag.MaxSpecialSlotCount));
        yield return Tiles(Bag.SpecialItemSlots, Bag.MaxSpecialSlotCount);
    }

    private IEnumerable<Widget> Equipment()
    {
        var worn = Player.EquipmentSlots.Values.Select(slot => slot.Data).OfType<ItemData>();
        yield return new SectionTitle(T("当前穿戴："));
        yield return new Grid(TilesAcross).Holding(
            worn.Select(item => Tile(item, 1, isSpecial: true, () => BagItemDialog.ShowPlain(item)))
        );
        // Grids yields one grid or none, so looping over it leaves the heading out when no
        // equipment is carried.
        foreach (var grid in Grids(ItemJudge.IsEquipment))
        {
            yield return new SectionTitle(T("行囊之中："));
            yield return grid;
        }
    }

    /// <summary>
    /// No match gives an empty sequence rather than an empty grid.
    /// </summary>
    private IEnumerable<Widget> Grids(ItemJudge judge) =>
        Bag.AllSlots.Where(slot => judge.Admits(slot.ItemData)).ToList() is { Count: > 0 } slots ? [Tiles(slots)] : [];

    /// <param name="room">Empty places are shown up to this many in all.</param>
    private Grid Tiles(List<ItemSlot> slots, int room = 0) =>
        new Grid(TilesAcross)
            .Holding(
                slots.Select(slot =>
                    Tile(slot.ItemData, slot.Count, Bag.SpecialItemSlots.Contains(slot), () => OnClickItemSlot(slot))
                )
            )
            .Holding(Enumerable.Range(0, Math.Max(room - slots.Count, 0)).Select(_ => EmptySlot()));

    private void OnClickItemSlot(ItemSlot slot)
    {
        // Death is tested first, so a dead player can only look, even while a picker is open.
        // Picking needs both a callback and a panel to go back to; otherwise the click opens the
        // full dialog.
        if (Player.IsDeath)
            BagItemDialog.ShowPlain(slot.ItemData);
        else if (m_GetSomethingCallback is not null && LastPanel is not null)
            BagItemDialog.ShowPicker(slot, count => Pick(slot.ItemData, count));
        else
            new BagItemDialog(slot, Refresh).Show();
    }

    private void Pick(ItemData item, int count)
    {
        // The answer must come before Return, which would otherwise report that nothing was
        // picked.
        Answer(item, count);
        Return();
    }

    /// <summary>
    /// Clears the field before invoking the callback, so each request is answered at most once,
    /// even if the callback leads back here. A count of 0 is reported as false.
    /// </summary>
    private void Answer(ItemData? item, int count)
    {
        (var callback, m_GetSomethingCallback) = (m_GetSomethingCallback, null);
        callback?.Invoke(count > 0, item, count);
    }
}
